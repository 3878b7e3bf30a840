namespace Kelvara.Game;

/// <summary>Signs the player in to the platform's game services and reports achievements there.</summary>
public sealed class GameServices : GameComponent
{
    IGameServices Service => game.Services.GameServices;

    /// <summary>This wakes after the save is loaded, which says whether to sign in, and before anything asks who is playing.</summary>
    public override void Awake() => InitiateGooglePlayServices();

    public void SignInManual()
    {
        if (Service.IsSignedIn)
        {
            Service.SignOut();
            game.Achievements.googlePlayNoAutoSignIn = true;
            game.GameServicesPanel.ShowSignIn();
        }
        else
        {
            Service.SignIn(silent: false, SignInCallback);
            game.Achievements.googlePlayNoAutoSignIn = false;
        }
    }

    public void GooglePlayAchievementsCheck()
    {
        if (!Service.IsSignedIn) return;
        foreach (var achievement in PlatformAchievement.All.Where(achievement => achievement.IsEarned(game)))
            Service.ReportProgress(achievement.IdIn(game.Services.Settings), 100, success => Log.Info($"{achievement.Name} {success}"));
    }

    public void ShowGoogleAchievements()
    {
        if (Service.IsSignedIn) game.PlatformScreen.ShowAchievements();
        else Log.Info("Cannot show Achievements, not logged in");
    }

    void InitiateGooglePlayServices()
    {
        if (!game.Achievements.googlePlayNoAutoSignIn && !Service.IsSignedIn) Service.SignIn(silent: true, SignInCallback);
        game.LoadingScreen.Hide();
    }

    void SignInCallback(bool success)
    {
        Log.Info(success ? "Signed in!" : "Sign-in failed...");
        if (!success) game.Achievements.googlePlayNoAutoSignIn = true;
        game.GameServicesPanel.ShowSignIn();
    }
}
