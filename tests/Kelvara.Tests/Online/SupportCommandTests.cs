/*
 * Sends support commands to a running game as named numbers and checks their effect on the
 * player's state. A command that has been carried out is acknowledged by setting its statistic
 * back to 0, which keeps it from being applied again. xUnit builds a new instance for each test
 * case, so each one gets its own early game.
 */
namespace Kelvara.Tests;

public sealed class SupportCommandTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Currencies_change_once()
    {
        int[] before = Purse();
        (string Name, int Value)[] commands =
            [("darkMatterChange", -50), ("creditsChange", 20), ("EnergyCellChange", 30), ("holoBoltChange", 40), ("beaconTokensChange", 5)];
        // Runs 70 seconds and asks for commands again, so a change applied twice would show up in
        // the differences.
        play.Support(commands).Run(70, 0.5).Support();
        // Zip pairs by position, so Purse() must list the currencies in the order of the commands.
        Assert.Equal(commands.Select(command => command.Value), Purse().Zip(before, (now, then) => now - then));
        Assert.All(commands, command => Assert.Equal(0, play.Statistics()[command.Name]));

        int[] Purse() => [game.Homebase.darkMatter, game.Homebase.prestigeCurrency, game.Homebase.energyCell, game.Homebase.holoBolts, game.Beacon.tokens];
    }

    [Theory]
    [InlineData("arkReset")]
    [InlineData("assignNewItemAvgStarsChange")]
    [InlineData("badgeChangeInt")]
    [InlineData("skinChange")]
    public void A_command_that_is_done_is_acknowledged(string name) => Assert.Equal(0, play.Support((name, 1)).Statistics()[name]);

    [Fact]
    public void The_station_refund_returns_only_what_was_spent()
    {
        (game.Homebase.energyCell, game.Homebase.totalEnergyCell) = (30, 100);
        // The 70 spent cells come back: 30 becomes 100, not 130, and the lifetime total does not
        // grow.
        play.Support(("EnergyCellClearAllChange", 1));
        Assert.Equal((100, 100), (game.Homebase.energyCell, game.Homebase.totalEnergyCell));
    }

    [Fact]
    public void Support_can_mark_a_player_and_clear_the_mark()
    {
        // Clears the exempt players so that the mark can take effect on the test player.
        using var judged = Playtest.At(Progress.Early, new() { PrepareServices = services => services.Settings.ExemptPlayerIds.Clear() });
        judged.Game.PlayfabMisc.cheaterBoolManual = 0;
        judged.Support(("cheaterBoolChange", 1)).Tap("hud-settings").Tap("settings-leaderboard");
        Assert.True(judged.IsShown("leaderboard-cheating"));
        Assert.False(judged.Support(("cheaterBoolChange", 2)).Game.PlayfabMisc.playerIsCheating);
        Assert.True(judged.Support(("cheaterBoolChange", 3)).Game.PlayfabMisc.IsPlayerWhitelisted);
        Assert.True(judged.Support(("cheaterBoolChange", 4)).Game.TournamentManager.bannedFromChangingName);
    }
}
