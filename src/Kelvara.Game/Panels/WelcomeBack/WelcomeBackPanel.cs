/*
 * Decides after an absence whether to greet the player, and fills in the view before it is shown.
 * WelcomeBackFunction starts a routine that waits for dialogs to close, then opens the view and
 * sets the battery refilling. Closing it may bring up a pack offer, while Dismiss only takes it
 * away or cancels the wait.
 */
namespace Kelvara.Game;

/// <summary>Greets a player who was away for more than two minutes.</summary>
public sealed class WelcomeBackPanel : Panel<WelcomeBackView>
{
    const float ShortestAbsence = 120;
    const int AdvancedPlanet = 8;

    /// <summary>Also true while the greeting waits for a dialog to close.</summary>
    public bool welcomeBackPanelOpenBool;

    public bool IsShown => View.Active;

    bool IsBehindDialog => game.Layers.Front is { Layer: >= Layer.Modal };

    public override void Build() => game.UIManager.ClaimBackKey(View, WelcomePanelClose);

    public void WelcomeBackFunction()
    {
        float away = game.TimeAway.secondsSinceClose, most = game.TimeAway.maxIdleTime;
        // Exactly 120 seconds is still too short for a greeting.
        if (away <= ShortestAbsence || !game.Planets.planetUnlocked[0] || game.Boosts.timeWarpActiveBool) return;

        welcomeBackPanelOpenBool = true;
        View.welcomeBackMaxIdleTimeText.Text = Terms.Welcome.Minutes.With(Minutes(most));
        // The time away leads with a blank, which the line of the most does not.
        View.welcomeBackTimeAwayText.Text =
            " " + Stage.Texts.Format(away >= most ? Terms.Welcome.OverMinutes : Terms.Welcome.Minutes, Minutes(away >= most ? most : away));
        // The charge left after the absence: 1800 of 7200 seconds gives 0.75.
        View.welcomeBackBatterySlider.Fill = 1 - away / most;
        RestartRoutine(OpenInPlainSight);
    }

    public void WelcomePanelClose()
    {
        game.Backdrop.Close();
        Dismiss();
        // With no pack to offer the pattern fails and no chance is drawn.
        if (PackToOffer() is var (pack, percent) && Chance.Range(0, 100) < percent) game.PackPanel.ShowOffer(pack);
        game.InGameNotificationManager.CheckForNewInGameNotifications();
        game.Sounds.Play(Clip.Close);
    }

    /// <summary>Without a sound or an offer.</summary>
    public void Dismiss()
    {
        // Without this a greeting still waiting behind a dialog would open later.
        StopRoutine(OpenInPlainSight);
        View.Active = welcomeBackPanelOpenBool = false;
    }

    protected override WelcomeBackView CreateView() => new(this);

    /// <summary>
    /// Halves round to the even minute: 150 seconds give 2, and 210 give 4.
    /// </summary>
    string Minutes(float seconds) => game.LocalisationUtils.GetFormattedDecimal(MathF.Round(seconds / 60), "f0");

    (Bundle Pack, int Percent)? PackToOffer()
    {
        var home = game.Homebase;
        bool advanced = game.Prestige.galaxiesSold > 0 || game.Planets.bestPlanetUnlockedEver >= AdvancedPlanet;
        // Packs are tried in a fixed order. Until the starter pack is owned no other is offered,
        // even if the player is not advanced enough for it.
        if (!home.starterBundleUnlockedBool) return advanced ? (Bundle.Starter, 17) : null;
        if (!home.epicBundleUnlockedBool) return (Bundle.Epic, 16);
        return !home.exodusBundleUnlockedBool && advanced ? (Bundle.Exodus, 12) : null;
    }

    Routine OpenInPlainSight()
    {
        while (IsBehindDialog) yield return Wait.Seconds(0.1f);
        View.Active = true;
        game.Backdrop.WrapPanel(View, WelcomePanelClose);
        RestartRoutine(BatteryFillMethod);
    }

    Routine BatteryFillMethod()
    {
        var battery = View.welcomeBackBatterySlider;
        // The drained level stands for a second before it refills. From 0.5 it then takes about 20
        // steps of 0.025.
        yield return Wait.Seconds(1);
        while (battery.Fill < 1)
        {
            battery.Fill += 0.025f;
            yield return Wait.Seconds(0.01f);
        }
    }
}
