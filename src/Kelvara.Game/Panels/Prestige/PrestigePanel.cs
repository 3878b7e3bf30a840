/*
 * Runs the sale of the galaxy over two pages of one view, an offer and a confirmation. While the
 * panel is open a routine refreshes the offer every two seconds. Asking to confirm records the
 * time and the pointer, so that the second click of a double click does not sell. ShowPage sets
 * the visible page and the public flags together, and the sale reads the doubled flag to pick its
 * kind.
 */
namespace Kelvara.Game;

/// <summary>Shows what the galaxy would sell for, and asks before selling it.</summary>
public sealed class PrestigePanel : Panel<PrestigeView>
{
    /// <summary>
    /// Both double click limits are exclusive: a click 0.3 seconds after asking and 4 units away is
    /// ignored, while one after 0.5 seconds, or 6 units away, sells.
    /// </summary>
    const float RefreshSeconds = 2, DoubleClickSeconds = 0.5f, DoubleClickReach = 6;

    public bool prestigePanelOpenBool;
    public bool prestigeConfirmPanelOpenBool;
    /// <summary>
    /// Picks the kind of sale and doubles the credits on the confirmation. ShowPage clears it on
    /// the way back to the offer.
    /// </summary>
    public bool prestigeConfirmDblBool;

    (double Time, Vector2 Pointer) asked;

    // The confirm button can appear right under the pointer, and a sale cannot be undone.
    bool IsDoubleClick =>
        Stage.RealTime - asked.Time < DoubleClickSeconds && Vector2.Distance(Stage.Input.Pointer, asked.Pointer) < DoubleClickReach;

    public void PrestigePanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = prestigePanelOpenBool = true;
        ShowPage(confirming: false, doubled: false);
        game.Backdrop.WrapPanel(View, PrestigePanelClose);
        RestartRoutine(PrestigePanelUpdateFunction);
    }

    /// <summary>Leaves the backdrop alone: after a sale from elsewhere it belongs to another panel.</summary>
    public void PrestigePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = prestigePanelOpenBool = false;
        ShowPage(confirming: false, doubled: false);
        // Otherwise the routine would go on recalculating the value and checking the tournament
        // behind a closed panel.
        StopRoutine(PrestigePanelUpdateFunction);
    }

    public void CloseByHand()
    {
        game.Backdrop.Close();
        PrestigePanelClose();
    }

    public void PrestigePanelConfirmOpen() => AskToConfirm(doubled: false, PrestigePanelConfirmClose);

    /// <summary>
    /// A tap outside this confirmation calls CloseAll, while one outside the plain confirmation
    /// only goes back to the offer.
    /// </summary>
    public void PrestigePanelConfirmDblOpen() => AskToConfirm(doubled: true, game.UIManager.CloseAll);

    public void PrestigePanelConfirmClose()
    {
        game.Sounds.Play(Clip.Close);
        ShowPage(confirming: false, doubled: false);
        game.Backdrop.WrapPanel(View, PrestigePanelClose);
    }

    public void SellGalaxyButtonFunction()
    {
        if (IsDoubleClick) return;
        // Read before the sale, so that the animation starts where the button stood when it was
        // clicked, whatever the sale does to the screen.
        var from = Stage.Screen.CenterOf(View.confirmButton);
        game.Challenge.CancelRewards();
        if (prestigeConfirmDblBool) game.GalaxySale.SellGalaxyDouble();
        else game.GalaxySale.SellGalaxy();
        game.UIManager.PlayCurrencyCollectionAnimation(from, CurrencyType.PrestigeCredits);
    }

    public void PrestigePanelUpdate()
    {
        var tournament = game.TournamentManager;
        if (tournament.tournamentPlay && !tournament.tournamentEndTimeCorrectlyLoaded)
        {
            Log.Error("Tournament Play Detected while tournament End false. Triggering Finish");
            game.TournamentFinish.OnTournamentFinished();
        }

        // Comes before ShowCredits and the tests below, so that they work from a fresh
        // calculation.
        game.GalaxyCredits.CalculateGalaxyValue();
        ShowCredits();

        // A challenge blocks the sale, and so does a tournament in play until the player has
        // retired from it.
        bool blocked = game.Challenge.challengeActiveBool || (tournament.tournamentPlay && !tournament.retiredBool);
        bool worthEnough = game.Homebase.galaxyTotalValue >= GalaxySale.LowestValue;
        View.prestigeChallengeCurrentlyActiveTextObject.Active = blocked;
        // Being blocked takes precedence, so the two notices do not show together.
        View.prestigePanelRequireTextObject.Active = !blocked && !worthEnough;
        // At a quarter of the lowest value the bar stands at 0.25. Above that value it is held at
        // 1.
        View.valueBar.Fill = (float)Math.Min(1, game.Homebase.galaxyTotalValue / GalaxySale.LowestValue);
        View.prestigePanelSellGalaxyButton.Interactable = !blocked && worthEnough;
        View.prestigePanelDoubleSellGalaxyButton.Interactable =
            !blocked && worthEnough && game.Homebase.CanBuy(CurrencyType.DarkMatter, GalaxySale.DoublePrice);
    }

    protected override PrestigeView CreateView() => new(this);

    void AskToConfirm(bool doubled, Action onTapOutside)
    {
        game.Sounds.Play(Clip.Click);
        asked = (Stage.RealTime, Stage.Input.Pointer);
        // Must come before ShowCredits, which reads the doubled flag set here: with 40 credits on
        // offer, a doubled sale then shows 80.
        ShowPage(confirming: true, doubled);
        game.Backdrop.WrapPanel(View, onTapOutside);
        ShowCredits();
    }

    void ShowPage(bool confirming, bool doubled)
    {
        View.prestigePanelNormal.Active = !confirming;
        View.prestigePanelConfirm.Active = prestigeConfirmPanelOpenBool = confirming;
        View.prestigePanelConfirmDblList.Active = prestigeConfirmDblBool = doubled;
    }

    void ShowCredits()
    {
        var (prestige, miningEvent) = (game.Prestige, game.MiningEvent);
        View.prestigePanelGalaxyValueText.Text = game.Converter.Cash(game.Homebase.galaxyTotalValue);
        View.prestigePanelRewardAmountText.Text = $"{prestige.prestigePointsGalaxyCurrent}";
        View.prestigePanelConfirmCreditsText.Text = $"{(prestigeConfirmDblBool ? 2 : 1) * prestige.prestigePointsGalaxyCurrent}";
        View.baseLine.Show(prestige.prestigePointsBase);
        View.loungeLine.Show(prestige.prestigePointsLounge);
        bool eventHasPerk = miningEvent.CanShowEvent && miningEvent.PerkAvailableInCurrentEvent(Perk.CreditsReward);
        View.perkLine.Show(prestige.prestigePointsCreditPerk, eventHasPerk);
        View.stationLine.Show(prestige.prestigePointsStation, game.Galaxy.stationObject.Active);
        View.surgeLine.Show(prestige.prestigePointsSurgeCredits, game.Surges.GetCreditsFactoryCount() >= 1);
        View.exodusLine.Show(prestige.prestigePointsExodus, game.Homebase.exodusBundleUnlockedBool);
    }

    Routine PrestigePanelUpdateFunction()
    {
        while (true)
        {
            // Updating before the wait spares the player two seconds of old numbers at the start.
            PrestigePanelUpdate();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
