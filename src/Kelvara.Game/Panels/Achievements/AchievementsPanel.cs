namespace Kelvara.Game;

/// <summary>Lists the achievements and lets the player claim their rewards.</summary>
public sealed class AchievementsPanel : Panel<AchievementsView>
{
    public bool achievementsPanelOpenBool => View.Active;

    // Off until the next tier is reached, and for good once the last one is claimed.
    public override void Build()
    {
        foreach (var card in View.rows)
            game.Tooltips.ExplainWhenRefused(card.claimButton, () => card.IsComplete ? Terms.Locked.MaxLevel : Terms.Locked.GoalFirst);
    }

    public void AchievementsPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        View.Active = true;
        game.Backdrop.WrapPanel(View, AchievementsPanelClose);
        game.Achievements.AchievementCheck();
        achievementStarsFill();
        RestartRoutine(AchievementPanelUpdate);
    }

    public void AchievementsPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        StopRoutine(AchievementPanelUpdate);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void Claim(int achievement)
    {
        game.IntSelect.achievementSelectInt = achievement;
        game.Achievements.ClaimAchievementReward();
    }

    public void AchievementPanelUpdateOnce()
    {
        for (int i = 0; i < Achievements.Count; i++)
        {
            int tier = game.Achievements.achievementTier[i];
            if (tier >= Achievements.Tiers)
            {
                View.rows[i].ShowComplete();
                continue;
            }
            var row = AchievementTable.Rows[i];
            double current = game.Achievements.achievementCurrentValue[i], required = row.Requirements[tier];
            // A tier reached reads as its goal, however far the count has run past it, and one still open is not rounded up to read as it.
            double shown = current >= required ? required : game.Converter.ShortOf(current, required);
            string text = $"{game.Converter.GetNumberIntoString(shown)} / {game.Converter.GetNumberIntoString(required)}";
            View.rows[i].ShowProgress(current / required, text, row.Rewards[tier]);
        }
    }

    public void achievementStarsFill()
    {
        var tiers = game.Achievements.achievementTier;
        for (int i = 0; i < Achievements.Count; i++) View.rows[i].ShowTier(tiers[i]);
        View.starCount.Text = $"{tiers.Sum()} / {Achievements.Count * Achievements.Tiers}";
    }

    protected override AchievementsView CreateView() => new(this);

    Routine AchievementPanelUpdate()
    {
        while (true)
        {
            AchievementPanelUpdateOnce();
            yield return Wait.Seconds(1);
        }
    }
}
