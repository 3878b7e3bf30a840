/*
 * Opens the game services popup and keeps its sign-in state current by asking the service once a
 * second until the popup closes.
 */
namespace Kelvara.Game;

/// <summary>Signs in and out of the game services, and leads to their achievements and the cloud copy.</summary>
public sealed class GameServicesPanel : Panel<GameServicesView>
{
    public bool googlePlayPanelOpen => View.Active;

    IGameServices Service => game.Services.GameServices;

    public void GooglePlayPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        // Set before the routine starts, because its loop runs only while the view is active.
        View.Active = true;
        game.Backdrop.WrapPanel(View, GooglePlayPanelClose);
        RestartRoutine(GooglePlayPanelFunction);
    }

    public void GooglePlayPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        // Hands the backdrop, taken in GooglePlayPanelOpen, back to the settings panel.
        game.SettingsPanel.TakeBackdrop();
    }

    public void SignInOrOut()
    {
        game.Sounds.Play(Clip.Click);
        game.GameServices.SignInManual();
    }

    public void ShowSignIn() => View.Show(Service.IsSignedIn, Service.UserName);

    protected override GameServicesView CreateView() => new(this);

    Routine GooglePlayPanelFunction()
    {
        // Polling picks up a sign-in that finishes later, within about a second.
        while (googlePlayPanelOpen)
        {
            GooglePlayGamesPanelUpdate();
            yield return Wait.Seconds(1);
        }
    }

    void GooglePlayGamesPanelUpdate()
    {
        ShowSignIn();
        // Follows the service at every poll: signed out sets it, signed in clears it.
        game.Achievements.googlePlayNoAutoSignIn = !Service.IsSignedIn;
    }
}
