namespace Kelvara.Game;

/// <summary>The tooltip's small light plate. A long reason may go onto more lines, so that it finds room beside its control.</summary>
public sealed class TooltipView : View
{
    const float LongestLine = 230, ShortestTail = 48;

    static readonly Skin Plate = new(Theme.Text) { Radius = 8 };

    public readonly Label toolTipText = Strong().Color(Theme.DarkInk).Id("tooltip");
    public readonly Label longText = new Label(TextStyles.Name with { Wraps = true }).Color(Theme.DarkInk).Width(LongestLine).Id("tooltip");
    public readonly Node researchMark = Row(Glyph(Icon.Lock, Theme.DarkInk, 18), Glyph(Icon.Research, Theme.DarkInk, 18)).Gap(2);

    public TooltipView() : base(Layer.Tip) =>
        this.Holding(Row(researchMark, toolTipText, longText).Gap(6)).Skin(Plate).Padding(10, 6).Anchor(Align.Center, Align.Center);

    public void Say(Words text)
    {
        toolTipText.Text = longText.Text = text;
        Unfold();
    }

    /// <summary>The widths that a long line may be folded to, widest first.</summary>
    public static readonly float[] Folds = [LongestLine, 190, 150];

    /// <summary>Once laid out on one line: whether it is long enough to fold to this width and still fill the last line.</summary>
    public bool FoldsTo(float width) => toolTipText.Active && toolTipText.TextSize.X > width + ShortestTail;

    /// <summary>Puts the line onto as many lines as this width needs.</summary>
    public void Fold(float width)
    {
        longText.Width(width);
        (toolTipText.Active, longText.Active) = (false, true);
    }

    public void Unfold() => (toolTipText.Active, longText.Active) = (true, false);
}
