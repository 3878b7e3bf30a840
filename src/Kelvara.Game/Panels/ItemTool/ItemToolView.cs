/*
 * Builds the recipe tiles and the four edit panels, and wires every button to the tool passed to
 * the constructor. The view decides nothing itself: taps and confirmations go to the tool's
 * methods, while values come in through ShowTime and each panel's Open. Three panels ask for a
 * typed value, and the time panel swaps the text field for steppers, one for each entry of
 * TimeUnits.
 */
namespace Kelvara.Game;

/// <summary>A tile for each crafting recipe, and the four edit panels that open over them.</summary>
public sealed class ItemToolView : Modal
{
    static readonly Term[] TimeUnits = [Terms.ItemTool.Days, Terms.ItemTool.Hours, Terms.ItemTool.Minutes, Terms.ItemTool.Seconds];

    public readonly ItemTile[] itemTiles;
    public readonly EditPanel countPanel, timePanel, starPanel, profitPanel;

    /// <summary>
    /// One label for each time unit, in the order of TimeUnits. Field initializers run before the
    /// constructor body, so the labels exist when Stepper places them.
    /// </summary>
    readonly Label[] timeLabels = [.. TimeUnits.Select(_ => Title().Centered())];

    public ItemToolView(ItemToolUpdateItemsUI tool)
    {
        // The + 1 is there because craftMaxResourceInt is the last recipe's index and not a count:
        // a value of 9 gives ten tiles, 0 to 9.
        itemTiles = [.. Enumerable.Range(0, Crafting.craftMaxResourceInt + 1).Select(recipe => new ItemTile(tool, recipe))];
        countPanel = new("item-count", tool.ChangeResourceRequiredCount, tool.ResetPanels);
        starPanel = new("item-stars", tool.ChangeResourceBadgesAmount, tool.ResetPanels);
        profitPanel = new("item-profit", tool.ChangeResourceProfit, tool.ResetPanels);
        timePanel = new("item-time", tool.ChangeTimeRequired, tool.ResetPanels, Grid(TimeUnits.Length, TimeUnits.Select(Stepper)));
        Content = Column(Header(Terms.Dev.ItemEditor, tool.Close, "item-tool-close"), Caption(Terms.ItemTool.Legend), Scroll(itemTiles)).Gap(10);
        Add(countPanel, timePanel, starPanel, profitPanel);

        Node Stepper(Term name, int unit) => Column(
            Caption(name).Centered(),
            IconButton(Icon.Up, null).Repeating(() => tool.StepTime(unit, up: true)).AlignX(Align.Center).Id($"item-time-up-{unit}"),
            timeLabels[unit],
            IconButton(Icon.Down, null).Repeating(() => tool.StepTime(unit, up: false)).AlignX(Align.Center).Id($"item-time-down-{unit}"));
    }

    public void ShowTime(int[] fields)
    {
        // The fields come as days, hours, minutes, seconds. A fifth would run past the labels, and
        // a shorter array leaves the remaining labels as they were.
        for (int unit = 0; unit < fields.Length; unit++) timeLabels[unit].Text = $"{fields[unit]}";
    }

    /// <summary>A question about one value: a text field, unless it is given other controls.</summary>
    public sealed class EditPanel : Modal
    {
        readonly Label label = Body().Centered();
        readonly TextField input = Field();

        /// <summary>
        /// When controls are given, the text field is left out of the layout, though Open still
        /// fills it.
        /// </summary>
        public EditPanel(string id, Action confirm, Action close, Node? controls = null) => Content = Column(
            label,
            controls ?? input.Id($"{id}-input"),
            Answers(
                TextButton(Terms.Common.Close, close, ButtonStyles.Plain).Id($"{id}-close"),
                TextButton(Terms.Common.Confirm, confirm).Id($"{id}-confirm"))).Gap(14);

        public string Input => input.Value;

        public void Open(Words question, string value) => (label.Text, input.Value, Active) = (question, value, true);
    }
}
