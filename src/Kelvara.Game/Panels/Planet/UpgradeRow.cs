/*
 * Lays out one upgrade with its level, value, price button and a help text below. The constructor
 * fixes the name and the buy action; the panel then calls Show with the figures and MarkLimit with
 * the verdict. At most one of the two marks is visible, and a null verdict shows neither, as null
 * equals neither true nor false.
 */
namespace Kelvara.Game;

/// <summary>One of a planet's three rates, with the button that buys its next level.</summary>
public sealed class UpgradeRow : ColumnBox
{
    public readonly Label valueText = new(TextStyles.Figure with { Weight = Weight.Bold });
    public readonly Label levelText = new(TextStyles.Caption with { Wraps = false });
    public readonly Label description;
    public readonly Button button;
    public readonly Box limitingMark = Chip(Small(Terms.Planet.Limiting), Theme.Danger).Hidden();
    public readonly Box ampleMark = Chip(Small(Terms.Planet.Ample), Theme.Info).Hidden();

    /// <summary>
    /// Kept because Show builds the level text anew from the name each time.
    /// </summary>
    readonly Term name;

    public UpgradeRow(string id, Picture icon, Color color, Term name, Term help, Action buy)
    {
        this.name = name;
        // The price button starts with an empty text, so Show must run before the row is of use.
        // The description and both marks start hidden.
        Add(
            Row(
                IconTile(icon, color),
                Column(levelText, valueText).Gap(1).Grow(),
                limitingMark,
                ampleMark,
                PriceButton(null, "", null).Repeating(buy).Width(124).Id($"upgrade-{id}").As(out button)).Gap(10),
            Quiet(help).Margin(4, 0, 4, 2).Hidden().As(out description));
        this.Skin(Skins.Card).Padding(10, 8);
    }

    public void Show(int level, string value, string price)
    {
        levelText.Text = Terms.Planet.StatLevel.With(name, Terms.Common.Level, level);
        valueText.Text = value;
        button.Text = price;
    }

    /// <summary>Whether this rate holds the planet back; null while the player cannot tell yet.</summary>
    public void MarkLimit(bool? limiting) => (limitingMark.Active, ampleMark.Active) = (limiting == true, limiting == false);
}
