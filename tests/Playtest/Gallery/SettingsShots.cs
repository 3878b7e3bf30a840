/*
 * Opens the settings from the HUD and then a page by its button. The seven plain pages share one
 * script, in which the page name makes up both the shot's name and the button's id, so the two
 * must agree.
 */
namespace Kelvara.Testing;

/// <summary>The settings and each of their pages.</summary>
public sealed class SettingsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings", Progress.Early, play => play.Tap("hud-settings")),
        new("settings-forum-notice", Progress.Early, play => play.Tap("hud-settings").Tap("settings-forum")),
        .. ((string[])["language", "help", "change-log", "credits", "other-games", "backup", "reset"]).Select(page =>
            new Shot($"settings-{page}", Progress.Early, play => play.Tap("hud-settings").Tap($"settings-{page}"))),
        new("settings-dev", Progress.Early, play => OpenDevPanel(play)),
        new("settings-dev-end", Progress.Early, play => OpenDevPanel(play).Wheel(Vector2.Zero, -30).Run(1)),
        new("settings-console", Progress.Early, play => OpenDevPanel(play).Tap("dev-console")),
    ];

    /// <summary>
    /// The dev flag is set before the settings open, because the script goes on to tap the dev
    /// entry there.
    /// </summary>
    public static Playtest OpenDevPanel(Playtest play)
    {
        play.Game.PlayfabMisc.isDev = 1;
        return play.Tap("hud-settings").Tap("settings-dev");
    }
}
