namespace Kelvara.Game;

/// <summary>Ten long-term goals of eight tiers each, paid in dark matter.</summary>
public sealed class Achievements : GameComponent
{
    public const int Count = 10, Tiers = 8;

    const float CheckSeconds = 5;

    /// <summary>The tier that each is working towards; <see cref="Tiers"/> once it is complete.</summary>
    public int[] achievementTier = new int[Count];
    public readonly double[] achievementCurrentValue = new double[Count];
    public readonly bool[] achievementRewardAvailable = new bool[Count];
    public bool googlePlayNoAutoSignIn;
    public bool gameCenterNoAutoSignIn;

    public void AchievementInitialization() => RestartRoutine(AchievementChecker);

    /// <summary>The tasks and the rooms tab rely on this to keep the galaxy's value fresh.</summary>
    public void AchievementCheck()
    {
        game.GalaxyValue.CalculateGalaxyTotalValue();
        game.Boosts.BoostsUsedTotalCalc();
        for (int i = 0; i < Count; i++)
        {
            var row = AchievementTable.Rows[i];
            achievementCurrentValue[i] = row.Measure(game);
            achievementRewardAvailable[i] = achievementTier[i] < Tiers && achievementCurrentValue[i] >= row.Requirements[achievementTier[i]];
        }
        game.Hud.Achievements.Dot = achievementRewardAvailable.AsSpan().Contains(true);
    }

    public void ClaimAchievementReward()
    {
        int achievement = game.IntSelect.achievementSelectInt;
        int reward = AchievementTable.Rows[achievement].Rewards[achievementTier[achievement]];
        var panel = game.AchievementsPanel;
        game.Sounds.Play(Clip.Click);
        game.Homebase.AddDarkMatter(reward, playAnimation: true, Stage.Screen.CenterOf(panel.View.achievementsPanelTitle));
        game.Homebase.darkMatterEarnedFromAchievements += reward;
        achievementTier[achievement]++;
        AchievementCheck();
        panel.AchievementPanelUpdateOnce();
        panel.achievementStarsFill();
    }

    Routine AchievementChecker()
    {
        while (true)
        {
            AchievementCheck();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
