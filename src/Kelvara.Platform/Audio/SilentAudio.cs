namespace Kelvara.Platform;

/// <summary>Stands in where there is no sound device. A clip still counts as playing for its length.</summary>
public sealed class SilentAudio(TimeProvider time) : IAudio
{
    public IAudioSource CreateSource() => new Source(time);

    sealed class Source(TimeProvider time) : IAudioSource
    {
        long started;

        public bool Mute { get; set; }

        public bool IsPlaying => Clip is not null && time.GetElapsedTime(started).TotalSeconds < Clip.Seconds;

        public IAudioClip? Clip { get; private set; }

        public void Play(IAudioClip clip)
        {
            Clip = clip;
            started = time.GetTimestamp();
        }
    }
}
