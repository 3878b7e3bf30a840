/*
 * Opens and closes the help page through SettingsPage, passing the click sound for closing.
 */
namespace Kelvara.Game;

/// <summary>How the game is played.</summary>
public sealed class HelpPanel : SettingsPage<HelpView>
{
    public bool helpPanelOpenBool => View.Active;

    public void HelpPanelOpen() => Open();

    public void HelpPanelClose() => Close(Clip.Click);

    protected override HelpView CreateView() => new(this);
}
