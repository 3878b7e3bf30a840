/*
 * Drives the colony card for the planet held in IntSelect.planetSelectInt. ColonizePanelOpen
 * closes the other screens, draws the card and starts a routine that redraws it every two seconds.
 * ColonizePanelUpdate does the redraw: it decides which sections show, then fills the request and
 * the bonuses. The arrows change the shared selection and redraw. View.Active and
 * colonizePanelOpenBool are switched together, and the methods that draw return early while the
 * flag is false.
 */
namespace Kelvara.Game;

/// <summary>The selected planet's colony: its request, and the choice of bonus.</summary>
public sealed class ColonizePanel : Panel<ColonizeView>
{
    const float RefreshSeconds = 2;

    public bool colonizePanelOpenBool;
    /// <summary>
    /// Remembers that the planet panel led here, so that closing goes back to it. It is used once
    /// and cleared on the way.
    /// </summary>
    public bool colonizePanelOpenFromPlanetPanelBool;

    ColonyRerollView colonyRerollPanel = null!;

    public bool IsRerollShown => colonyRerollPanel.Active;

    Colonize colonies => game.Colonize;

    int Selected => game.IntSelect.planetSelectInt;

    public override void Build()
    {
        base.Build();
        colonyRerollPanel = Mount(new ColonyRerollView(this));
        game.Tooltips.ExplainWhenRefused(View.colonizeButton, () => Terms.Locked.NotEnoughSupplies);
        game.Tooltips.ExplainWhenRefused(View.colonyRerollButton, () => Terms.Locked.RerollWait);
    }

    /// <summary>Opens on the choice of bonus that terraforming has just granted to the selected planet.</summary>
    public void OpenOnTerraformingReward()
    {
        // Set before opening, because the first redraw reads it to show the choice instead of a
        // request.
        colonies.rewardReady[Selected] = true;
        ColonizePanelOpen();
    }

    public void ColonizePanelOpen()
    {
        if (game.ProbeDetailsUI.isPickingPreferredPlanet || game.ProbeDetailsUI.isDeployingProbe) return;
        if (game.Boosts.planetBoostSelectActive) game.Boosts.PlanetBoostCancel();
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        // The flag has to be true before ColonizePanelUpdate runs, since that method returns at
        // once on a closed card.
        View.Active = colonizePanelOpenBool = true;
        game.Homebase.RoundAllResourceCounts();
        ColonizePanelUpdate();
        RestartRoutine(ColonizePanelRefresh);
        game.Backdrop.WrapPanel(View, ColonizePanelClose);
    }

    public void ColonizePanelOpenFromPlanetPanel()
    {
        ColonizePanelOpen();
        // Copies the open flag instead of writing true, because ColonizePanelOpen returns early
        // while a probe is being deployed or its planet picked. A true left behind would send a
        // later close to the planet panel.
        colonizePanelOpenFromPlanetPanelBool = colonizePanelOpenBool;
    }

    public void ColonizePanelUpdate()
    {
        if (!colonizePanelOpenBool) return;
        int planet = Selected;
        int level = colonies.planetColonyLevel[planet];
        View.ShowPlanet(game.Galaxy.planetViews[planet]);
        // Planets are indexed from 0 but numbered from 1 for the player, so index 0 reads as "1."
        View.colonizePlanetName.Text = $"{planet + 1}. {PlanetTable.Rows[planet].Name}";
        View.colonizePlanetLevel.Text = level < 1 ? Terms.Colony.NoColonyYet : $"{Tr(Terms.Colony.ColonyLevel)} {level}";
        View.ShowLevel(level);
        View.leftArrow.Interactable = View.rightArrow.Interactable = colonies.colonizeAvailableRequests > 1;

        bool choosing = colonies.rewardReady[planet];
        // A pending choice of bonus hides both the request and the terraforming button. Without
        // one, those two are independent and can show together; the note appears only when all
        // three are false.
        bool asking = colonies.requestReady[planet] && !choosing;
        bool terraforming = colonies.HasTerraformingLeft(planet) && !choosing;
        View.colonizeRewardPanel.Active = choosing;
        View.colonizeResourcePanel.Active = asking;
        View.colonizeAgainButtonObject.Active = terraforming;
        View.colonizeNotReadyTextObject.Active = !choosing && !asking && !terraforming;
        View.colonizePlanetLevelRequirementText.Text = WhyNoRequest(planet);
        if (asking) ShowRequest(planet);
        // Runs before ShowBonuses, which reads BonusOf to label the choices.
        if (choosing) colonies.CalculateBonuses();
        ShowBonuses(planet);
    }

    /// <summary>
    /// The verdict for the whole basket is passed in and alone sets the deliver button, while each
    /// tile asks IsCovered about its own slot. Calls for another planet are ignored, because the
    /// tiles show only the selected one.
    /// </summary>
    public void ShowCoverage(int planet, bool covered)
    {
        if (!colonizePanelOpenBool || planet != Selected) return;
        for (int slot = 0; slot < colonies.ingredientsRequired[planet]; slot++)
            View.colonizeResourceTile[slot].Covered = colonies.IsCovered(planet, slot);
        View.colonizeButton.Interactable = covered;
    }

    public void Flash(PlanetStat stat) => StartRoutine(nameof(Flash), View.bonuses[(int)stat].Flash());

    public void ColonizePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        StopRoutine(ColonizePanelRefresh);
        ColonyRerollPanelClose();
        View.Active = colonizePanelOpenBool = false;
        if (!colonizePanelOpenFromPlanetPanelBool) return;
        colonizePanelOpenFromPlanetPanelBool = false;
        game.PlanetPanel.PlanetPanelOpen();
    }

    public void ColonizeRightButton() => SelectNextRequest(1);

    public void ColonizeLeftButton() => SelectNextRequest(-1);

    public void ColonyRerollPanelOpen() => colonyRerollPanel.Active = true;

    public void ColonyRerollPanelClose()
    {
        colonyRerollPanel.Active = false;
        // The back key has dropped the backdrop on its way here.
        if (colonizePanelOpenBool) game.Backdrop.WrapPanel(View, ColonizePanelClose);
    }

    public void ShowResourceName(int slot)
    {
        game.IntSelect.tooltipSelectInt = slot;
        game.Tooltips.ColonizeToolTip();
    }

    protected override ColonizeView CreateView() => new(this);

    Routine ColonizePanelRefresh()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            ColonizePanelUpdate();
        }
    }

    void SelectNextRequest(int direction)
    {
        game.Sounds.Play(Clip.Click);
        if (colonies.colonizeAvailableRequests <= 1) return;
        // bestPlanetUnlocked is an index, so one is added to get the number of planets to walk
        // through.
        int planets = game.Planets.bestPlanetUnlocked + 1;
        for (int steps = 1; steps < planets; steps++)
        {
            // Adding the count keeps the sum positive when going left: with 5 planets, planet 0
            // selected and direction -1, the first step gives (0 - 1 + 5) % 5 = 4. As steps stays
            // below the count, the walk meets each other planet once and stops before its starting
            // point; if none has a request, the selection stays.
            int planet = (Selected + direction * steps + planets) % planets;
            if (!colonies.requestReady[planet]) continue;
            game.IntSelect.planetSelectInt = planet;
            break;
        }
        ColonizePanelUpdate();
    }

    Term WhyNoRequest(int planet)
    {
        // With an allowed level of 3, a colony at level 2 is told to finish the other request
        // first, and one at level 3 to upgrade the planet. An allowed level of 0 means that the
        // planet is not yet ready for colonists at all.
        int allowed = colonies.LevelAllowedOn(planet);
        return allowed == 0 ? Terms.Colony.NeedsLevelsForColonists : colonies.planetColonyLevel[planet] < allowed ? Terms.Colony.FinishOtherRequestFirst : Terms.Colony.UpgradeForColonists;
    }

    void ShowRequest(int planet)
    {
        // Goes through all the tiles and not just the required ones, so that rows left over from a
        // larger basket are hidden.
        for (int slot = 0; slot < Colonize.MaxIngredients; slot++)
        {
            var tile = View.colonizeResourceTile[slot];
            tile.Active = slot < colonies.ingredientsRequired[planet];
            if (!tile.Active) continue;
            int resource = colonies.ingredient[planet, slot];
            float stock = game.Homebase.resourceCount[resource], wanted = colonies.ingredientCountRequired[planet, slot];
            tile.Show(resource, $"{game.Converter.GetNumberIntoString(stock)} / {game.Converter.GetNumberIntoString(wanted)}", stock / wanted);
        }
        colonies.ColonyResourceRequirementCheck(planet);

        // A wait of zero or less means that a reroll is possible. Until then the button is refused
        // and carries the remaining time as its label.
        var wait = game.ColonyRequests.TimeUntilReroll(planet);
        View.colonyRerollButton.Active = game.Projects.Has(Research.ColonyReroll);
        View.colonyRerollButton.Interactable = wait <= TimeSpan.Zero;
        View.colonyRerollButton.Text = wait <= TimeSpan.Zero ? Terms.Colony.Reroll : Utilities.FormatClock(wait);
    }

    void ShowBonuses(int planet)
    {
        var locale = game.LocalisationUtils;
        float probe = game.ProbesManager.ColonizationBonuses[planet];
        Log.Info($"probe Colonization Bonus for planet {planet} is {probe}");
        foreach (var stat in StatLook.Stats)
        {
            // The probe bonus scales what one colony bonus is worth. With a probe bonus of 0.5 and
            // a BonusOf of 0.2, each is 1.5 * 0.2 = 0.3; a planet that has taken it twice shows a
            // factor of 0.3 * 2 + 1 = 1.6, and the choice offers 0.3 more.
            float each = (1 + probe) * colonies.BonusOf(stat);
            View.bonuses[(int)stat].text.Text = "x " + locale.GetFormattedDecimal(each * colonies.BonusCounts(stat)[planet] + 1, "f2");
            // A colony adds its bonus to the planet's factor rather than multiplying it, and the choice says so.
            View.choices[(int)stat].text.Text = Tr(Terms.Colony.AddToFactor, Tr(StatLook.Of(stat).Name), locale.GetFormattedDecimal(each, "f2"));
        }
    }
}
