namespace Kelvara.Game;

/// <summary>Tells of a newer version. Without its close button it keeps a version that is too old from being played.</summary>
public sealed class UpdateAvailablePanel : Panel<UpdateAvailableView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, UpdateAvailablePanelClose, () => View.updateAvailablePanelCloseBtn.Active);

    public void UpdateAvailablePanelOpen(bool allowCloseBtn)
    {
        View.updateAvailableVersionNumberText.Text = Terms.Update.NewVersion.With(game.SaveLoad.storeVersionNumber, AppVersion.Text);
        View.updateAvailablePanelCloseBtn.Active = allowCloseBtn;
        View.requiredText.Active = !allowCloseBtn;
        View.Active = true;
    }

    public void UpdateAvailablePanelClose() => View.Active = false;

    protected override UpdateAvailableView CreateView() => new(this);
}
