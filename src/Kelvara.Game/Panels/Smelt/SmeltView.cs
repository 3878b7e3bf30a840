/*
 * Lays out the production sheet: a row with the tabs, the boost timer and the close button, above
 * a scrolling grid two slots wide. It holds no logic; SmeltPanel supplies the handlers and fills
 * the public controls on each refresh.
 */
namespace Kelvara.Game;

/// <summary>The sheet with the ten building slots, which smelters and crafters share.</summary>
public sealed class SmeltView : Sheet
{
    /// <summary>
    /// Goes into Reach as well as the layout, so a change moves both together.
    /// </summary>
    const float ContentHeight = 436;

    /// <summary>From the foot of the screen to the sheet's upper edge.</summary>
    public const float Reach = ContentHeight + 28 + Theme.BottomBarHeight;

    public readonly Tabs tabs;
    public readonly BuildingSlot[] slots;
    public readonly ScrollView list;
    /// <summary>
    /// Starts hidden; SmeltPanel.RefreshBoost shows it while a production boost is active.
    /// </summary>
    public readonly RowBox boost;
    public readonly LiveLabel boostTimeLeft = new(TextStyles.Small with { Color = Theme.Cash });

    public SmeltView(SmeltPanel panel)
    {
        // The place in this array is the slot number that the panel and both workshops use.
        slots = [.. Enumerable.Range(0, Workshop.SlotCount).Select(slot => new BuildingSlot(panel, slot))];
        // The order matters: SmeltPanel selects smelters as tab 0 and crafters as tab 1, and locks
        // Buttons[1] by research.
        tabs = new Tabs("production-tab",
            (Terms.Production.Smelt, panel.craftSwitchToSmelt),
            (Terms.Production.Craft, panel.SmeltSwitchToCraft));
        Content = Column(
            Row(
                tabs.Grow(),
                Row(Glyph(Icon.FastForward, Theme.Cash, 18), boostTimeLeft.MinWidth(50).Centered())
                    .Gap(4).Padding(10, 0).Height(Theme.Target).Skin(Skins.Tint(Theme.Cash)).Id("production-boost").Hidden().As(out boost),
                CloseButton(panel.SmeltPanelClose).Id("production-close")),
            Scroll(Grid(2, slots)).Grow().As(out list)).Height(ContentHeight);
    }
}
