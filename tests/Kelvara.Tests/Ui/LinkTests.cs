/*
 * Checks where the game's links lead, with the addresses in the settings filled in or left empty.
 * A link either opens a page through the host, which notes it in Opened, or shows a message inside
 * the game.
 */
namespace Kelvara.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// The two links differ when only the privacy address is set: the licence link then falls back
    /// to it, as in the third row.
    /// </summary>
    [Theory]
    [InlineData("terms-licence", "", "", "Kelvara is yours to play", null)]
    [InlineData("terms-privacy", "", "", "Nothing leaves this computer", null)]
    [InlineData("terms-licence", "", "https://example.com/privacy", null, "https://example.com/privacy")]
    [InlineData("terms-licence", "https://example.com/terms", "https://example.com/privacy", null, "https://example.com/terms")]
    [InlineData("terms-privacy", "https://example.com/terms", "https://example.com/privacy", null, "https://example.com/privacy")]
    public void The_first_screens_links_show_the_games_own_notes_unless_an_address_is_set(
        string link, string licence, string privacy, string? says, string? opens)
    {
        using var play = Playtest.NewGame();
        (play.Services.Settings.LicenceAddress, play.Services.Settings.PrivacyPolicyAddress) = (licence, privacy);

        play.Tap(link);

        // SingleOrDefault also fails if one tap opened two pages; with none opened it gives null,
        // which matches the rows without a page.
        Assert.Equal(opens, play.Host.Opened.SingleOrDefault()?.ToString());
        if (says == null) return;
        Assert.Contains(says, play.TextOf("confirm-message"), StringComparison.Ordinal);
        // Confirming the note must lead back to the first screen, with its checkbox in reach.
        Assert.True(play.Tap("confirm-yes").CanTap("terms-check"));
    }

    // The link mark promises a page outside the game; the game's own notes open inside it.
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("", "https://example.com/privacy", true, true)]
    [InlineData("https://example.com/terms", "", true, false)]
    [InlineData("mailto:someone@example.com", "", false, false)]
    public void The_first_screens_links_are_marked_as_links_only_when_they_open_a_page(string licence, string privacy, bool licenceMarked, bool privacyMarked)
    {
        using var play = Playtest.NewGame();
        (play.Services.Settings.LicenceAddress, play.Services.Settings.PrivacyPolicyAddress) = (licence, privacy);

        // Opened again after the addresses are set, so that the marks are worked out from them.
        // The mailto row expects no mark on either link, as it is not a web page.
        play.Game.ConsentPanel.GDPRPanelOpen();
        play.Run(0.1);

        Assert.Equal((licenceMarked, privacyMarked), (Marked("terms-licence"), Marked("terms-privacy")));
        bool Marked(string id) => play.Find<Button>(id).Glyph!.Shown;
    }

    [Fact]
    public void A_link_without_an_address_says_that_this_copy_has_none()
    {
        using var play = Playtest.Early().Tap("hud-settings");
        // Emptied while the settings are already open, so the tap has to go by the address as it
        // is at that moment.
        play.Services.Settings.ChatAddress = "";

        play.Tap("settings-chat");

        Assert.True(play.Says("This copy of the game has no address"));
    }
}
