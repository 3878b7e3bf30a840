namespace Kelvara.Game;

/// <summary>What <see cref="Sounds"/> and <see cref="Music"/> share: one source, and the switch that mutes it.</summary>
public abstract class AudioPlayer : GameComponent
{
    /// <summary>Raised after a load or a new game has set the mute flag, so that the settings' toggle can follow.</summary>
    public event Action? MuteApplied;

    /// <summary>Made at first use, because a load plays sounds before any start hook has run.</summary>
    public IAudioSource Source => field ??= game.Services.Audio.CreateSource(Prompt);

    /// <summary>Whether what it plays answers the player, and so must be heard at once.</summary>
    protected virtual bool Prompt => false;

    protected abstract bool Muted { get; set; }

    /// <summary>Brings the source and the toggle in line with the flag, whichever way it stands.</summary>
    public void GameStartCheckIfMuted()
    {
        Source.Mute = Muted;
        MuteApplied?.Invoke();
    }

    protected void ToggleMute()
    {
        Muted = !Muted;
        Source.Mute = Muted;
    }
}
