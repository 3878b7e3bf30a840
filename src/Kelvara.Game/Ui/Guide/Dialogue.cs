namespace Kelvara.Game;

/// <summary>The guide: shows each of her lines once in a game, and leads a new player through the first steps.</summary>
public sealed class Dialogue : Panel<GuideView>
{
    const float SecondsPerLetter = 0.005f;
    const int StationGiftCells = 8;

    enum Phase { Free, Delayed, Typing, Holding }

    public readonly bool[] dialogueShownSaveBool = new bool[100];
    public bool tutorialCompleteBool1, tutorialCompleteBool2, tutorialCompleteBool3, tutorialCompleteBool4;
    public bool spaceStationTutorialComplete;
    public bool tutorialFirstShopDailyGiftOpened;

    // Saves carry these three; the tutorial has no such steps.
    public bool tutorialCompleteBool5, tutorialCompleteBool6, tutorialCompleteBool7;

    /// <summary>The line that waits for the box. There is no queue: the last one raised wins.</summary>
    public int currentTextInt;

    bool dialogueEnabledBool;
    Phase phase;

    /// <summary>The line in the box, or null while the box is closed.</summary>
    public int? LineOnScreen { get; private set; }

    public bool CanShowTutorialSpaceStation => !spaceStationTutorialComplete && game.Prestige.galaxiesSold > 2;

    bool IsFirstGalaxy => game.Prestige.galaxiesSold == 0;

    /// <summary>Forgets what the guide was saying in the game before, and starts the tutorial when it is due.</summary>
    public void DialogueInitialization()
    {
        StopAllRoutines();
        CloseBox();

        // Barred already behind the terms, so that the tab does not lock itself once they are accepted.
        bool tutorialDue = IsFirstGalaxy && !game.Planets.planetUnlocked[0];
        AllowSelling(!tutorialDue);
        if (!game.Homebase.gdprAcceptedBool) return;

        dialogueEnabledBool = true;
        if (tutorialDue) Tutorial1();
    }

    /// <summary>Shows a <see cref="GuideLine"/> as soon as the box is free. One that was shown before displaces no other.</summary>
    public void Raise(int line)
    {
        if (!IsUnsaid(line)) return;
        currentTextInt = line;
        AnimateTextStart();
    }

    public void AnimateTextStart() => RestartRoutine(AnimateTextStartDelayCheck);

    /// <summary>A tap on the box: ends a finished line early, unless it is an instruction.</summary>
    public void TextSkip()
    {
        if (phase != Phase.Holding || LineOnScreen is not { } line || !GuideScript.Lines[line].Skippable) return;
        if (GuideScript.Lines[line].Chains) Say(line + 1);
        else CloseBox();
    }

    /// <summary>The welcome. Selling is barred until there is a planet.</summary>
    public void Tutorial1()
    {
        RestartRoutine(Tutorial1Delay);
        AllowSelling(false);
        game.BottomBar[Tab.Sell].Selected = false;
    }

    /// <summary>The first planet was tapped.</summary>
    public void Tutorial2()
    {
        if (tutorialCompleteBool1 || game.Homebase.planetsUnlocked > 0 || !IsFirstGalaxy) return;
        tutorialCompleteBool1 = true;
        StopRoutine(Tutorial1Delay);
        Say(GuideLine.ShipHaulsOre);
        StartRoutine(Tutorial2Checker);
        AllowSelling(true);

        // The tab lights up as a hint, though its sheet is closed.
        game.BottomBar[Tab.Sell].Selected = true;
    }

    /// <summary>The sell tab was tapped.</summary>
    public void Tutorial3()
    {
        if (tutorialCompleteBool3 || game.Homebase.planetsUnlocked == 0 || !IsFirstGalaxy) return;
        tutorialCompleteBool3 = true;
        StopRoutine(Tutorial2Checker);
        Say(GuideLine.SellOre);
    }

    /// <summary>The sell button was tapped.</summary>
    public void Tutorial4()
    {
        if (tutorialCompleteBool4) return;
        tutorialCompleteBool4 = true;
        Say(GuideLine.BuyNextPlanet);
    }

    public void TutorialSpaceStation()
    {
        spaceStationTutorialComplete = true;
        Say(GuideLine.SpaceStation);
        game.Homebase.AddEnergyCell(StationGiftCells);
    }

    /// <summary>Keeps the box off the header of a full screen, which may hold the very button that she speaks of.</summary>
    public override void LateUpdate()
    {
        View.Place =
            game.ManagerPanel.managerPanelOpenBool || game.StorePanel.storePanelOpenBool ? GuidePlace.Bottom
            : game.ProjectPanel.projectPanelOpenBool || game.StationProjectPanel.stationProjectPanelOpenBool ? GuidePlace.UnderHeader
            : GuidePlace.Top;
        if (View.Active || View.WaitsBehindDialog) View.WaitsBehindDialog = DialogShown();
    }

    static readonly Layer[] AllLayers = Enum.GetValues<Layer>();

    bool DialogShown()
    {
        foreach (var layer in AllLayers)
        {
            var views = game.Layers[layer].Children;
            for (int i = 0; i < views.Count; i++)
            {
                if (views[i] is Popup or Modal && views[i].Active) return true;
            }
        }
        return false;
    }

    protected override GuideView CreateView() => new(this);

    Routine Tutorial1Delay()
    {
        yield return Wait.Seconds(1.5);
        Say(GuideLine.Welcome);
    }

    Routine Tutorial2Checker()
    {
        yield return Wait.Seconds(19);
        while (game.Homebase.resourceCount[0] <= 0 || !FirstPlanetIsUpgraded()) yield return Wait.Seconds(1);
        if (tutorialCompleteBool2) yield break;

        tutorialCompleteBool2 = true;
        Say(GuideLine.OpenSell);
        AllowSelling(true);
    }

    bool FirstPlanetIsUpgraded() =>
        game.Planets.miningSpeedLevel[0] > 1 || game.Planets.speedLevel[0] > 1 || game.Planets.cargoLevel[0] > 1;

    void AllowSelling(bool allowed)
    {
        game.Galaxy.homePlanetButton.SetInteractable(allowed);
        game.BottomBar[Tab.Sell].Interactable = allowed;
    }

    Routine AnimateTextStartDelayCheck()
    {
        while (phase != Phase.Free) yield return Wait.Seconds(1);
        Say(currentTextInt);
    }

    bool IsUnsaid(int line) => dialogueEnabledBool && GuideScript.Lines.ContainsKey(line) && !dialogueShownSaveBool[line];

    /// <summary>Replaces whatever is on screen. A line that has been said already leaves the box closed.</summary>
    void Say(int line)
    {
        if (IsUnsaid(line)) RestartRoutine(nameof(AnimateText), AnimateText(line));
        else CloseBox();
    }

    Routine AnimateText(int line)
    {
        var speech = GuideScript.Lines[line];
        phase = Phase.Delayed;
        if (speech.Delay > 0) yield return Wait.Seconds(speech.Delay);

        phase = Phase.Typing;
        LineOnScreen = line;
        dialogueShownSaveBool[line] = true;
        View.Open(speech);
        for (int letters = 0, length = Tr(speech.Text).Length; letters <= length; letters++)
        {
            View.dialogueText.VisibleLetters = letters;
            yield return Wait.Seconds(SecondsPerLetter);
        }

        phase = Phase.Holding;
        View.ShowWhole(speech.Skippable);
        // While she waits behind a dialog the line is out of sight, and its time waits with it: a line raised from a
        // dialog, as a task's claim raises one, is still read in full once the dialog closes.
        for (double left = speech.Seconds; left > 0;)
        {
            double from = Stage.Time;
            yield return Wait.NextFrame;
            if (!View.WaitsBehindDialog) left -= Stage.Time - from;
        }
        if (speech.Chains) TextSkip();
        else CloseBox();
    }

    void CloseBox()
    {
        StopRoutine(nameof(AnimateText));
        phase = Phase.Free;
        LineOnScreen = null;
        View.Active = false;
    }
}
