/*
 * Lists shots of the main screen and of what opens over it, from the terms of a new game to a late
 * game with its markers lit. An empty arrange step shows the starting game as it stands, since
 * Shot.Play still runs it briefly. OfferUpdate and ShowEverything write game state directly where
 * taps alone would not lead to the screen.
 */
namespace Kelvara.Testing;

/// <summary>The main screen, and what can come up over it.</summary>
public sealed class HudShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-terms", Progress.New, _ => { }),
        new("hud-terms-ticked", Progress.New, play => play.Tap("terms-check")),
        new("hud-terms-unticked-accept", Progress.New, play => play.TapSwitchedOff("terms-accept")),
        new("hud-terms-licence", Progress.New, play => play.Tap("terms-licence")),
        new("hud-terms-privacy", Progress.New, play => play.Tap("terms-privacy")),
        new("hud-early", Progress.Early, _ => { }),
        new("hud-everything", Progress.Late, ShowEverything),
        new("hud-wide", Progress.Mid, play => play.Tap("hud-settings")) { Width = 1400 },
        new("hud-tooltip", Progress.Early, play => play.MoveTo(new(60, 40)).Game.Tooltips.AdMiningBoostToolTip()),
        new("hud-tooltip-locked-tab", Progress.Early, play => play.TapSwitchedOff("tab-rooms")),
        new("hud-tooltip-locked-tab-over-sheet", Progress.Early, play => play.Tap("planet-0").TapSwitchedOff("tab-managers")),
        new("hud-notice", Progress.Early, play => play.Game.Links.Subreddit()),
        new("hud-exit", Progress.Early, play => play.Escape()),
        new("hud-update", Progress.Early, play => OfferUpdate(play, optional: true)),
        new("hud-update-required", Progress.Early, play => OfferUpdate(play, optional: false)),
        new("hud-update-notes", Progress.Mid, play => play.Game.UpdateNotesPanel.UpdateNotesPanelOpen()),
    ];

    static void OfferUpdate(Playtest play, bool optional)
    {
        // Written before the panel opens, so that the panel finds a store version of 500; optional
        // alone tells the two update shots apart.
        play.Game.SaveLoad.storeVersionNumber = 500;
        play.Game.UpdateAvailablePanel.UpdateAvailablePanelOpen(optional);
    }

    /// <summary>
    /// Sets counts, arrows, dots and tones by hand, so that one picture holds them together without
    /// the play that would earn them.
    /// </summary>
    static void ShowEverything(Playtest play)
    {
        var game = play.Game;
        var hud = game.Hud;
        // Every side button is switched on first, since a count or an arrow on an inactive one
        // would not be seen.
        foreach (var button in hud.SideButtons) button.Active = true;
        foreach (var tab in game.BottomBar.Tabs) tab.Interactable = true;
        (hud.Store.Count, hud.Store.Arrow, hud.Achievements.Dot, hud.Tournament.Tone) = (1, true, true, ButtonTone.Lit);
        (hud.Tasks.Count, hud.Tasks.Arrow, hud.NewTaskNote) = (2, true, true);
        (hud.Rovers.Caption, hud.Rovers.Tone, hud.Rovers.Dot, hud.AdBoostRunning.Caption) = ("1/2", ButtonTone.Ready, true, "59:59");
        (game.BottomBar[Tab.Research].Badge, game.BottomBar[Tab.Rooms].Arrow, game.BottomBar[Tab.Production].Selected) = (2, true, true);
        (game.Homebase.prestigeCurrency, game.Homebase.darkMatter) = (1_250_000, 12_500);
        // The amounts above went straight into Homebase, so the two displays are told to update
        // here.
        game.UIManager.PrestigeCurrencyUpdate();
        game.UIManager.DarkMatterUpdate();
        // The flag goes first, because ApplyGalaxyValueSwitch is passed no value of its own.
        game.UIManager.galaxyValueVisibleBool = true;
        game.CurrencyDisplay.ApplyGalaxyValueSwitch();
        hud.GameModeIcon.SetChallengeActive();
    }
}
