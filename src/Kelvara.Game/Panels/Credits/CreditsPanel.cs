namespace Kelvara.Game;

/// <summary>Who made the game, and with what.</summary>
public sealed class CreditsPanel : SettingsPage<CreditsView>
{
    public bool creditsPanelOpenBool => View.Active;

    public void CreditsPanelOpen() => Open();

    public void CreditsPanelClose() => Close();

    protected override CreditsView CreateView() => new(this);
}
