namespace Kelvara.Platform;

/// <summary>The loudspeaker.</summary>
public interface IAudio
{
    /// <summary>
    /// A source of its own. A <paramref name="prompt"/> one answers the player, so its sounds are heard as soon as they are
    /// played, and never wait behind the music that the device already holds.
    /// </summary>
    IAudioSource CreateSource(bool prompt = false);
}

/// <summary>Plays one clip at a time: a new one cuts off the old. A muted source runs on in silence.</summary>
public interface IAudioSource
{
    bool Mute { get; set; }

    bool IsPlaying { get; }

    /// <summary>The clip that was started last.</summary>
    IAudioClip? Clip { get; }

    /// <summary>The clip that waits to follow the one playing.</summary>
    IAudioClip? Queued { get; }

    void Play(IAudioClip clip);

    /// <summary>
    /// Starts the clip when the one playing has <paramref name="overlap"/> seconds left, and lets that one play out beneath it,
    /// so that the two join without a gap. With nothing playing, it starts at once. A later <see cref="Play"/> drops it.
    /// </summary>
    void Queue(IAudioClip clip, double overlap);
}

/// <summary>A mono sound that works out its samples as they are needed, so that it costs nothing until it is heard.</summary>
public interface IAudioClip
{
    const int SampleRate = 32000;

    double Seconds { get; }

    /// <summary>Adds the samples from number <paramref name="first"/> on to what the buffer holds. Any thread may call this.</summary>
    void AddSamples(Span<float> buffer, long first);
}
