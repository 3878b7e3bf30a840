/*
 * Opens an empty name field for the manager in IntSelect.managerSelectInt and stores what is
 * typed. While it is open, NameChangeChecker keeps the confirm button in step with NameFits; Hide
 * stops that routine on both ways out.
 */
namespace Kelvara.Game;

/// <summary>Gives the selected manager a new name.</summary>
public sealed class ManagerRenamePanel : Panel<ManagerRenameView>
{
    public const int LongestName = 12;

    const float CheckSeconds = 0.2f;

    /// <summary>
    /// Accepts 1 to 12 characters, so an empty field is refused as well as a long one.
    /// </summary>
    bool NameFits => View.nameChangeText.Value.Length is >= 1 and <= LongestName;

    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, NameClose);
        game.Tooltips.ExplainWhenRefused(View.nameChangeAcceptButton, () => Terms.Managers.NameRule.With(LongestName));
    }

    protected override ManagerRenameView CreateView() => new(this);

    public void NameButtonFunction()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        View.nameChangeText.Value = "";
        Stage.Input.Focus = View.nameChangeText;
        RestartRoutine(NameChangeChecker);
    }

    public void NameChange()
    {
        // Tested again because the button's state can lag the field by up to CheckSeconds.
        if (!NameFits)
            return;

        game.Managers.managerName[game.IntSelect.managerSelectInt] = View.nameChangeText.Value;
        // Comes after the name is stored, so the detail panel opens on the new one.
        game.ManagerDetailPanel.ManagerDetailPanelOpen();
        Hide();
    }

    public void NameClose()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
    }

    void Hide()
    {
        View.Active = false;
        StopRoutine(NameChangeChecker);
    }

    Routine NameChangeChecker()
    {
        while (true)
        {
            View.nameChangeAcceptButton.Interactable = NameFits;
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
