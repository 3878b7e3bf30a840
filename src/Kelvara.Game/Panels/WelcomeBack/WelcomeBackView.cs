/*
 * Lays out the greeting: a picture, two tiles with the time away and the longest time that counts,
 * and a battery. WelcomeBackPanel writes both times and moves the battery's fill.
 */
namespace Kelvara.Game;

/// <summary>How long the player was away, and how much of the battery that took.</summary>
public sealed class WelcomeBackView : Popup
{
    static readonly Picture Sunrise = Art.Get("scenes/welcome");

    public readonly Label welcomeBackTimeAwayText = Title().Centered().Id("welcome-away");
    public readonly Label welcomeBackMaxIdleTimeText = Title().Centered().Id("welcome-most");
    /// <summary>
    /// Set to the remaining charge before the view opens, then raised step by step to full.
    /// </summary>
    public readonly Bar welcomeBackBatterySlider = new() { FillSkin = Skins.Progress with { Radius = 7 }, Height = 30 };

    /// <summary>
    /// The battery is a framed bar with a small solid block at its right end as the terminal.
    /// </summary>
    public WelcomeBackView(WelcomeBackPanel panel) => Content = Column(
        Stack(new Image(Sunrise).Size(452, 150), Pic(ShipArt.Mothership, 104).With(ship => ship.Rotation = -60).At(-96, -16)).Height(150),
        Title(Terms.Welcome.Title).Centered(),
        Quiet(Terms.Welcome.Text).Centered(),
        Row(Tile(Terms.Welcome.Away, welcomeBackTimeAwayText), Tile(Terms.Welcome.Most, welcomeBackMaxIdleTimeText)).Items(Align.Stretch),
        Row(
            Stack(welcomeBackBatterySlider, Glyph(Icon.Boosts, Theme.Text))
                .Skin(Skins.Well with { Edge = Theme.Quiet, EdgeWidth = 2 }).Padding(6).Grow(),
            Stack().Skin(Skins.Solid(Theme.Quiet)).Size(6, 16)).Gap(3).Margin(64, 0),
        Caption(Terms.Welcome.Battery).Centered(),
        TextButton(Terms.Welcome.Continue, panel.WelcomePanelClose).Id("welcome-close")).Gap(12);

    /// <summary>
    /// Growing lets the two tiles share the width of their row.
    /// </summary>
    static ColumnBox Tile(Term caption, Label figure) => Card(Caption(caption).Centered(), figure).Gap(2).Grow();
}
