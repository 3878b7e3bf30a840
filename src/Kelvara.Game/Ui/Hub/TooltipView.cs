namespace Kelvara.Game;

/// <summary>The tooltip's small light plate.</summary>
public sealed class TooltipView : View
{
    static readonly Skin Plate = new(Theme.Text) { Radius = 8 };

    public readonly Label toolTipText = Strong().Color(Theme.DarkInk).Id("tooltip");
    public readonly Node researchMark = Row(Glyph(Icon.Lock, Theme.DarkInk, 18), Glyph(Icon.Research, Theme.DarkInk, 18)).Gap(2);

    public TooltipView() : base(Layer.Tip) =>
        this.Holding(Row(researchMark, toolTipText).Gap(6)).Skin(Plate).Padding(10, 6).Anchor(Align.Center, Align.Center);

    /// <summary>Puts its near edge at the offset from the point, as far as the window allows.</summary>
    public void PlaceBeside(Vector2 point, Vector2 offset)
    {
        Stage.Screen.Layout();
        var half = Size / 2;
        var reach = new Vector2(Stage.Screen.Window.Right, Stage.Screen.Window.Bottom) - half - new Vector2(4);
        Position = Vector2.Clamp(point + offset + half * new Vector2(Math.Sign(offset.X), Math.Sign(offset.Y)), -reach, reach);
    }
}
