namespace Kelvara.Game;

/// <summary>A gift for each day of a seven-day calendar.</summary>
[NotBuilt]
public sealed class DailyGift : GameComponent
{
    public int dailyGiftsCollected;
    public int dailyGiftDay;
    public DateTime dailyGiftLastCollectedTime;
    public bool dailyGiftReadyBool;
    public bool dailyGiftAdWatchedBool;

    /// <summary>The video now showing was started for the gift.</summary>
    public bool dailyGiftAdBool;

    /// <summary>The server's last answer confirmed the device's clock.</summary>
    public bool timeVerified;

    public void DailyGiftFirstTime() { }

    public void DailyGiftTimeForward() { }
}
