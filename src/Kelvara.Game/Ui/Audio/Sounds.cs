namespace Kelvara.Game;

/// <summary>Plays the short sounds, one at a time: a new one cuts off the old.</summary>
public sealed class Sounds : AudioPlayer
{
    readonly Score[] sound = ClipTable.Create();

    public bool soundMutedBool;

    /// <summary>The sound that was started last.</summary>
    public Clip? LastPlayed { get; private set; }

    protected override bool Prompt => true;

    protected override bool Muted { get => soundMutedBool; set => soundMutedBool = value; }

    public void Play(Clip clip)
    {
        LastPlayed = clip;
        Source.Play(sound[(int)clip]);
    }

    public void MuteSound() => ToggleMute();
}
