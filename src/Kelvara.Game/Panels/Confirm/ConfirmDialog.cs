namespace Kelvara.Game;

/// <summary>Asks before something that cannot be undone.</summary>
[NotBuilt]
public sealed class ConfirmDialog : GameComponent
{
    public void Ask(Words title, Words message, Words confirmLabel, Action onConfirm) { }
    public void Tell(Words title, Words message) { }
}
