namespace Kelvara.Testing;

/// <summary>What a player does at the till and in front of a video.</summary>
public static class Shopping
{
    /// <summary>Taps a buy button and confirms.</summary>
    public static Playtest Buy(this Playtest play, string buttonId) => play.Tap(buttonId).Tap("checkout-confirm").Frame();

    /// <summary>Sits out the video that has just begun.</summary>
    public static Playtest WatchVideo(this Playtest play) => play.Run(VideoPlayer.Seconds + 0.5, frame: 0.1);

    /// <summary>Asks for a video while none can be had, which starts the wait for one.</summary>
    public static Playtest AwaitVideo(this Playtest play)
    {
        (play.Game.Ads.adFailedBool, play.Game.Ads.adAvailableBool) = (true, false);
        play.Game.AdRetry.AdLoopStart();
        return play;
    }

    /// <summary>Claims every reward that the popup shows, and waits for it to go.</summary>
    public static Playtest ClaimRewards(this Playtest play)
    {
        var popup = play.Game.RewardClaimPopup;
        while (popup.IsShown) play.RunUntil(() => popup.View.claimButton.Interactable, within: 2).Tap("reward-claim").Run(0.4);
        return play;
    }

    /// <summary>A game that starts at noon on a day of its own, for the sales of that day.</summary>
    public static Setup On(int year, int month, int day) => new() { Start = new(year, month, day, 12, 0, 0, TimeSpan.Zero) };
}
