/*
 * Holds the name field, an error line and the confirm and close buttons, both wired to
 * TournamentNamePanel, which does the checking.
 */
namespace Kelvara.Game;

/// <summary>The dialog in which the player types their name.</summary>
public sealed class TournamentNameView : Modal
{
    /// <summary>
    /// Wider than the 16 characters the panel accepts, so a name of 17 to 24 can be typed and is
    /// refused on confirming.
    /// </summary>
    public readonly TextField usernameText = Field().With(field => field.MaxLength = 24).Id("name-field");
    public readonly Label nameErrorText = TournamentView.Warning().Id("name-error");

    public TournamentNameView(TournamentNamePanel panel) => Content = Column(
        Header(Terms.Tournament.NameTitle, panel.NameChangePanelClose, "name-close"),
        Row(Pic(OnlineArt.Trophy, 48), Quiet(Terms.Tournament.NameAbout).Grow()).Gap(12),
        usernameText, nameErrorText,
        TextButton(Terms.Common.Confirm, panel.NameChange).Id("name-confirm")).Gap(14);
}
