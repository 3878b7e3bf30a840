namespace Kelvara.Game;

/// <summary>The tooltip's small light plate. A long reason goes onto two lines, so that it finds room beside its control.</summary>
public sealed class TooltipView : View
{
    const float LongestLine = 150;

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

    /// <summary>Once laid out: puts a line longer than the plate's width onto two, if it is not there yet.</summary>
    public bool Fold()
    {
        if (!toolTipText.Active || toolTipText.TextSize.X <= LongestLine) return false;
        (toolTipText.Active, longText.Active) = (false, true);
        return true;
    }

    public void Unfold() => (toolTipText.Active, longText.Active) = (true, false);
}
