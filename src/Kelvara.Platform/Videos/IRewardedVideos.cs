namespace Kelvara.Platform;

/// <summary>Videos that the player watches for a reward. The events come on the main thread, in a later frame.</summary>
public interface IRewardedVideos
{
    event Action? Opened;

    /// <summary>The video ran to its end. <see cref="Closed"/> follows.</summary>
    event Action? Rewarded;

    event Action? Closed;

    event Action<bool>? AvailabilityChanged;

    /// <summary>A video could not be loaded or shown, and why.</summary>
    event Action<string>? Failed;

    void Start(string appKey);

    void SetConsent(bool given);

    void SetPaused(bool paused);

    void Show(string placement);
}
