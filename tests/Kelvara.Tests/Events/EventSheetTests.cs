/*
 * Checks what the event sheet shows at the bottom, in the middle and at the top of the levels, and
 * what the closing summary lists. Levels are set directly on the event, and the shown nodes are
 * then looked up by their IDs.
 */
namespace Kelvara.Tests;

public sealed class EventSheetTests
{
    [Theory]
    [InlineData(0, "0 1", true, "event-buy-level-1")]
    [InlineData(9, "9 10", true, "event-buy-level-10")]
    [InlineData(22, "21 22", false, null)]
    public void The_level_view_shows_where_the_player_stands_up_to_the_top(int level, string levels, bool xpShown, string? onSale)
    {
        using var play = EventPlay.Start();
        play.Game.MiningEvent.JumpToLevel(level);
        play.OpenEvent();

        // A rung counts if either track offers a claim, since many free rungs are empty. The pass
        // track offers its claims even though no pass was bought.
        var claims = Enumerable.Range(1, 22).Where(rung => play.IsShown($"event-free-{rung}-claim") || play.IsShown($"event-pass-{rung}-claim"));
        var forSale = Enumerable.Range(1, 22).Select(rung => $"event-buy-level-{rung}").Where(play.IsShown);
        Assert.Equal(levels, $"{play.TextOf("event-level")} {play.TextOf("event-next-level")}");
        Assert.Equal((xpShown, !xpShown), (play.IsShown("event-xp"), play.Says("Top level reached")));
        Assert.Equal(Enumerable.Range(1, level), claims.Distinct());
        // Only the level after the present one is for sale, and at level 22 there is none.
        Assert.Equal(onSale is null ? [] : [onSale], forSale);
    }

    [Fact]
    public void The_end_of_an_event_lists_all_that_its_close_granted_but_the_perks()
    {
        using var play = EventPlay.Start();
        var miningEvent = play.Game.MiningEvent;
        miningEvent.JumpToLevel(22);
        miningEvent.ActivateMinerPass();

        play.CloseEvent();

        // 11 rungs of the free track hold a reward, and all 22 of the pass track, of which 5 are perks.
        var listed = play.ShownNodes.Select(node => node.Id).Where(id => id?.StartsWith("event-end-reward-") == true).ToList();
        // 11 free rewards and 22 - 5 = 17 from the pass.
        Assert.Equal(28, listed.Count);
        Assert.False(play.Says("Perk"));
        Assert.True(play.Game.PerksManager.perksUnlocked.Contains(true));
    }
}
