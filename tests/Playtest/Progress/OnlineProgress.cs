namespace Kelvara.Testing;

/// <summary>Achievements that have been claimed in the prepared games.</summary>
public sealed class OnlineProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        int[] tiers = progress switch
        {
            Progress.Mid => [2, 3, 1, 0, 1, 1, 1, 1, 0, 1],
            Progress.Late => [8, 7, 5, 0, 6, 4, 5, 4, 3, 5],
            _ => [],
        };
        tiers.CopyTo(play.Game.Achievements.achievementTier, 0);
    }
}
