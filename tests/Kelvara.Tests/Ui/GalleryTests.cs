/*
 * Walks through the screens of Gallery.All, draws each, audits its layout and backs out of it. A
 * second test plants known faults to prove that the audit reports them. Screens and
 * MustBeAnswered() also serve BackKeyTests, so a change to either reaches its tests as well.
 */
namespace Kelvara.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Screens => [.. Gallery.All.Select(shot => shot.Name)];

    [Theory, MemberData(nameof(Screens))]
    public void A_screen_draws_passes_the_layout_audit_and_yields_to_the_back_key(string name)
    {
        var shot = Gallery.All.Single(shot => shot.Name == name);
        using var play = shot.Play();
        play.Screenshot(shot.Width).Dispose();
        var faults = LayoutAudit.Of(play);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Comes last, because it closes the very screens that the picture and the audit need.
        BackOut(play);
    }

    [Fact]
    public void The_audit_finds_each_kind_of_fault()
    {
        using var play = Playtest.NewGame();
        // Each child carries one fault, such as text too long for 40 by 14, a missing key, two
        // titles on one spot, a button without an action and one at 900, beyond the screen's edge.
        play.Game.Layers[Layer.System].Add(Kit.Column(
            Kit.Body("Far too many words for so small a box").Size(40, 14),
            Kit.Body(new Term("No/SuchKey")),
            // A symbol that common system fonts have and the game's own do not.
            Kit.Body("\u269B"),
            Kit.Stack(Kit.Title("Over"), Kit.Title("Under")),
            Kit.Pic(Art.Get("no/such-picture"), 20),
            Kit.TextButton("Idle", null),
            Kit.TextButton("Lost", () => { }).At(900, 0)));
        play.Stage.Screen.World.Add(new WorldTag(
            new Label(WorldArt.NameStyle, "FAINT").Alpha(0.3f).At(0, 4),
            new Label(WorldArt.NameStyle with { Size = 0.3f }, "SMALL").At(0, -4)));
        // Turns the tab's place on the screen into world coordinates, so that the label lies right
        // beneath it.
        var underTabs = play.Game.Galaxy.MainView.ToWorld(play.Stage.Screen.CenterOf(play.Find("tab-research")));
        play.Stage.Screen.World.Add(new WorldTag(new Label(WorldArt.NameStyle, "HIDDEN")).At(underTabs));
        var popUp = new ResourcesDropOffAnimation(play.Game.Converter).At(0, 12);
        // Added after the tag at the same place, so the pop-up covers it.
        play.Stage.Screen.World.Add(new WorldTag(new Label(WorldArt.NameStyle, "BURIED")).At(0, 12), popUp);
        popUp.ShowResources(24, ResourceArt.Of(0));

        string faults = string.Join("\n", LayoutAudit.Of(play));

        Assert.All(["does not fit", "raw key", "overlaps", "lacks its picture", "bound to nothing", "off screen", "too faint", "pixels high", "covered by", "covered by the pop-up", "fonts lack"], kind => Assert.Contains(kind, faults));
    }

    static void BackOut(Playtest play)
    {
        if (play.Game.ExitScreen.exitScreenOpenBool || play.OpenScreens.Any(screen => MustBeAnswered(play, screen))) return;

        // A reward and a video's wait take a moment before they let go.
        for (int presses = 0; play.OpenScreens.Any(); presses++)
        {
            // Gathered before the key press, so that a failure names the screens that were open.
            string open = string.Join(", ", play.OpenScreens.Select(screen => screen.GetType().Name));
            Assert.True(presses < 12, $"Still open: {open}");
            Assert.False(play.Escape().Run(0.3).IsShown("exit-quit"), $"The exit prompt opened over {open}");
        }
    }

    /// <summary>
    /// Tells which screens the back key may not close. The consent form counts until it is
    /// accepted, and a message or update notice while its close button is inactive.
    /// </summary>
    internal static bool MustBeAnswered(Playtest play, View screen) => screen switch
    {
        ConsentView => !play.Game.Homebase.gdprAcceptedBool,
        CloudMessageView message => !message.debugPanelCloseButton.Active,
        UpdateAvailableView update => !update.updateAvailablePanelCloseBtn.Active,
        _ => screen is LoadErrorView or CloudOfferView,
    };
}
