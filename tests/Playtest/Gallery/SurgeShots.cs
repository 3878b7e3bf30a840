/*
 * Lists gallery shots of surges and challenges, each pairing a name and a stage of progress with
 * steps that bring a game to the screen wanted. The steps mix direct writes to game state with
 * taps by id, and the helpers return the play so that more taps can follow. Challenge shots that
 * need a running challenge go through StartChallenge, and EndEarly then works from the page it
 * leaves open.
 */
namespace Kelvara.Testing;

/// <summary>The surges and the challenge.</summary>
public sealed class SurgeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("surge-new", Progress.Early, play => Announce(play, PlanetarySurge.ZiggleZots)),
        new("surge-long", Progress.Early, play => Announce(play, PlanetarySurge.DecommissionedBoltFactory).Tap("surge-hide").Run(1)),
        new("surge-over-sheet", Progress.Early, play =>
            Announce(play, PlanetarySurge.AbandonedSmelter).Tap("surge-close").Tap("planet-0").Tap("planet-surge")),
        new("surge-database", Progress.Late, play =>
        {
            // Cleared before the database opens, so that this surge is undiscovered in the shot
            // whatever the prepared game held.
            play.Game.Prestige.surgeDiscovered[(int)PlanetarySurge.LooselyPackedOre] = false;
            OpenDatabase(play);
        }),
        new("surge-database-end", Progress.Late, play => OpenDatabase(play).CanTap("surge-tile-13")),
        new("surge-art", Progress.Early, play => play.Game.Layers[Layer.System].Add(Kit.Stack(
            Kit.Grid(3, SurgeTable.Rows.Select(row => new Showcase(176, SurgeArt.Of(row.Kind), SurgeArt.ColorOf(row.Kind)))))
            .Skin(new(Theme.Sheet)).Padding(10))),
        new("challenge-rules", Progress.Late, play => play.Tap("hud-challenge")),
        new("challenge-prizes", Progress.Mid, play => StartChallenge(play, 3e9).Tap("challenge-prizes")),
        new("challenge-confirm", Progress.Late, play => play.Tap("hud-challenge").Tap("challenge-sell")),
        new("challenge-double", Progress.Late, play => play.Tap("hud-challenge").Tap("challenge-sell").Tap("challenge-double")),
        new("challenge-running", Progress.Mid, play => StartChallenge(play, 3e9)),
        new("challenge-end-early", Progress.Mid, play => StartChallenge(play, 3e9).Tap("challenge-end")),
        new("challenge-over", Progress.Mid, play => EndEarly(StartChallenge(play, 1e40))),
        new("challenge-stars", Progress.Mid, play => EndEarly(StartChallenge(play, 1e20)).Tap("challenge-claim").Run(2.1)),
        new("challenge-no-stars", Progress.Mid, play => EndEarly(StartChallenge(play, 0)).Tap("challenge-claim").Run(1)),
    ];

    public static Playtest OpenDatabase(Playtest play) => play.Tap("tab-rooms").Tap("room-18").Tap("room-surge-database").Run(0.8);

    /// <summary>Starts a challenge by taps, and gives the new galaxy so much cash. The progress page stays open.</summary>
    public static Playtest StartChallenge(Playtest play, double cash)
    {
        // The button is activated by hand because the next step taps it; the Late shots tap it
        // without this.
        play.Game.Challenge.ActivateChallengeButton();
        // Cash is written only after the confirming tap, since that tap brings the new galaxy that
        // is to have it.
        play.Tap("hud-challenge").Tap("challenge-sell").Tap("challenge-confirm").Game.Homebase.cash = cash;
        return play.Run(1.1);
    }

    /// <summary>
    /// Needs the progress page open, as StartChallenge leaves it, and stops before the claim so
    /// that callers can picture the result first.
    /// </summary>
    public static Playtest EndEarly(Playtest play) => play.Tap("challenge-end").Tap("challenge-end-confirm");

    /// <summary>
    /// Puts the surge on planet 0 alone, then opens and closes that planet's sheet. Callers tap the
    /// announcement's own buttons next, so it has to be up on return.
    /// </summary>
    static Playtest Announce(Playtest play, PlanetarySurge kind)
    {
        play.Game.Surges.ApplySurgeOnPlanet([0], kind);
        return play.Tap("planet-0").Tap("planet-close").Frame();
    }
}
