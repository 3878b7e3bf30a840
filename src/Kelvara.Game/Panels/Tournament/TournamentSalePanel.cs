/*
 * Leads the player from the question through the reward, and optionally the double offer, to the
 * join. The question is this panel's own View, while Reward and Double are mounted beside it.
 * While the reward shows, a routine recalculates the galaxy's value every three seconds, and the
 * double offer builds on the credits from the last round. Either confirmation ends in
 * PrestigeForTournamentConfirmed, which puts all three away and starts the join.
 */
namespace Kelvara.Game;

/// <summary>The way into a tournament: the question, what the sale of the galaxy pays, and the offer to double that.</summary>
public sealed class TournamentSalePanel : Panel<QuestionView>
{
    /// <summary>
    /// Credits below this are written digit by digit: 999 stays 999, while 1000 goes through the
    /// converter.
    /// </summary>
    const int PlainBelow = 1000;

    public TournamentRewardView Reward => field ??= Mount(new TournamentRewardView(this, panel));

    public TournamentDoubleView Double => field ??= Mount(new TournamentDoubleView(this, panel));

    TournamentPanel panel => game.TournamentPanel;

    Prestige prestige => game.Prestige;

    public override void Build()
    {
        base.Build();
        // Reading Reward and Double here also mounts them, so both exist before the first sale.
        game.UIManager.ClaimBackKey(Reward, PrestigeRewardPanelClose);
        game.UIManager.ClaimBackKey(Double, DoublePrestigePanelClose);
    }

    public void StartTournament()
    {
        panel.TournamentPanelUpdate();
        View.Active = true;
        game.Sounds.Play(Clip.Click);
        game.TournamentManager.ResetTournamentPlayfabStats();
    }

    public void PrestigeForTournamentCancelled()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = false;
    }

    public void PrestigeRewardPanelOpen()
    {
        // Must precede RestartRoutine, whose loop runs only while the reward is active.
        Reward.Active = true;
        panel.View.ShowPage(null);
        RestartRoutine(PrestigeRewardPanelUpdateFunction);
        Reward.prestigeRewardPanelBonusDescriptionText.Text =
            game.Homebase.exodusBundleUnlockedBool ? Terms.Tournament.LoungeExodus : Terms.Tournament.Lounge;
        game.Sounds.Play(Clip.Click);
        panel.TournamentPanelUpdate();
    }

    /// <summary>
    /// Hiding the reward also ends its refresh loop, so the credits stand still while the offer is
    /// open.
    /// </summary>
    public void DoublePrestigePanelOpen()
    {
        (Double.Active, Reward.Active) = (true, false);
        int credits = prestige.prestigePointsGalaxyCurrent;
        // The 2L makes the product a long: 1,500,000,000 credits double to 3,000,000,000, which an
        // int cannot hold. The format follows the undoubled amount, so 600 credits show as plain
        // 1200.
        Double.doublePrestigeRewardText.Text = Credits(2L * credits, credits < PlainBelow);
        game.Sounds.Play(Clip.Click);
    }

    public void DoublePrestige()
    {
        // Set before the confirmation, because that starts the join straight away.
        game.TournamentJoin.doublePrestigeBool = true;
        PrestigeForTournamentConfirmed();
    }

    /// <summary>Joins, and sells for the credits that the reward panel last worked out.</summary>
    public void PrestigeForTournamentConfirmed()
    {
        Hide();
        game.Hud.Ark.Active = false;
        panel.View.Progress.Reset();
        // The progress page shows before the join is answered. The two callbacks below receive the
        // outcome.
        panel.View.ShowPage(panel.View.Progress);
        var join = game.TournamentJoin;
        join.JoinTournament(join.OnTournamentJoined, join.JoinFailed);
    }

    /// <summary>Leaves the reward or the double sale for the step before it. False when neither is shown.</summary>
    public bool StepBack()
    {
        // One call goes back one step. From the double offer it takes two: the first reopens the
        // reward, the second returns to the start page.
        if (Reward.Active) PrestigeRewardPanelClose();
        else if (Double.Active) DoublePrestigePanelClose();
        else return false;
        return true;
    }

    public void Hide() => View.Active = Reward.Active = Double.Active = false;

    protected override QuestionView CreateView() => TournamentRewardView.SaleQuestion(this);

    void PrestigeRewardPanelClose()
    {
        Reward.Active = false;
        panel.View.ShowPage(panel.View.Start);
    }

    void DoublePrestigePanelClose()
    {
        Double.Active = false;
        // Opens the reward in full rather than only activating it, because its refresh loop ended
        // when the double offer hid it.
        PrestigeRewardPanelOpen();
    }

    Routine PrestigeRewardPanelUpdateFunction()
    {
        while (Reward.Active)
        {
            PrestigeRewardPanelUpdate();
            yield return Wait.Seconds(3);
        }
    }

    void PrestigeRewardPanelUpdate()
    {
        var home = game.Homebase;
        Reward.prestigeRewardPanelDoublePrestigeButton.Interactable = home.CanBuy(CurrencyType.DarkMatter, GalaxySale.DoublePrice);
        // Comes before the reads below, so that they show the credits of this round and not of the
        // last one.
        game.GalaxyCredits.CalculateGalaxyValue();

        var (basic, lounge, total) = (prestige.prestigePointsBase, prestige.prestigePointsLounge, prestige.prestigePointsGalaxyCurrent);
        Reward.prestigeRewardPanelWorldValueText.Text = game.Converter.SpacedCash(home.galaxyTotalValue);
        Reward.prestigeRewardPanelBaseRewardText.Text = Credits(basic, basic < PlainBelow);
        // With the bundle the bonus covers the base once more and the lounge twice: a base of 100
        // and a lounge of 30 show 160. Without it only the lounge's 30 shows. The total decides
        // the format, so the bonus is abbreviated when the total is.
        Reward.prestigeRewardPanelBonusText.Text =
            home.exodusBundleUnlockedBool ? Credits(basic + 2L * lounge, total < PlainBelow) : $"{lounge}";
        Reward.prestigeRewardPanelTotalRewardText.Text = Credits(total, total < PlainBelow);
    }

    string Credits(long credits, bool plain) => plain ? $"{credits}" : game.Converter.GetNumberIntoString(credits);
}
