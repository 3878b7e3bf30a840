/*
 * Lays out one ore's line on the planet sheet: the star button, the ore's picture as a button, and
 * two rows of text. The row keeps no planet data; the planet panel writes its labels and picture,
 * and both taps go out through the actions given to the constructor.
 */
namespace Kelvara.Game;

/// <summary>One ore of a planet: its share of the yield, its rate, what waits for the ship, and whether it ships first.</summary>
public sealed class OreRow : RowBox
{
    public readonly Image picture = Pic(null, 32);
    public readonly Label nameText = Strong();
    public readonly Label yieldText = new(TextStyles.Caption with { Wraps = false });
    public readonly Label perSecText = new Label(TextStyles.Name with { EvenDigits = true }).RightAligned();
    public readonly Label countText = new Label(TextStyles.Caption with { Wraps = false, EvenDigits = true }).RightAligned();
    public readonly Button priorityCheckbox;

    readonly Image star = Pic(null, 22);

    /// <summary>
    /// The slot only makes the ids unique. The actions take no argument, so the caller must bind
    /// them to the same slot.
    /// </summary>
    public OreRow(int slot, Action putFirst, Action showName)
    {
        priorityCheckbox = new Button(putFirst, star).Size(34, Theme.Target).Margin(0, 0, -6, 0).Id($"planet-priority-{slot}");
        Add(
            priorityCheckbox,
            new Button(showName, picture).Size(32, Theme.Target).Id($"planet-ore-{slot}"),
            Column(Row(nameText.Grow(), perSecText), Row(yieldText.Grow(), countText)).Gap(0).Grow());
        Height = Theme.Target;
    }

    public bool ShipsFirst
    {
        get;
        // The flag, the star's shape and its colour change together, so the icon cannot disagree
        // with the value.
        set => (field, star.Picture, star.Color) = value ? (true, Icon.Star, Theme.Cash) : (false, Icon.StarOutline, Theme.Quiet);
    }
}
