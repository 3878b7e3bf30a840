/*
 * Opens and closes the page of other games by handing straight on to the shared settings page.
 */
namespace Kelvara.Game;

/// <summary>Links to the maker's other games.</summary>
public sealed class OtherGamesPanel : SettingsPage<OtherGamesView>
{
    public bool otherGamesPanelOpenBool => View.Active;

    public void OtherGamesPanelOpen() => Open();

    public void OtherGamesPanelClose() => Close();

    protected override OtherGamesView CreateView() => new(this);
}
