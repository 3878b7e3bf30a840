namespace Kelvara.Game;

/// <summary>One source of credits and its share.</summary>
public sealed class CreditLine : RowBox
{
    readonly Label amount = Figure();

    public CreditLine(Picture icon, Term name) => Add(Glyph(icon, Theme.Info, 20), Quiet(name).Grow(), amount);

    public void Show(int credits, bool applies = true) => Show($"{credits}", applies);

    public void Show(string credits, bool applies) => (amount.Text, Active) = (credits, applies);

    /// <summary>The card that adds the lines up.</summary>
    public static ColumnBox Sum(Label total, params IEnumerable<CreditLine> lines) =>
        Card([.. lines, Divider(), Row(Heading(Terms.Sale.Total).Grow(), Pic(Icon.Credits, 28), total)]);
}
