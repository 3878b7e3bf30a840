/*
 * Turns a tap on a planet into a pick, an opened sheet or a purchase, and fills the sheet from the
 * game's state. The planet is not passed in: callers set planetSelectInt first, and most methods
 * here read it through Selected. Opening draws everything once and starts a routine that refreshes
 * the waiting ore and the upgrade buttons until PlanetPanelClose stops it. The public update
 * methods redraw single parts for the selected planet.
 */
namespace Kelvara.Game;

/// <summary>Answers a tap on a planet, and keeps the planet's sheet up to date while it is open.</summary>
public sealed class PlanetPanel : Panel<PlanetView>
{
    const int SalesForBuyMultiplier = 2;

    public bool planetPanelOpenBool;

    /// <summary>
    /// The rounded count last written for each slot, so that ShowWaiting can skip unchanged text.
    /// NaN marks a slot that must be written.
    /// </summary>
    readonly float[] shownWaiting = new float[Planets.Slots];
    /// <summary>
    /// The planet the sheet was last opened for, to which the selection returns if a tap on a
    /// locked planet leaves the sheet open.
    /// </summary>
    int shownPlanet;

    int Selected => game.IntSelect.planetSelectInt;

    Planets planets => game.Planets;

    protected override PlanetView CreateView() => new(this);

    /// <summary>Serves a pick that is under way, or opens the selected planet, or buys it.</summary>
    public void PlanetPanelOpen()
    {
        if (!game.PlanetPick.TryPick(Selected))
            OpenOrBuy();

        // A sheet that has stayed open must not sell upgrades for a planet that nobody owns.
        if (planetPanelOpenBool && !planets.planetUnlocked[Selected])
            game.IntSelect.planetSelectInt = shownPlanet;
        // Comes last because it reads Selected, which the lines above may have put back.
        PlanetCheckLimits();
    }

    public void PlanetPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        planetPanelOpenBool = false;
        // The help texts are folded away here, so the sheet opens without them next time.
        View.DescriptionsShown = false;
        game.ManagerPanel.managerPanelOpenedFromPlanetBool = false;
        StopRoutine(PlanetPanelRoutine);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    /// <summary>The close button and the back key: they also bring up the request for a rating when one is due.</summary>
    public void CloseByHand()
    {
        PlanetPanelClose();
        if (game.PlanetPurchase.rateGameOnNextCloseBool)
            game.RatePromptPanel.RateGamePanelFunctionStart();
    }

    public void PlanetLeftArrow() => OpenNeighbour(-1);

    public void PlanetRightArrow() => OpenNeighbour(1);

    public void ShowOreName(int slot)
    {
        // The tooltip call takes no argument, so the slot must be stored first.
        game.IntSelect.tooltipSelectInt = slot;
        game.Tooltips.PlanetPanelResourceTooltip();
    }

    public void PlanetResourcePriorityChange(int slot)
    {
        game.Sounds.Play(Clip.Click);
        game.OrePriority.PutFirst(Selected, slot);
        // Opening again redraws all the rows, which moves the star to the new first ore.
        PlanetPanelOpen();
    }

    public void ToggleUpgradeDescriptions()
    {
        game.Sounds.Play(Clip.Click);
        View.DescriptionsShown = !View.DescriptionsShown;
    }

    /// <summary>
    /// Mining is the one upgrade that also changes the rates of the ore rows, so those are
    /// rewritten with it. The total keeps decimals below 1000, a single ore only below 100.
    /// </summary>
    public void MiningSpeedUpgradeUpdate()
    {
        ShowUpgrade(PlanetStat.Mining, PerSecond(planets.miningSpeedVisible[Selected], decimalsBelow: 1000));
        for (var slot = 0; slot < planets.planetResourcesAvailable[Selected]; slot++)
            View.oreRows[slot].perSecText.Text = PerSecond(planets.planetResourcePerSecVisible[Selected, slot], decimalsBelow: 100);
    }

    public void TravelSpeedUpgradeUpdate()
    {
        var speed = planets.speedVisible[Selected];
        // A speed of 999.5 is written with decimals; from 1000 on Number formats it.
        var figure = speed < 1000 ? game.LocalisationUtils.GetFormattedDecimal(speed, "f2") : Number(speed);
        ShowUpgrade(PlanetStat.Speed, game.LocalisationUtils.GetFormattedMKPH(figure));
    }

    public void CargoUpgradeUpdate() => ShowUpgrade(PlanetStat.Cargo, Number(planets.cargoVisible[Selected]));

    public override void Build()
    {
        // Lack of cash is the one reason given, since PlanetUpgradeButtonLockUnlock tests nothing
        // else.
        foreach (var row in View.upgradeRows) game.Tooltips.ExplainWhenRefused(row.button, () => Terms.Locked.NotEnoughCash);
    }

    public void PlanetUpgradeButtonLockUnlock()
    {
        // A price equal to the cash at hand can still be paid.
        for (var stat = PlanetStat.Mining; stat <= PlanetStat.Cargo; stat++)
            RowOf(stat).button.Interactable = game.PlanetUpgrades.PriceToPay(stat, Selected) <= game.Homebase.cash;
    }

    public void PlanetCheckLimits()
    {
        var known = game.Projects.Has(Research.MineLimits);
        // A planet that is limited by its mine marks mining as limiting and the other two as
        // ample. Otherwise mining is ample and both speed and cargo are limiting. Null, before the
        // research is done, hides both marks.
        for (var stat = PlanetStat.Mining; stat <= PlanetStat.Cargo; stat++)
            RowOf(stat).MarkLimit(known ? planets.planetMineLimited[Selected] == (stat == PlanetStat.Mining) : null);
    }

    public void PlanetManagerInfoUpdate()
    {
        // The manager's number is read only behind this test, as it says nothing for an empty
        // post.
        if (!planets.managerAssignedBool[Selected])
        {
            View.managerCard.ShowVacant();
            return;
        }

        var managers = game.Managers;
        var manager = planets.managerAssignedInt[Selected];
        View.managerCard.Show(
            managers.PortraitOf(manager),
            managers.managerName[manager].ToUpperInvariant(),
            managers.classString.ElementAtOrDefault(managers.managerClass[manager]) ?? "",
            managers.managerStatString0[manager],
            managers.managerLevel[manager]);
    }

    /// <summary>
    /// An owned planet opens. A locked one is bought when the cash at least equals its price, and
    /// refused otherwise.
    /// </summary>
    void OpenOrBuy()
    {
        if (planets.planetUnlocked[Selected])
            Open();
        else if (game.Homebase.cash >= planets.planetUnlockPrice[Selected])
            game.PlanetPurchase.PlanetUnlock();
        else
            RefusePurchase();
    }

    void RefusePurchase()
    {
        game.Galaxy.planetViews[Selected].RefusePurchase();
        game.UIManager.CloseAll();
        game.Tooltips.Explain(Terms.Locked.NotEnoughCash);
    }

    void Open()
    {
        shownPlanet = Selected;
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        planetPanelOpenBool = true;

        var planet = Selected;
        // Runs before the upgrades are shown, because it may set buyMultAmount back to 1, and
        // before ShowActions, which reads whether the multiplier button is active.
        ShowBuyMultiplier();
        // The rates are worked out before the methods below read them.
        game.PlanetRates.SinglePlanetCalc(planet);
        ShowHeading(planet);
        ShowOres(planet);
        ShowUpgrades();
        View.managerCard.Active = game.Projects.Has(Research.Managers);
        PlanetManagerInfoUpdate();
        ShowRoverBadge();
        ShowActions(planet);
        // Starts after ShowOres has reset shownWaiting, so its first pass writes each count for
        // this planet.
        RestartRoutine(PlanetPanelRoutine);
    }

    void OpenNeighbour(int step)
    {
        game.Sounds.Play(Clip.Close);
        for (var distance = 1; distance <= Planets.Count; distance++)
        {
            // Count is added so that a step left from planet 0 gives the last planet, not -1; once
            // is enough, as distance never exceeds Count. At distance Count the search is back at
            // the selected planet, so a sole owned planet simply opens again.
            var planet = (Selected + step * distance + Planets.Count) % Planets.Count;
            if (!planets.planetUnlocked[planet])
                continue;

            game.IntSelect.planetSelectInt = planet;
            PlanetPanelOpen();
            return;
        }
    }

    void ShowBuyMultiplier()
    {
        View.multiplierButton.Active = game.Prestige.galaxiesSold >= SalesForBuyMultiplier;
        // Without the button the player could not change the amount, so it is held at 1.
        if (View.multiplierButton.Active)
            game.PlanetUpgrades.BuyMultiplierUpdate();
        else
            planets.buyMultAmount = 1;
    }

    void ShowHeading(int planet)
    {
        var colonyLevel = game.Colonize.planetColonyLevel[planet];
        // Planets are counted from 0 but titled from 1: index 0 reads "1." before its name.
        View.planetNameText.Text = $"{planet + 1}. {planets.planetName[planet]}";
        View.planetPanelColonyLevelText.Active = colonyLevel >= 1;
        View.planetPanelColonyLevelText.Text = $"{Tr(Terms.Planet.ColonyLevel)} {colonyLevel}";
        View.leftArrow.Active = View.rightArrow.Active = game.Homebase.planetsUnlocked > 1;
        View.closeUp.Picture = PlanetArt.Of(planet);
        View.closeUp.Scale = new(PlanetArt.CloseUpScale(planet));
    }

    void ShowOres(int planet)
    {
        // All slots are visited, not just those in use, so that rows left over from a planet with
        // more ores are hidden.
        for (var slot = 0; slot < Planets.Slots; slot++)
        {
            var row = View.oreRows[slot];
            var ore = planets.planetResource[planet, slot];
            var share = game.LocalisationUtils.GetFormattedPercentageString(planets.planetResourceYield[planet, slot]);
            row.Active = slot < planets.planetResourcesAvailable[planet];
            row.picture.Picture = ResourceArt.Of(ore);
            row.nameText.Text = ResourceNames.Of(ore);
            row.yieldText.Text = Terms.Planet.Yield.With(share);
            row.priorityCheckbox.Active = game.Projects.Has(Research.OreTargeting);
            row.ShipsFirst = slot == planets.planetResourcePriority1[planet];
            // NaN equals nothing, not even itself, so the next ShowWaiting writes the text even if
            // this planet's count matches the last one's.
            shownWaiting[slot] = float.NaN;
        }
    }

    void ShowUpgrades()
    {
        // All three costs are needed before the first row is shown, because ShowUpgrade compares
        // every price with the cash.
        for (var stat = PlanetStat.Mining; stat <= PlanetStat.Cargo; stat++)
            game.PlanetUpgrades.CalculateCost(stat);

        MiningSpeedUpgradeUpdate();
        TravelSpeedUpgradeUpdate();
        CargoUpgradeUpdate();
    }

    void ShowUpgrade(PlanetStat stat, string value)
    {
        RowOf(stat).Show(planets.Levels(stat)[Selected], value, game.Converter.Cash(game.PlanetUpgrades.PriceToPay(stat, Selected)));
        View.multiplierButton.Text = $"x {planets.buyMultAmount}";
        // All the buttons are checked, not just this one: buying one upgrade can put the others
        // out of reach.
        PlanetUpgradeButtonLockUnlock();
    }

    void ShowRoverBadge()
    {
        View.planetRoverUpgradeObject.Active = planets.planetScannedByRoverBool && game.Projects.Has(Research.RoverRates1);
        // The second research replaces the first one's factor in the text; the two are not
        // multiplied.
        View.planetRoverUpgradeText.Text = Terms.Planet.RoverRates.With(
            (double)(game.Projects.Has(Research.RoverRates2) ? PlanetRates.RoverRates2Factor : PlanetRates.RoverRates1Factor));
    }

    public void ShowActions(int planet)
    {
        var (colonies, probes) = (game.Colonize, game.ProbesManager);
        var canColonize = game.Projects.Has(Research.Colonization);
        var hasColony = colonies.requestReady[planet] || colonies.planetColonyLevel[planet] > 0 || colonies.rewardReady[planet];
        var hasProbeBonus = probes.MiningBonuses[planet] > 0 || probes.ShipSpeedBonuses[planet] > 0 || probes.CargoBonuses[planet] > 0;
        // An interstellar gate shows the button even without the colonization research or a
        // colony.
        View.colonizeButton.Active = (canColonize && hasColony) || game.Surges.SurgeOn(planet) == PlanetarySurge.InterstellarGate;
        View.probeButton.Active = hasProbeBonus || probes.IsPlanetScanned(planet);
        View.surgeButton.Active = game.Surges.IsSurgeActiveOnPlanet(planet);

        // Once colonies are known the strip stays, or the arrows would jump from under the pointer between planets.
        var anyButton = View.colonizeButton.Active || View.probeButton.Active || View.surgeButton.Active;
        View.colonyHint.Active = canColonize && !anyButton;
        // Relies on ShowBuyMultiplier having set the multiplier button, which alone is enough to
        // keep the strip.
        View.actions.Active = anyButton || canColonize || View.multiplierButton.Active;
    }

    Routine PlanetPanelRoutine()
    {
        // The loop has no end of its own; PlanetPanelClose stops the routine.
        while (true)
        {
            for (var slot = 0; slot < planets.planetResourcesAvailable[Selected]; slot++)
                ShowWaiting(slot, planets.planetResourceCount[Selected, slot]);

            // Cash can change while the sheet is open, so the buttons are checked on each pass,
            // about twenty times a second.
            PlanetUpgradeButtonLockUnlock();
            yield return Wait.Seconds(0.05);
        }
    }

    void ShowWaiting(int slot, float count)
    {
        // Counts of 11.6 and 12.4 both round to 12, so moving between them leaves the label alone.
        var whole = MathF.Round(count);
        if (whole == shownWaiting[slot])
            return;

        shownWaiting[slot] = whole;
        View.oreRows[slot].countText.Text = Tr(Terms.Planet.Waiting, Number(count));
    }

    /// <summary>
    /// The stat's number is the index, so the view must build its rows in the order of PlanetStat.
    /// </summary>
    UpgradeRow RowOf(PlanetStat stat) => View.upgradeRows[(int)stat];

    /// <summary>
    /// Rates below the limit get decimals, the rest go through Number: with a limit of 100, 99.5
    /// keeps them and 250 does not.
    /// </summary>
    string PerSecond(float rate, float decimalsBelow) =>
        game.LocalisationUtils.GetFormattedSec(rate < decimalsBelow ? game.LocalisationUtils.GetFormattedDecimal(rate, "f2") : Number(rate));
}
