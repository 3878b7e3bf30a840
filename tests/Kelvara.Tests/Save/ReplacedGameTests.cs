/*
 * Compares a game that was replaced while running, by a reset or by a load, with one started
 * directly at the same progress. Both run for six seconds, and then the names of their shown nodes
 * and running routines must match.
 */
namespace Kelvara.Tests;

public sealed class ReplacedGameTests
{
    [Theory]
    [InlineData(Progress.Mid, Progress.New)]
    [InlineData(Progress.Late, Progress.New)]
    [InlineData(Progress.Mid, Progress.Early)]
    [InlineData(Progress.Late, Progress.Early)]
    [InlineData(Progress.Early, Progress.Mid)]
    public void A_game_that_replaces_another_shows_and_runs_what_it_would_after_a_start(Progress before, Progress after)
    {
        using var started = after == Progress.New ? Playtest.NewGame().AcceptTerms() : Playtest.At(after);
        using var play = Playtest.At(before).Run(4);
        // An open panel and the settings give the old game something that could wrongly outlast
        // it.
        play.Game.HolidayBundlePanel.HolidayBundlePanelOpen();
        play.Tap("hud-settings");

        if (after == Progress.New) play.Game.NewGame.Reset();
        else Assert.True(play.Game.SaveLoad.Load(PreparedGames.FilesOf(after)[SaveFiles.MainName]));

        if (play.IsShown("settings-close")) play.Tap("settings-close");
        if (after == Progress.New) Assert.False(play.Frame().Game.Hud.Achievements.Dot);
        var (expected, actual) = (ShownAndRunning(started.Run(6)), ShownAndRunning(play.Run(6)));
        // Except works one way only, so leftovers and missing items each need their own check. It
        // also ignores how often a name occurs.
        Assert.Empty(actual.Except(expected));
        Assert.Empty(expected.Except(actual));
    }

    // The enigma ship outlasts a new game.
    static string[] ShownAndRunning(Playtest play) =>
    [
        .. play.ShownNodes.Where(node => node is Button or HintArrow or View).Select(node => node.Id ?? node.GetType().Name)
            .Where(name => name != "ship-enigma"),
        .. play.Stage.RunningRoutines.Select(routine => $"{routine.Owner.GetType().Name}.{routine.Name}").Where(name => !name.Contains("Enigma")),
    ];
}
