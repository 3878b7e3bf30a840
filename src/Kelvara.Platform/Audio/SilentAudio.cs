namespace Kelvara.Platform;

/// <summary>Stands in where there is no sound device. A clip still counts as playing for its length.</summary>
public sealed class SilentAudio(TimeProvider time) : IAudio
{
    public IAudioSource CreateSource(bool prompt = false) => new Source(time);

    sealed class Source(TimeProvider time) : IAudioSource
    {
        long started;
        IAudioClip? clip;
        IAudioClip? queued;
        double overlap;

        public bool Mute { get; set; }

        public bool IsPlaying => Clip is { } playing && time.GetElapsedTime(started).TotalSeconds < playing.Seconds;

        public IAudioClip? Clip
        {
            get
            {
                FollowOn();
                return clip;
            }
        }

        public IAudioClip? Queued
        {
            get
            {
                FollowOn();
                return queued;
            }
        }

        public void Play(IAudioClip clip)
        {
            this.clip = clip;
            queued = null;
            started = time.GetTimestamp();
        }

        public void Queue(IAudioClip clip, double overlap)
        {
            bool playing = IsPlaying;
            (queued, this.overlap) = (clip, overlap);
            if (!playing)
                Play(clip);
        }

        /// <summary>Starts the queued clip once its moment has come, counted from the start of the one before.</summary>
        void FollowOn()
        {
            if (queued is null || clip is null)
                return;
            double due = Math.Max(0, clip.Seconds - overlap);
            if (time.GetElapsedTime(started).TotalSeconds < due)
                return;
            started += (long)(due * time.TimestampFrequency);
            (clip, queued) = (queued, null);
        }
    }
}
