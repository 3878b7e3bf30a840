namespace Kelvara.Game;

/// <summary>Plays the ambient tracks one after the other. They go on advancing while muted.</summary>
public sealed class Music : AudioPlayer
{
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
            if (!Source.IsPlaying)
                ChooseNextSongInOrder();
            yield return Wait.RealSeconds(3);
        }
    }

    void Play(int track)
    {
        trackSelectInt = track;
        Source.Play(musicTrack[track]);
    }
}
