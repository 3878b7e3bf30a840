/*
 * Presents surges in two ways: for the planet now selected, or one after another from a queue of
 * planets already owned. The queue starts when a closing panel calls the check and all panels are
 * still closed at the end of the frame. In that mode each close brings up the next planet, and the
 * popup goes away only when the queue is empty or the player has hidden announcements. Planets
 * left in the queue are then paid without being shown.
 */
namespace Kelvara.Game;

/// <summary>Announces a planet's surge: at the purchase, or from a queue once the screen is free if the planet was already bought.</summary>
public sealed class SurgePanel : Panel<SurgeView>
{
    public bool planetSurgePanelOpenBool;

    /// <summary>
    /// True while the queue is being worked through; it decides what both opening and closing do.
    /// </summary>
    bool surgePanelShowingOnUnlockedPlanetInProgress;

    /// <summary>
    /// This is the list held by Prestige and not a copy, so sorting and removing here change the
    /// game's state.
    /// </summary>
    List<int> Queue => game.Prestige.surgePanelToShowOnAlreadyUnlockedPlanet;

    bool PanelsHidden => game.Planets.doNotShowSurgePanelSelected;

    /// <summary>Lets a waiting surge announce itself, if the panel that just closed is not replaced within the frame.</summary>
    public void CheckConditionforForSurgePanelOnUnlockedPlanets() => RestartRoutine(WaitAndCheckForSurgePanelCondition);

    /// <summary>
    /// Reads the queue flag, so HandleSurgePlanetUIActivationAllPanelsClosed sets that before
    /// calling.
    /// </summary>
    public void PlanetSurgePanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        // Shown first, so that a find flies from where its picture stands.
        View.Active = planetSurgePanelOpenBool = true;
        game.Backdrop.WrapPanel(View, PlanetSurgePanelClose);
        if (surgePanelShowingOnUnlockedPlanetInProgress) ShowSurgePanelOnUnlockedPlanet();
        else Present(game.IntSelect.planetSelectInt);
    }

    /// <summary>The surge can open over the planet sheet; the back key shuts the surge alone.</summary>
    public override void Build() => game.UIManager.ClaimBackKey(View, PlanetSurgePanelClose);

    public void PlanetSurgePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        // With planets 3 and 7 queued, closing 3 shows 7. Closing 7 finds the queue empty, clears
        // the flag and calls this method again, which then gets past this block and hides the
        // view.
        if (surgePanelShowingOnUnlockedPlanetInProgress)
        {
            ShowSurgePanelOnUnlockedPlanet();
            return;
        }

        View.Active = planetSurgePanelOpenBool = false;
        game.Backdrop.Close();
        if (game.PlanetPanel.planetPanelOpenBool) game.PlanetPanel.PlanetPanelOpen();
    }

    public void SetDoNotShowSurgePlanetPanel()
    {
        game.Planets.doNotShowSurgePanelSelected = !PanelsHidden;
        UpdateDoNotShowSurgePanelCheckbox();
    }

    public void HandleSurgePlanetUIActivationAllPanelsClosed()
    {
        surgePanelShowingOnUnlockedPlanetInProgress = Queue.Count > 0 && !PanelsHidden;
        if (!surgePanelShowingOnUnlockedPlanetInProgress)
        {
            PayQueueUnseen();
            return;
        }

        // Announces planets in ascending order, since they are taken from the front.
        Queue.Sort();
        PlanetSurgePanelOpen();
    }

    protected override SurgeView CreateView() => new(this);

    Routine WaitAndCheckForSurgePanelCondition()
    {
        yield return Wait.EndOfFrame;
        // By now a panel opened in the same frame counts as open, and the queue waits for a later
        // check.
        if (game.UIManager.allPanelsAreClosed) HandleSurgePlanetUIActivationAllPanelsClosed();
    }

    void ShowSurgePanelOnUnlockedPlanet()
    {
        // Checked again for each planet, because the player may have ticked the box on the one
        // just closed.
        surgePanelShowingOnUnlockedPlanetInProgress = Queue.Count > 0 && !PanelsHidden;
        if (!surgePanelShowingOnUnlockedPlanetInProgress)
        {
            PlanetSurgePanelClose();
            PayQueueUnseen();
            return;
        }

        int planet = Queue[0];
        Queue.RemoveAt(0);
        Present(planet);
    }

    /// <summary>Hiding the announcements costs the player none of the finds.</summary>
    void PayQueueUnseen()
    {
        // PayFind must not add to or remove from the queue, since changing a list during a foreach
        // throws.
        foreach (int planet in Queue)
        {
            game.SurgeEffects.PayFind(planet, flyDarkMatter: false);
            game.Prestige.surgeDiscovered[(int)game.Surges.SurgeOn(planet)] = true;
        }
        Queue.Clear();
    }

    void Present(int planet)
    {
        UpdateSurgePanelUI(planet);
        // Cleared only after the update, which reads this flag to tell whether the surge is new.
        game.Planets.surgePanelToShowOnPlanet[planet] = false;
    }

    void UpdateSurgePanelUI(int planetID)
    {
        var kind = game.Surges.SurgeOn(planetID);
        // A planet without a surge leaves the previous texts in place.
        if (kind == PlanetarySurge.None) return;

        var row = SurgeTable.Of(kind);
        // Ids count from zero but players count from one, so id 6 reads as planet 7.
        string planetLine = $"{planetID + 1} - {game.Planets.planetName[planetID]}";
        int amount = game.Surges.ValueOn(planetID);
        View.Show(kind, planetID);
        View.surgePlanetNameText.Text = planetLine;
        View.surgeNameText.Text = Tr(row.Name).ToUpperInvariant();
        View.surgeDescriptionText.Text = row.Description;
        View.surgeAffectDetailText.Text = kind switch
        {
            PlanetarySurge.AbandonedSmelter => row.Effect.With(game.Converter.GetNumberIntoString(amount), planetLine),
            PlanetarySurge.SurfaceInstability => row.Effect.With(amount / 60),
            _ => row.Effect.With(amount),
        };
        UpdateDoNotShowSurgePanelCheckbox();

        bool isNew = game.Planets.surgePanelToShowOnPlanet[planetID] || surgePanelShowingOnUnlockedPlanetInProgress;
        // With announcements hidden, opening the panel by hand still shows the texts but doesn't
        // trigger the reveal.
        if (isNew && !PanelsHidden) game.SurgeEffects.OnRevealed(planetID);
        game.Prestige.surgeDiscovered[(int)kind] = true;
        Log.Info($"SURGES: Opening UI for planet :[{planetID}] surge: [{kind}]");
    }

    void UpdateDoNotShowSurgePanelCheckbox() => View.surgePlanetPanelDoNotShowAgainCheckbox.Active = PanelsHidden;
}
