namespace Kelvara.Game;

/// <summary>Ten long-term goals of eight tiers each, paid in dark matter.</summary>
[NotBuilt]
public sealed class Achievements : GameComponent
{
    public const int Count = 10;

    public int[] achievementTier = new int[Count];
    public bool googlePlayNoAutoSignIn;
    public bool gameCenterNoAutoSignIn;

    public void AchievementInitialization() { }

    public void AchievementCheck() { }
}
