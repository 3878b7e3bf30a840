namespace Kelvara.Game;

/// <summary>Plays the ambient tracks one after the other, each swelling in as the last dies away. They go on advancing while muted.</summary>
public sealed class Music : AudioPlayer
{
    /// <summary>How long a track's close and the next one's opening sound together.</summary>
    public const double Overlap = 6;

    public readonly Score[] musicTrack = TrackTable.Create();

    public bool musicMutedBool;
    public int trackSelectInt;

    protected override bool Muted { get => musicMutedBool; set => musicMutedBool = value; }

    public override void Start()
    {
        bool firstTimeLoad = game.Startup.firstTimeLoad;
        Play(firstTimeLoad ? 0 : Chance.Range(0, musicTrack.Length));
        Log.Info($"Selected Music: FirstTimeLoad:[{firstTimeLoad}] [{trackSelectInt}] ");
        StartRoutine(CheckIfSongIsPlaying);
    }

    public void MuteMusic() => ToggleMute();

    public void ChooseNextSongInOrder()
    {
        Log.Info("Selecting Next Song");
        Play((trackSelectInt + 1) % musicTrack.Length);
    }

    Routine CheckIfSongIsPlaying()
    {
        while (true)
        {
            if (Source.Clip is { } clip && clip != musicTrack[trackSelectInt])
                FollowedOn();
            if (!Source.IsPlaying)
                ChooseNextSongInOrder();

            // The next track waits in the source, which starts it to the sample, however long the checks are apart.
            if (Source.Queued is null)
                Source.Queue(musicTrack[(trackSelectInt + 1) % musicTrack.Length], Overlap);
            yield return Wait.RealSeconds(3);
        }
    }

    /// <summary>The queued track has begun.</summary>
    void FollowedOn()
    {
        Log.Info("Selecting Next Song");
        trackSelectInt = (trackSelectInt + 1) % musicTrack.Length;
    }

    void Play(int track)
    {
        trackSelectInt = track;
        Source.Play(musicTrack[track]);
    }
}
