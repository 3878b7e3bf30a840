namespace Kelvara.Tests;

public sealed class LockedControlTests
{
    [Fact]
    public void The_boosts_tab_opens_its_lock_when_the_mining_video_opens_the_boosts()
    {
        using var play = Playtest.Early();
        var game = play.Game;
        game.BottomBar[Tab.Boosts].Interactable = false;
        Array.Clear(game.Boosts.freeBoostsRemaining);
        game.Hud.AdBoostOffer.Active = true;

        play.Tap("hud-boost-offer").Tap("boost-offer-watch").WatchVideo();

        Assert.True(game.BoostPanel.boostPanelOpenBool && play.CanTap("tab-boosts"));
    }
}
