namespace Kelvara.Game;

/// <summary>Lists the achievements and pays their rewards.</summary>
[NotBuilt]
public sealed class AchievementsPanel : GameComponent
{
    public bool achievementsPanelOpenBool;

    public void AchievementsPanelOpen() { }

    public void AchievementsPanelClose() { }

    public void achievementStarsFill() { }
}
