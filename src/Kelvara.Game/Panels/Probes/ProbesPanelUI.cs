namespace Kelvara.Game;

/// <summary>The probe hangar.</summary>
[NotBuilt]
public sealed class ProbesPanelUI : GameComponent
{
    /// <summary>Also true while the hangar has stepped aside for a planet pick.</summary>
    public bool IsShown => false;

    public void UpdateCompletePanel()
    {
    }
}
