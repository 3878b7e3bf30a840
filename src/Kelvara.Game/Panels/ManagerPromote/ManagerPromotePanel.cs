namespace Kelvara.Game;

/// <summary>Turns the manager screen into the choice of the three managers who leave so that a fourth gains a star.</summary>
public sealed class ManagerPromotePanel : GameComponent
{
    public bool managerPromotePanelOpenBool;

    // Whether the promotion was begun on a manager's card, which a step back then shows again.
    bool begunOnCard;

    ManagerView View => game.ManagerPanel.View;

    int Planet => game.IntSelect.planetSelectInt;

    public bool CanPromoteAssigned =>
        game.Planets.managerAssignedBool[Planet] && game.Managers.managerLevel[game.Planets.managerAssignedInt[Planet]] < Managers.MostStars;

    public override void Build()
    {
        game.Tooltips.ExplainWhenRefused(View.managerPromotePanelPromoteButton, () => Terms.Locked.ChooseManagers);

        // The top card's button is off for a manager with every star, and for a planet that has nobody to promote.
        game.Tooltips.ExplainWhenRefused(View.promoteButton,
            () => game.Planets.managerAssignedBool[Planet] ? Terms.Locked.MaxLevel : Terms.Locked.AssignManager);
    }

    public void AssignedManagerPromotePanelOpen()
    {
        if (!CanPromoteAssigned)
            return;

        game.IntSelect.managerSelectInt = game.Planets.managerAssignedInt[Planet];
        Begin(onCard: false);
    }

    public void ManagerPromotePanelOpen() => Begin(onCard: true);

    void Begin(bool onCard)
    {
        begunOnCard = onCard;
        var managers = game.Managers;
        var manager = game.IntSelect.managerPromoteSelectInt = game.IntSelect.managerSelectInt;
        game.Sounds.Play(Clip.Click);
        managerPromotePanelOpenBool = true;
        game.ManagerDetailPanel.Hide();
        game.Backdrop.Close();
        Array.Clear(game.ManagerPromotion.promoteManagerSelectBool);

        View.Active = true;
        View.ShowPromoting(true);
        View.topCard.Show(managers, manager, promoting: true);
        View.managerPromoteDiscardRulesText.Text = Terms.Managers.PromoteChooseThree.With(managers.managerLevel[manager], managers.managerName[manager]);
        ShowCount();
        game.ManagerList.UpdateFilters();
    }

    public void ManagerPromoteDiscardSelect()
    {
        var promotion = game.ManagerPromotion;
        ref var chosen = ref promotion.promoteManagerSelectBool[game.IntSelect.managerSelectInt];
        chosen = !chosen && promotion.promoteManagerDiscardCount < ManagerPromotion.SacrificesNeeded;
        ShowCount();
        game.ManagerPanel.ShowList();
    }

    public void ManagerPromotePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        managerPromotePanelOpenBool = false;

        // Back to where the promotion began: the roster, or the planet sheet beneath the screen.
        if (game.ManagerPanel.managerPanelOpenBool) game.ManagerPanel.ManagerPanelUpdate();
        else View.Active = false;
    }

    /// <summary>The back key and the close button: the promotion is given up, and the card it began on comes back over the roster.</summary>
    public void StepBack()
    {
        var manager = game.IntSelect.managerPromoteSelectInt;
        ManagerPromotePanelClose();
        if (!begunOnCard || !game.ManagerPanel.managerPanelOpenBool || !game.Managers.managerOwnedBool[manager])
            return;

        game.IntSelect.managerSelectInt = manager;
        game.ManagerDetailPanel.ManagerDetailPanelOpen();
    }

    void ShowCount()
    {
        var count = game.ManagerPromotion.promoteManagerDiscardCount;
        View.managerPromotePanelPromoteButton.Interactable = count == ManagerPromotion.SacrificesNeeded;
        View.managerPromoteDiscardCountText.Text = $"{count} / {ManagerPromotion.SacrificesNeeded}";
    }
}
