namespace Kelvara.Game;

/// <summary>Tells, above every other screen, how a load from outside went. Some messages only a restart takes away.</summary>
public sealed class CloudMessagePanel : Panel<CloudMessageView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, Close, () => View.debugPanelCloseButton.Active);

    public void Set(bool show, Words message, bool allowClose)
    {
        View.debugText.Text = message;
        View.debugPanelCloseButton.Active = allowClose;
        View.Active = show;
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        game.CloudSave.EnableDisableDebugPanel(show: false, "", allowClose: true);
    }

    protected override CloudMessageView CreateView() => new(this);
}
