namespace Kelvara.Game;

/// <summary>Signs the player in to the platform's game services and reports achievements there.</summary>
[NotBuilt]
public sealed class GameServices : GameComponent
{
    public void SignInManual() { }

    public void ShowGoogleAchievements() { }

    public void GooglePlayAchievementsCheck() { }
}
