namespace Kelvara.Game;

/// <summary>The last question before a new game wipes this one.</summary>
public sealed class ResetPanel : SettingsPage<ResetView>
{
    public bool resetPanelOpenBool => View.Active;

    public void ResetPanelOpen() => Open();

    public void ResetPanelClose() => Close();

    public void ResetSaveLoad() => game.NewGame.Reset();

    protected override ResetView CreateView() => new(this);
}
