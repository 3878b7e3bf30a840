/*
 * Lists shots of the guide's box: some play a new game from its terms up to a step, the others
 * have Say raise a chosen line over a later game.
 */
namespace Kelvara.Testing;

/// <summary>The guide's box, over the screens that the first steps lead through.</summary>
public sealed class GuideShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("guide-welcome", Progress.New, play => play.AcceptTerms().Run(2.5)),
        new("guide-first-planet", Progress.New, play => play.AcceptTerms().Run(8)),
        new("guide-upgrade", Progress.New, play => play.AcceptTerms().Tap("planet-0").Run(8)),
        new("guide-sell", Progress.New, play => play.AcceptTerms().Tap("planet-0").Run(8).Tap("tab-sell").Run(1)),
        new("guide-over-research", Progress.Early, play => Say(play.Tap("tab-research"), GuideLine.Research)),
        new("guide-over-managers", Progress.Mid, play => Say(play.Tap("tab-managers"), GuideLine.Managers)),
        new("guide-happy", Progress.Late, play => Say(play, GuideLine.EnergyCells)),
    ];

    static void Say(Playtest play, int line)
    {
        // Forget runs before the line is raised, and the longer run follows because Shot.Play
        // itself adds only 0.3.
        GuideProgress.Forget(play).Game.Dialogue.Raise(line);
        play.Run(2);
    }
}
