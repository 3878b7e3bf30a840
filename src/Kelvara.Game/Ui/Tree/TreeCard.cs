namespace Kelvara.Game;

/// <summary>The card at the foot of a tree that describes one project.</summary>
public abstract class TreeCard : Popup
{
    public readonly Label Name = Title(), Subtitle = Caption(), Description = Body();

    readonly Image icon = Pic(null, 36);
    readonly Box tile;

    protected TreeCard()
    {
        tile = Stack(icon).Size(60);
        this.AlignY(Align.End);
    }

    /// <summary>The plate with the project's icon. A corner badge may float on it.</summary>
    protected Box Tile => tile;

    /// <param name="tinted">False for a picture that keeps its own colours.</param>
    public void ShowIcon(Picture picture, Color color, bool tinted = true) =>
        (icon.Picture, icon.Color, tile.Skin) = (picture, tinted ? color : Color.White, Skins.Tint(color));

    /// <summary>The mark that takes the place of the price once a project is done.</summary>
    protected static Node DoneMark(Words text) =>
        Row(Glyph(Icon.Check, Theme.Go), Figure(text).Color(Theme.Go)).Justify(Align.Center).Skin(Skins.Done).Height(Theme.Target);

    /// <summary>The icon, the name and the way out, the description, and then the rest.</summary>
    protected Node Layout(Action close, string closeId, params IEnumerable<Node?> rest) => Column(
    [
        Row(tile, Column(Name, Subtitle).Gap(0).Grow(), CloseButton(close).Id(closeId)).Gap(12),
        Description,
        .. rest,
    ]).Gap(14);
}

/// <summary>One part of a price: what it is, and how much of it the player holds. A tap on it names it.</summary>
public sealed class CostRow : Button
{
    public readonly Label Name = Strong(), Amount = Figure();
    public readonly Image Image = Pic(null, 36);

    readonly Bar bar = ProgressBar();

    public CostRow(Action tooltip) : base(tooltip) =>
        this.Holding(Row(Image, Column(Row(Name.Grow(), Amount), bar).Gap(4).Grow()).Gap(12)).Skin(Skins.Card).Padding(12, 8);

    public void Show(Converter converter, double held, double needed)
    {
        Amount.Text = $"{converter.GetNumberIntoString(held)} / {converter.GetNumberIntoString(needed)}";
        Amount.Color = held >= needed ? Theme.Go : Theme.Danger;
        bar.Fill = held >= needed ? 1 : (float)(held / needed);
    }
}
