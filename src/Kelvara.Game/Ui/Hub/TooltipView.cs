namespace Kelvara.Game;

/// <summary>The tooltip's small light plate.</summary>
public sealed class TooltipView : View
{
    static readonly Skin Plate = new(Theme.Text) { Radius = 8 };

    public readonly Label toolTipText = Strong().Color(Theme.DarkInk).Id("tooltip");
    public readonly Node researchMark = Row(Glyph(Icon.Lock, Theme.DarkInk, 18), Glyph(Icon.Research, Theme.DarkInk, 18)).Gap(2);

    public TooltipView() : base(Layer.Tip) =>
        this.Holding(Row(researchMark, toolTipText).Gap(6)).Skin(Plate).Padding(10, 6).Anchor(Align.Center, Align.Center);
}
