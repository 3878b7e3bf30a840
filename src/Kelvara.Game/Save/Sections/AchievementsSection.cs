/*
 * Pairs the achievement tiers and two sign-in flags of the save with the live achievements, checks
 * that the tiers lie from 0 to 8, and sets the achievements up again after a load.
 */
namespace Kelvara.Game;

/// <summary>The tier of each achievement, and whether to sign in to the game services.</summary>
sealed class AchievementsSection(GameScene scene) : SaveSection(scene)
{
    const int CompletedTier = 8;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var achievements = game.Achievements;
        copy.Entries(ref data.achievementTier, achievements.achievementTier);
        copy.Value(ref data.googlePlayNoAutoSignIn, ref achievements.googlePlayNoAutoSignIn);
        copy.Value(ref data.gameCenterNoAutoSignIn, ref achievements.gameCenterNoAutoSignIn);
    }

    protected override void CheckValues(PlayerData data) => Require.Between(data.achievementTier, 0, CompletedTier);

    public override void Load(PlayerData data)
    {
        // The initialization and the star fill work on the live achievements, so they follow the
        // base load.
        base.Load(data);
        game.Achievements.AchievementInitialization();
        game.AchievementsPanel.achievementStarsFill();
    }
}
