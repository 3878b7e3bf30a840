namespace Kelvara.Platform;

/// <summary>A video service with no videos: the game plays a short animation of its own, and says how that ended.</summary>
public sealed class LocalVideos(ReplyQueue replies) : IRewardedVideos
{
    bool started;

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string>? Failed;

    /// <summary>A video is to be played, and then ended with <see cref="End"/>.</summary>
    public event Action? Asked;

    /// <summary>The placement of the video that is playing.</summary>
    public string? Playing { get; private set; }

    public bool HasConsent { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>While set, every video fails to show.</summary>
    public bool Failing { get; set; }

    public void Start(string appKey)
    {
        started = true;
        replies.Post(() => AvailabilityChanged?.Invoke(true));
    }

    public void SetConsent(bool given) => HasConsent = given;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void Show(string placement)
    {
        if (Playing != null) return;
        if (!started || Failing)
        {
            replies.Post(() => Failed?.Invoke("No video is ready."));
            return;
        }
        Playing = placement;
        replies.Post(() => Opened?.Invoke());
        Asked?.Invoke();
    }

    public void End(bool watched)
    {
        if (Playing == null) return;
        Playing = null;
        if (watched) replies.Post(() => Rewarded?.Invoke());
        replies.Post(() => Closed?.Invoke());
    }
}
