/*
 * Leads the player from the rules, through the sale summary, to the start of a challenge, with an
 * optional page for double credits. ShowPage swaps the pages and sets what a tap outside does. The
 * choice of double credits travels in doubleCreditsBool, not as an argument, because both confirm
 * buttons end in the same StartChallenge call. The summary is recalculated each time its page is
 * opened from the rules.
 */
namespace Kelvara.Game;

/// <summary>Explains the galaxy challenge, and asks before the sale that starts it.</summary>
public sealed class ChallengeStartPanel : Panel<ChallengeStartView>
{
    public bool challengeStartPanelOpen;
    public bool challengeStartAreYouSureOpen;
    public bool doubleCreditsBool;

    public bool IsDoubleCreditsShown => View.doubleCreditsPanel.Shown;

    /// <summary>Where the credits of the sale fly from.</summary>
    public Vector2 ConfirmPoint => Stage.Screen.CenterOf(doubleCreditsBool ? View.doubleCreditsButton : View.confirmButton);

    public void ChallengeStartPanelOpen()
    {
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        View.Active = challengeStartPanelOpen = true;
        ShowPage(View.challengeStartSpecificPanel, ChallengeStartPanelClose);
        // Drops a choice of double credits left over from an earlier visit.
        DoubleCreditsFalse();

        // False only while a tournament is being played and not retired from. With no
        // TournamentManager the pattern fails to match, so free is true.
        bool free = game.TournamentManager is not { tournamentPlay: true, retiredBool: false };
        View.challengePrestigeButton.Interactable = free;
        View.tournamentNote.Active = !free;
        // Needs enough dark matter as well as free. It is checked here, at opening, and not again
        // when the sale page appears.
        View.challengeDoubleCreditsButton.Interactable = free && game.Homebase.CanBuy(CurrencyType.DarkMatter, GalaxySale.DoublePrice);
    }

    public void ChallengeStartPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = challengeStartPanelOpen = false;
        game.Backdrop.Close();
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void ChallengeStartAreYouSureOpen()
    {
        game.Sounds.Play(Clip.Click);
        ShowPage(View.challengeStartAreYouSurePanel, ChallengeStartAreYouSureClose);
        ChallengeSellGalaxyCalc();
    }

    public void ChallengeStartAreYouSureClose()
    {
        game.Sounds.Play(Clip.Close);
        ShowPage(View.challengeStartSpecificPanel, ChallengeStartPanelClose);
    }

    public void DoubleCreditsPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        doubleCreditsBool = true;
        ShowPage(View.doubleCreditsPanel, DoubleCreditsPanelClose);
        // Doubles the same figure that the sale page shows as its total: 150 there gives 300 here.
        View.doubleCreditsAmountText.Text = Terms.Challenge.DoubleText.With(2 * game.Prestige.prestigePointsGalaxyCurrent);
    }

    public void DoubleCreditsPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        // Going back must clear the flag, or ConfirmPoint would still refer to the button of the
        // page just left.
        DoubleCreditsFalse();
        ShowPage(View.challengeStartAreYouSurePanel, ChallengeStartAreYouSureClose);
    }

    public void DoubleCreditsFalse() => doubleCreditsBool = false;

    public void StartForPlainCredits()
    {
        DoubleCreditsFalse();
        game.Challenge.StartChallenge();
    }

    protected override ChallengeStartView CreateView() => new(this);

    void ShowPage(Node page, Action onTapOutside)
    {
        View.Pages.ShowOnly(page);
        // True on the sale page only; the double credits page counts as not open here, although it
        // is reached from there.
        challengeStartAreYouSureOpen = page == View.challengeStartAreYouSurePanel;
        game.Backdrop.WrapPanel(View, onTapOutside);
    }

    void ChallengeSellGalaxyCalc()
    {

        // Has to run before the reads below, so that they show what it has just worked out.
        game.GalaxyCredits.CalculateGalaxyValue();
        var (prestige, miningEvent) = (game.Prestige, game.MiningEvent);
        bool exodus = game.Homebase.exodusBundleUnlockedBool, station = game.Galaxy.stationObject.Active;
        // CanShowEvent is tested first, so the perk is looked up only when there is an event to
        // show.
        bool perk = miningEvent.CanShowEvent && miningEvent.PerkAvailableInCurrentEvent(Perk.CreditsReward);
        View.galaxyValueForSellGalaxyText.Text = game.Converter.SpacedCash(game.Homebase.galaxyTotalValue);
        View.baseLine.Show(prestige.prestigePointsBase);
        View.loungeLine.Show(Number(prestige.prestigePointsLounge), !exodus);
        // Exactly one of the two lounge lines is shown, depending on the exodus bundle. This one
        // already contains the base: base 100 and lounge 20 give 100 + 2 * 20 = 140. The total is
        // read from Prestige, not added up from the lines.
        View.loungeAndExodusLine.Show(Number(prestige.prestigePointsBase + 2 * prestige.prestigePointsLounge), exodus);
        View.totalText.Text = $"{prestige.prestigePointsGalaxyCurrent}";
        View.perkLine.Show(Number(prestige.prestigePointsCreditPerk), perk);
        View.surgeLine.Show(Number(prestige.prestigePointsSurgeCredits), game.Surges.GetCreditsFactoryCount() > 0);
        View.stationLine.Show(Number(prestige.prestigePointsStation), station);
        if (station) Log.Info($"SpaceStation Bonus On Challenge panel: {prestige.prestigePointsStation}");
    }
}
