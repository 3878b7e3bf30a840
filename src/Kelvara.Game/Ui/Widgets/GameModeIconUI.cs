/*
 * Holds one badge for each special mode and switches between them through three setters. Each
 * setter writes both Active flags, so at most one badge is on whatever was set before, and calls
 * may come in any order.
 */
namespace Kelvara.Game;

/// <summary>The badge that says that this galaxy is played in a tournament or a challenge.</summary>
public sealed class GameModeIconUI : Box
{
    readonly Node _tournamentObject = ModeBadge(Icon.Tournament, Terms.Hud.Tournament, Theme.Cash).Id("mode-tournament");
    readonly Node _challengeObject = ModeBadge(Icon.Challenge, Terms.Hud.Challenge, Theme.Danger).Id("mode-challenge");

    public GameModeIconUI() => Add(_tournamentObject, _challengeObject);

    public void SetTournamentActive() => (_tournamentObject.Active, _challengeObject.Active) = (true, false);

    public void SetChallengeActive() => (_tournamentObject.Active, _challengeObject.Active) = (false, true);

    public void SetNormalModeActive() => (_tournamentObject.Active, _challengeObject.Active) = (false, false);

    /// <summary>
    /// Badges start hidden, so neither shows until a setter picks one.
    /// </summary>
    static RowBox ModeBadge(Picture icon, Term name, Color color) =>
        Row(Glyph(icon, color, 16), Small(name).Color(color)).Gap(6).Padding(12, 6)
            .Skin(Skins.Pill with { Edge = color.WithAlpha(0.5f) }).Hidden();
}
