/*
 * Puts the widget kit on a single sheet, so that its looks can be checked in one picture. Show
 * builds a KitSheet, adds it to the overlay layer and makes it active; "kit" stops there, and
 * "kit-dropdown" goes on to open the sorting list.
 */
namespace Kelvara.Testing;

/// <summary>The widget kit on one sheet.</summary>
public sealed class KitShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit", Progress.New, play => Show(play)),
        new("kit-dropdown", Progress.New, play => Show(play).Run(0.2).Tap("kit-sort")),
    ];

    /// <summary>
    /// Returns the playtest so that a shot can go on from the open sheet: "kit-dropdown" runs it
    /// for 0.2 before it taps the list.
    /// </summary>
    static Playtest Show(Playtest play)
    {
        var sheet = new KitSheet();
        play.Game.Layers[Layer.Overlay].Add(sheet);
        // A new game opens on its terms, so the Blocking layer is switched off to keep what it
        // holds off the sheet.
        play.Game.Layers[Layer.Blocking].Active = false;
        sheet.Active = true;
        return play;
    }

    /// <summary>
    /// NumberForms exempts this class by its name as a string, so a new name has to be entered
    /// there too. Otherwise the fixed samples would be checked as figures: in French, "$179" would
    /// be reported for its dollar sign.
    /// </summary>
    sealed class KitSheet : FullScreen
    {
        /// <summary>
        /// The samples include hard cases on purpose: a line that wraps, Cyrillic letters, a
        /// caption too long for its button, and switches both on and off.
        /// </summary>
        public KitSheet() => Content = Column(
            Header("Widget kit", Nothing, "kit-close", TextButton("Recruit", Nothing, ButtonStyles.Info, Icon.Plus)),
            new Tabs("kit-tab", ("Smelt", Nothing), ("Craft", Nothing)),
            Scroll(
                Upgrade(Icon.Mining, Theme.Mining, "Mining rate · Level 12", "3.01 / sec", "$179", affordable: true),
                Upgrade(Icon.Speed, Theme.Speed, "Ship speed · Level 9", "3.45 mkph", "$82", affordable: true),
                Upgrade(Icon.Cargo, Theme.Cargo, "Cargo · Level 19", "73", "$1.12K", affordable: false),
                Grid(2,
                    Card(
                        Strong("Ferrox Ingot"),
                        Row(Pic(ResourceArt.Of(0), 44), Glyph(Icon.Right, Theme.Quiet, 18), Pic(ResourceArt.Of(30), 44)).Gap(24).Justify(Align.Center),
                        ProgressBar().With(bar => bar.Fill = 0.7f),
                        Caption("6s").Centered()),
                    Card(Glyph(Icon.Plus, Theme.Quiet), Strong("Build Smelter").Centered(), PriceButton(Icon.DarkMatter, "120", Nothing, ButtonStyles.Violet))
                        .Skin(Skins.Empty).Justify(Align.Center)),
                Card(
                    Body($"Every smelter works <b>{Theme.Go.Paint("x1.2")}</b> as fast for the rest of this galaxy, and a long line wraps. Привет!"),
                    Row(Chip(Small("Ready"), Theme.Go), Chip(Small("2h 14m"), Theme.Info), Spacer(), Switch(Nothing).With(on => on.IsOn = true), Switch(Nothing)),
                    Slide().With(slider => slider.Value = 0.53f)),
                Row(Field("Name").Grow(), new Dropdown("kit-sort", ["By stars", "By role", "By planet"]).Grow()),
                Row(
                    IconButton(Icon.Star, Nothing).Holding(new Badge { Count = 2 }),
                    TextButton("A caption that has to shrink", Nothing, ButtonStyles.Plain).Grow(),
                    TextButton("Sell", Nothing, ButtonStyles.Gold),
                    TextButton("Discard", Nothing, ButtonStyles.Danger))).Grow());

        /// <summary>
        /// Stands in wherever a widget takes a handler, because LayoutAudit reports a button that
        /// is bound to nothing.
        /// </summary>
        static void Nothing() { }

        /// <summary>
        /// affordable only sets whether the price button can be pressed, so the Cargo row shows the
        /// switched-off look beside two live ones.
        /// </summary>
        static RowBox Upgrade(Picture icon, Color color, string name, string figure, string price, bool affordable) => CardRow(
            IconTile(icon, color),
            Column(Caption(name), Figure(figure)).Gap(0).Grow(),
            TextButton(price, Nothing).Width(112).With(button => button.Interactable = affordable));
    }
}
