/*
 * Drives the card of the manager whose index is in IntSelect.managerSelectInt, which must be set
 * before ManagerDetailPanelOpen is called. Opening fills the front, and SwitchToBackSide fills the
 * back only when it is turned up. Closing hides the card, clears the two origin flags and reopens
 * the screens beneath. Hide alone does none of that further work.
 */
namespace Kelvara.Game;

/// <summary>One manager's card: their bonuses and roles on the front, their story on the back.</summary>
public sealed class ManagerDetailPanel : Panel<ManagerDetailView>
{
    public bool managerDetailPanelOpenBool;
    public bool managerDetailPanelOpenedFromAssignedManager;
    public bool managerDetailPanelOpenedFromNewManager;

    Managers managers => game.Managers;

    int Selected => game.IntSelect.managerSelectInt;

    protected override ManagerDetailView CreateView() => new(this);

    public override void Build()
    {
        game.Tooltips.ExplainWhenRefused(View.managerDetailPromoteButton, () => Terms.Locked.MaxLevel);
        game.Tooltips.ExplainWhenRefused(View.managerDiscardButton, () => Terms.Locked.PackManagerStays);
    }

    /// <summary>
    /// Selects the planet's manager first, because the opening method reads only the shared
    /// selection. On a planet with no manager it returns without a sound or a change.
    /// </summary>
    public void ManagerDetailOpenFromAssignedManager()
    {
        var planet = game.IntSelect.planetSelectInt;
        if (!game.Planets.managerAssignedBool[planet])
            return;

        game.IntSelect.managerSelectInt = game.Planets.managerAssignedInt[planet];
        (managerDetailPanelOpenedFromAssignedManager, managerDetailPanelOpenedFromNewManager) = (true, false);
        ManagerDetailPanelOpen();
    }

    public void ManagerDetailPanelOpen()
    {
        // Leaves before anything is touched, so no card opens over a promotion in progress.
        if (game.ManagerPromotePanel.managerPromotePanelOpenBool)
            return;

        game.Sounds.Play(Clip.Click);
        View.Active = managerDetailPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, ManagerDetailPanelClose);
        // Each opening starts on the front. This also brings back the row of actions, which the
        // pack panel hides for a manager just bought.
        View.BackShown = false;
        game.ManagerRecruitPanel.Hide();

        View.Show(managers, Selected);
        UpdateManagerDetailPanelStatsAndLeaderTrait(Selected);
        UpdatePromoteButton(Selected);
        View.managerDiscardButton.Interactable = !managers.IsPackManager(Selected);
        View.closeArrow.Active = managerDetailPanelOpenedFromNewManager && game.ManagerTutorial.Shows(ManagerHint.CloseCard);
    }

    public void ShowPromoted()
    {
        ManagerDetailPanelOpen();
        // The call above may return early, so the banner follows the open flag instead of being
        // switched on outright.
        View.managerPromotedTextObject.Active = managerDetailPanelOpenBool;
    }

    /// <summary>
    /// At the highest star count the button is refused, and the tooltip set in Build then gives the
    /// reason.
    /// </summary>
    public void UpdatePromoteButton(int manager) =>
        View.managerDetailPromoteButton.Interactable = managers.managerLevel[manager] < Managers.MostStars;

    public void UpdateManagerDetailPanelStatsAndLeaderTrait(int managerID)
    {
        var (isLeader, isSenior) = (managers.leaderInt == managerID, managers.seniorLeaderInt == managerID);
        var leaders = game.ManagerStats.LeadersResearched;
        View.portrait.ShowRole(managers, managerID);
        View.stats.Show(managers, managerID);
        View.electLeaderButton.Active = leaders && !isLeader;
        // Needs the research, enough stars and a manager who is not already senior. The present
        // leader is not excluded.
        View.electSeniorButton.Active =
            game.Projects.Has(Research.SeniorLeader) && !isSenior && managers.managerLevel[managerID] >= ManagerPromotion.SeniorLeaderStars;
        // Asks whether leaders are researched, not whether the elect button shows, so the box with
        // the role text stays up for a manager who is already the leader.
        View.managerLeaderBkgObject.Active = leaders || View.electSeniorButton.Active;
        View.roleText.Text = (isLeader ? Terms.Managers.IsLeader : isSenior ? Terms.Managers.IsSenior : Terms.Managers.LeaderHelp)
            .With(game.ManagerStats.RoleFactor);
    }

    public void SwitchToBackSide()
    {
        View.BackShown = !View.BackShown;
        // Opening has already filled the front, so turning back to it needs no more work.
        if (!View.BackShown)
            return;

        // A bio number of 0 means the hire date and starting level are not known, except for a
        // pack manager. When this is false both lines read as unknown.
        var known = managers.managerBioInt[Selected] != 0 || managers.IsPackManager(Selected);
        var unknown = Tr(Terms.Biography.Unknown);
        View.hireDateText.Text = Terms.Biography.HireDate.With(known ? game.LocalisationUtils.LongDate(managers.hireDate[Selected]) : unknown);
        View.startLevelText.Text = Terms.Biography.StartLevel.With(known ? managers.startLevel[Selected] : unknown);
        View.ShowBio(ManagerBios.Of(managers, Selected), ManagerBios.IsTold(managers, Selected));
    }

    /// <summary>Ends on the manager screen, freshly filled, whether or not the card was opened over it.</summary>
    public void ManagerDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        if (managerDetailPanelOpenedFromNewManager) game.ManagerTutorial.Hide(ManagerHint.CloseCard);
        Hide();
        // Has to come after the tutorial check above, which reads one of the flags cleared here.
        ForgetOrigin();

        // Opening a locked planet would buy it, and opening any planet would answer a pick.
        if (game.Planets.planetUnlocked[game.IntSelect.planetSelectInt] && !game.PlanetPick.IsPicking) game.PlanetPanel.PlanetPanelOpen();
        else game.UIManager.CloseAll();
        game.ManagerPanel.ManagerPanelOpen();
    }

    /// <summary>
    /// Closes the card silently and also takes down the promotion banner, so the banner does not
    /// show for the next manager. The origin flags and the screens beneath are left as they are.
    /// </summary>
    public void Hide() => View.Active = View.managerPromotedTextObject.Active = managerDetailPanelOpenBool = false;

    public void ForgetOrigin() => managerDetailPanelOpenedFromAssignedManager = managerDetailPanelOpenedFromNewManager = false;
}
