/*
 * Opens and closes the boosts sheet and keeps its five rows current. BoostPanelOpen fills the rows
 * and starts Countdowns, which calls ShowButtons every second until boostPanelOpenBool turns
 * false. ShowButtons picks a countdown or an offer for each row, and Offer works out the price and
 * whether it can be taken. Descriptions are written on opening, except the cash windfall's, which
 * BoostPanelUpdate also renews.
 */
namespace Kelvara.Game;

/// <summary>The sheet that sells the five boosts.</summary>
public sealed class BoostPanel : Panel<BoostsPanelUI>
{
    public bool boostPanelOpenBool;

    public PlanetBoostHint PickHint { get; private set; } = null!;

    public TimeWarpOverlay WarpOverlay { get; private set; } = null!;

    Boosts boosts => game.Boosts;

    public override void Build()
    {
        base.Build();
        PickHint = Mount(new PlanetBoostHint(boosts.PlanetBoostCancel));
        // The hint is a view of its own, so it needs its own claim to the back key to cancel the
        // pick.
        game.UIManager.ClaimBackKey(PickHint, boosts.PlanetBoostCancel);
        WarpOverlay = Mount(new TimeWarpOverlay());
    }

    /// <summary>Opens the sheet, or closes it if it is open.</summary>
    public void BoostPanelOpen()
    {
        if (boosts.planetBoostSelectActive) return;
        if (boostPanelOpenBool)
        {
            BoostPanelClose();
            return;
        }
        game.UIManager.CloseAll();
        if (game.OfferwallSalePanel.IsShown) game.OfferwallSalePanel.TapjoySalePanelClose();
        game.BottomBar[Tab.Boosts].Arrow = false;
        game.Sounds.Play(Clip.Click);
        // A screen that can be opened is no longer locked: the tab must not keep its padlock beside it.
        game.BottomBar[Tab.Boosts].Interactable = true;
        // The flag must be set before Countdowns starts, whose loop ends as soon as it finds it
        // false.
        game.BottomBar[Tab.Boosts].Selected = View.Active = boostPanelOpenBool = true;
        // Comes before ShowDescriptions, which reads the production boost's speed and duration.
        boosts.ProductionBoostValueChanged();
        BoostPanelUpdate();
        ShowDescriptions();
        // Restarted, because the loop of an earlier opening may still be waiting out its second.
        RestartRoutine(Countdowns);
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Boosts);
    }

    public void BoostPanelUpdate()
    {
        ShowButtons();
        // Sets the amount that the next line shows.
        boosts.CalculateCashWindfall();
        View.rows[BoostIndex.CashWindfall].description.Text = Terms.Boosts.CashWindfallAbout.With(game.Converter.Cash(boosts.cashWindfallAmount));
    }

    public void BoostPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        game.BottomBar[Tab.Boosts].Selected = View.Active = boostPanelOpenBool = false;
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    protected override BoostsPanelUI CreateView() => new(this);

    static string Duration(float seconds) => Utilities.FormatTime(seconds, FormatTimeType.IgnoreWhenZero);

    void ShowDescriptions()
    {
        var rows = View.rows;
        rows[BoostIndex.TimeWarp].description.Text =
            Terms.Boosts.TimeWarpAbout.With(Utilities.FormatTime(boosts.TimeWarpSeconds, FormatTimeType.ShowAtLeastMinutes));
        // The duration is that of the planet selected when the sheet opens.
        rows[BoostIndex.PlanetBoost].description.Text =
            Terms.Boosts.PlanetBoostAbout.With(boosts.planetBoostedBonusValue, Duration(boosts.PlanetBoostedTimeDuration(game.IntSelect.planetSelectInt)));
        rows[BoostIndex.ProductionBoost].description.Text =
            Terms.Boosts.ProductionBoostAbout.With("x" + game.LocalisationUtils.GetFormattedDecimal(boosts.productionBoostSpeed, "0.###"), Duration(boosts.productionBoostDurationSec));
    }

    Routine Countdowns()
    {
        while (boostPanelOpenBool)
        {
            ShowButtons();
            yield return Wait.Seconds(1);
        }
    }

    void ShowButtons()
    {
        var rows = View.rows;
        Offer(BoostIndex.TimeWarp);
        Offer(BoostIndex.CashWindfall);

        if (boosts.planetBoostActive) rows[BoostIndex.PlanetBoost].ShowRunning(Countdown(boosts.planetBoostTimeLeft));
        else Offer(BoostIndex.PlanetBoost);

        // Without the smelter the production boost keeps its price but cannot be taken, and the
        // note says why. A boost already running hides the note.
        bool smelts = game.Projects.Has(Research.Smelter);
        View.needsSmelterNote.Active = !smelts && !boosts.productionBoostActive;
        if (boosts.productionBoostActive) rows[BoostIndex.ProductionBoost].ShowRunning(Countdown(boosts.productionBoostTimeLeft));
        else Offer(BoostIndex.ProductionBoost, smelts);

        // Videos bought off come first, so the row reads as always on whatever the timer says.
        if (game.Homebase.disableAdsUnlockedBool) rows[BoostIndex.AdBoost].ShowRunning(Terms.Boosts.AlwaysOn);
        else if (boosts.adBoostActive) rows[BoostIndex.AdBoost].ShowRunning(Countdown(boosts.adBoostTimeLeft));
        else rows[BoostIndex.AdBoost].ShowOffer(Terms.Boosts.Watch, free: false, enabled: true);
    }

    /// <summary>
    /// Free charges replace the cost in the text: with 2 left the row offers 2 free ones. A boost
    /// that is not useful stays disabled even when it can be paid for.
    /// </summary>
    void Offer(int boost, bool useful = true)
    {
        int charges = boosts.freeBoostsRemaining[boost];
        Words price = charges > 0 ? Terms.Boosts.Free.With(charges) : boosts.boostCost[boost].ToString();
        View.rows[boost].ShowOffer(price, charges > 0, useful && boosts.CanPay(boost));
    }

    /// <summary>
    /// Under a minute only seconds show, and a time already past reads as 0s. From there on the
    /// minutes are the total, so two hours and five seconds give 120 minutes and 5s.
    /// </summary>
    string Countdown(TimeSpan left) => left.TotalSeconds < 60
        ? $"{Math.Max(0, left.Seconds)}s"
        : $"{(int)left.TotalMinutes}{game.LocalisationUtils.getMinStr()}{left.Seconds}s";
}
