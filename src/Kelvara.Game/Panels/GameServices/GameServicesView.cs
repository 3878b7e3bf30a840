/*
 * Shows whether the player is signed in and offers the achievements and the cloud copy. The
 * constructor wires the buttons but leaves the signed-in look unset; Show sets all of it from two
 * values, and the panel calls it on opening and then every second.
 */
namespace Kelvara.Game;

/// <summary>Who is signed in, and the two things that signing in opens.</summary>
public sealed class GameServicesView : Popup
{
    readonly Label googlePlaySignInText = Body().Plain().Id("services-status");
    readonly Image statusIcon = Glyph(Icon.Gamepad, Theme.Go, 28);
    readonly Button signInButton, googleAchievementButton, googleCloudSaveButton;

    public GameServicesView(GameServicesPanel panel)
    {
        var game = panel.game;
        // One button serves both directions: its action stays SignInOrOut, and only its text and
        // style change in Show.
        signInButton = TextButton(Terms.GameServices.SignIn, panel.SignInOrOut).Id("services-sign-in");
        googleAchievementButton =
            Tile(OnlineArt.Trophy, Terms.GameServices.Badges, game.GameServices.ShowGoogleAchievements).Id("services-achievements");
        googleCloudSaveButton = Tile(OnlineArt.Cloud, Terms.Cloud.Title, game.CloudSavePanel.CloudSavePanelOpen).Id("services-cloud");
        Content = Column(
            Header(Terms.Settings.GameServices, panel.GooglePlayPanelClose, "services-close"),
            Row(statusIcon, googlePlaySignInText.Grow(), signInButton).Gap(12).Skin(Skins.Well).Padding(14, 8, 8, 8),
            Grid(2, googleAchievementButton, googleCloudSaveButton),
            Caption(Terms.GameServices.Local).Centered()).Gap(12);
    }

    /// <summary>
    /// Sets every property in both cases, so calls may come in any order and repeat. The user name
    /// is used only when signed in.
    /// </summary>
    public void Show(bool signedIn, string userName)
    {
        googlePlaySignInText.Text = signedIn ? Terms.GameServices.SignedInAs.With(userName) : Terms.GameServices.NotSignedIn;
        signInButton.Text = signedIn ? Terms.GameServices.SignOut : Terms.GameServices.SignIn;
        signInButton.Style = signedIn ? ButtonStyles.Plain : ButtonStyles.Go;
        statusIcon.Color = signedIn ? Theme.Go : Theme.DisabledInk;
        // Both tiles need an account, so they are locked and dimmed together when signed out.
        googleAchievementButton.Interactable = googleCloudSaveButton.Interactable = signedIn;
        googleAchievementButton.Alpha = googleCloudSaveButton.Alpha = signedIn ? 1 : 0.4f;
    }

    static Button Tile(Picture picture, Term name, Action open) =>
        CardButton(open, Column(Pic(picture, 76).AlignX(Align.Center), Heading(name).Centered()).Gap(6)).Padding(12);
}
