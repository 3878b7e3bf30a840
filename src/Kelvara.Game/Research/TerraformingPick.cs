namespace Kelvara.Game;

/// <summary>A terraforming project waits here, unpaid, until the player has picked its planet.</summary>
[NotBuilt]
public sealed class TerraformingPick : GameComponent
{
    public int terraformingProjectIntTemp;
    public int terraformingUpgradesLeftTemp;

    /// <summary>The hint is up, and a tap on a planet belongs to the pick.</summary>
    public bool IsPicking => false;

    public void ResetTerraformingTempVariables()
    {
        terraformingProjectIntTemp = 0;
        terraformingUpgradesLeftTemp = 0;
    }

    public void HideHint()
    {
    }

    public void TerraformingCancel()
    {
    }

    public void TerraformingWarningStart()
    {
    }
}
