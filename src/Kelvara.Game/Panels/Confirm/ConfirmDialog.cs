/*
 * Shows one question or message at a time. Ask and Tell both go through Open, which stores the
 * action, fills the view and reveals it; a null action marks a plain message. Opening again
 * replaces the earlier text and action.
 */
namespace Kelvara.Game;

/// <summary>Asks before something that cannot be undone, or tells how it went. It lies above every other screen.</summary>
public sealed class ConfirmDialog : Panel<ConfirmView>
{
    Action? onConfirm;

    public bool IsShown => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, Cancel);

    public void Ask(Words title, Words message, Words confirmLabel, Action onConfirm) => Open(title, message, confirmLabel, onConfirm);

    public void Tell(Words title, Words message) => Open(title, message, Terms.Common.Ok, null);

    public void Confirm()
    {
        // Closes before running the action, so that an action which opens this dialog again is not
        // hidden straight away.
        Cancel();
        onConfirm?.Invoke();
    }

    public void Cancel()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override ConfirmView CreateView() => new(this);

    void Open(Words title, Words message, Words confirmLabel, Action? action)
    {
        onConfirm = action;
        game.Sounds.Play(Clip.Click);
        View.Fill(title, message, confirmLabel, asks: action != null);
        View.Active = true;
    }
}
