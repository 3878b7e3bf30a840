namespace Kelvara.Game;

/// <summary>A terraforming project waits here, unpaid, until the player has picked its planet.</summary>
public sealed class TerraformingPick : Panel<ResearchPickView>
{
    public int terraformingProjectIntTemp;
    public int terraformingUpgradesLeftTemp;

    /// <summary>The hint is up, and a tap on a planet belongs to the pick.</summary>
    public bool IsPicking => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, TerraformingCancel);

    public void TerraformingStart(int project)
    {
        var first = project == Research.Terraforming1;
        game.UIManager.CancelPendingPicks();
        terraformingProjectIntTemp = project;
        terraformingUpgradesLeftTemp = first ? 2 : 3;
        game.UIManager.CloseAll();
        game.UIManager.CloseAll();
        View.instructions.Text = first ? Terms.Projects.TerraformingPickTwo : Terms.Projects.TerraformingPickThree;
        View.Active = true;
    }

    public void ResetTerraformingTempVariables()
    {
        terraformingProjectIntTemp = 0;
        terraformingUpgradesLeftTemp = 0;
    }

    public void HideHint() => View.Active = View.warning.Active = false;

    public void TerraformingCancel()
    {
        game.Sounds.Play(Clip.Close);
        HideHint();
        ResetTerraformingTempVariables();
    }

    // A second tap keeps the warning up for its whole time.
    public void TerraformingWarningStart() => RestartRoutine(TerraformingWarningFunction);

    protected override ResearchPickView CreateView() =>
        new("terraforming", Icon.Terraform, Terms.Research.TerraformingTitle, TerraformingCancel, Terms.Research.AlreadyTerraformed);

    Routine TerraformingWarningFunction()
    {
        View.warning.Active = true;
        yield return Wait.Seconds(3);
        View.warning.Active = false;
    }
}
