/*
 * Runs the rover list: opening it quickens the rovers' pace, wraps the view in the backdrop and
 * starts a routine that redraws the tiles once a second until the view closes. Taps on a tile
 * store the rover's number in game.IntSelect and then call a method that takes no number, so the
 * store has to come first. The same class also writes the caption and the dot of the rover button
 * on the HUD, from the state in game.Rovers.
 */
namespace Kelvara.Game;

/// <summary>The rovers and how far their missions have come.</summary>
public sealed class RoverPanel : Panel<RoverView>
{
    /// <summary>
    /// The first two are handed to Rovers.SetPace on opening and closing, while RefreshSeconds only
    /// spaces the redraws of this panel.
    /// </summary>
    const float WatchedTickSeconds = 0.5f, UnwatchedTickSeconds = 10, RefreshSeconds = 1;

    public bool roverPanelOpenBool;

    Rovers rovers => game.Rovers;

    protected override RoverView CreateView() => new(this);

    // A rover's button is off only while its mission runs.
    public override void Build()
    {
        foreach (var tile in View.tiles) game.Tooltips.ExplainWhenRefused(tile.roverScanStartButton, () => Terms.Locked.MissionRunning);
    }

    public void RoverPanelOpen()
    {
        // While a planet boost is being selected the call does nothing at all, not even the click
        // sound.
        if (game.Boosts.planetBoostSelectActive)
            return;

        game.Sounds.Play(Clip.Click);
        rovers.SetPace(WatchedTickSeconds, restart: true);
        game.Hud.Rovers.Arrow = false;
        if (!game.Projects.Has(Research.Rover))
        {
            game.RoverLockedPanel.Show();
            return;
        }

        // The flag moves together with View.Active here and in RoverPanelClose, and RegainBackdrop
        // relies on it.
        View.Active = roverPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, RoverPanelClose);
        RestartRoutine(RoverUpdateFunction);
    }

    public void RoverPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = roverPanelOpenBool = false;
        rovers.SetPace(UnwatchedTickSeconds);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    /// <summary>The backdrop serves one panel at a time, so whatever lay over this one has taken it along.</summary>
    public void RegainBackdrop()
    {
        // RoverRewardPanelClose calls this whether or not the rover panel is open, and without the
        // check the backdrop would wrap a closed view.
        if (roverPanelOpenBool) game.Backdrop.WrapPanel(View, RoverPanelClose);
    }

    public void CloseByHand()
    {
        // RoverPanelClose makes no call to take the backdrop down, so the header's close button
        // does it here first.
        game.UIManager.CloseClosingBackgroundManually();
        RoverPanelClose();
    }

    public void TileTapped(int rover)
    {
        game.IntSelect.roverSelectInt = rover;
        rovers.ScanCompleteButton();
    }

    public void CancelTapped(int rover)
    {
        game.IntSelect.roverSelectInt = rover;
        game.RoverCancelPanel.RoverCancelPanelOpen();
    }

    public void RewardsTapped(int rover)
    {
        game.IntSelect.roverSelectInt = rover;
        // The flag must be set before the panel opens, because the routine started there reads it
        // to stop after showing the chances instead of revealing a result.
        game.RoverRewardPanel.RoverRewardPanelOpenFromRewardButton();
        game.RoverRewardPanel.RoverRewardPanelOpen();
    }

    public void RoverUpdate()
    {
        View.ShowOwned(rovers.roversUnlocked);
        // Tiles are indexed by rover number, so roversUnlocked must not exceed View.tiles.Length.
        for (var rover = 0; rover < rovers.roversUnlocked; rover++)
            ShowTile(rover);
        ShowCover();
    }

    public void RoverTopRightTextUpdate() => game.Hud.Rovers.Caption = $"{rovers.roversAvailable}/{rovers.roversUnlocked}";

    /// <summary>The button turns green for a reward, and keeps its dot while a rover stands idle.</summary>
    public void RoverTopRightDotUpdate()
    {
        var ready = rovers.roverRewardReady[0] || rovers.roverRewardReady[1];
        // Without the enigma bundle only the first rover has to be out. With rover 0 on a mission
        // and rover 1 idle, allOut is true without the bundle and false with it, and then the dot
        // stays.
        var allOut = rovers.roverScanningBool[0] && (rovers.roverScanningBool[1] || !game.Homebase.enigmaBundleUnlockedBool);
        game.Hud.Rovers.Tone = ready ? ButtonTone.Ready : ButtonTone.Plain;
        game.Hud.Rovers.Dot = ready || (game.Projects.Has(Research.Rover) && !allOut);
    }

    Routine RoverUpdateFunction()
    {
        // RoverPanelClose stops no routine; the loop ends by itself at its next check, once the
        // view is inactive.
        while (View.Active)
        {
            RoverUpdate();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    void ShowTile(int rover)
    {
        var tile = View.tiles[rover];
        var status = $"{Tr(Terms.Rovers.Mission)} {rovers.roverName[rover]}";
        var left = rovers.roverScanTimeLeft[rover];
        // A running mission is checked first and so wins over a waiting reward. Progress is the
        // share of time used up: 900 seconds left of 3600 gives 0.75.
        if (rovers.roverScanningBool[rover])
            tile.ShowRunning(status, rovers.roverPlanet[rover], RoverTimeText(left), 1 - (float)left.TotalSeconds / rovers.roverTimeRequired[rover]);
        else if (rovers.roverRewardReady[rover])
            tile.ShowFinished(status, rovers.roverPlanet[rover]);
        else
            tile.ShowIdle();
    }

    /// <summary>An overdue rover waits for the server's word, and has no time left to show.</summary>
    string RoverTimeText(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            return "";

        var minutes = left.Minutes + game.LocalisationUtils.getMinStr();
        // The total picks the form and the parts fill it, so 45 seconds gives "45s" and 125
        // seconds gives 2 minutes and "5s". Hours come from TotalHours because TimeSpan.Hours
        // starts again at 24: 25 hours must read as 25, not 1.
        return left.TotalSeconds switch
        {
            < 60 => $"{left.Seconds}s",
            < 3600 => $"{minutes}{left.Seconds}s",
            _ => $"{(int)left.TotalHours}h {minutes}{left.Seconds}s",
        };
    }

    void ShowCover()
    {
        var loggedIn = game.PlayfabMisc.playfabLoginSuccessful;
        // Tiles show only with a login and a verified server time. A missing login is reported
        // first, so the clock message appears only when the player is logged in.
        var trusted = loggedIn && game.ServerTime.serverTimeVerified;
        View.Covered = !trusted;
        if (trusted)
            return;

        View.roversUnavailableDescriptionText.Text = loggedIn ? Terms.Rovers.ClockAhead : Terms.Rovers.NoConnection;
        Log.Info(loggedIn ? "Device time doesn't match server's" : "Rovers Unavailable: Not logged in");
    }
}
