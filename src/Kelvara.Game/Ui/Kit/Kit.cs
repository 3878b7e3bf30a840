namespace Kelvara.Game;

/// <summary>The words that screens are written in. Rows and columns keep a gap of 8; a null child is left out.</summary>
public static class Kit
{
    public static RowBox Row(params IEnumerable<Node?> children) => new(children);

    public static ColumnBox Column(params IEnumerable<Node?> children) => new(children);

    public static GridBox Grid(int columns, params IEnumerable<Node?> children) => new(columns, children);

    /// <summary>Children one over another.</summary>
    public static Box Stack(params IEnumerable<Node?> children) => new(children);

    /// <summary>A padded column on a card.</summary>
    public static ColumnBox Card(params IEnumerable<Node?> children) => Column(children).Skin(Skins.Card).Padding(12);

    /// <summary>A padded row on a card.</summary>
    public static RowBox CardRow(params IEnumerable<Node?> children) => Row(children).Skin(Skins.Card).Padding(12, 8).Gap(12);

    /// <summary>A column that scrolls when it gets less room than it needs.</summary>
    public static ScrollView Scroll(params IEnumerable<Node?> children) => new(Column(children));

    /// <summary>Takes whatever room is left.</summary>
    public static Node Spacer() => new Node().Grow();

    public static Node Space(float size) => new Node().Size(size);

    public static Box Divider() => Stack().Height(1).Skin(new(Theme.Edge));

    public static Label Title(Words text = default) => new(TextStyles.Title, text);

    public static Label Heading(Words text = default) => new(TextStyles.Heading, text);

    public static Label Figure(Words text = default) => new(TextStyles.Figure, text);

    /// <summary>The name of a thing on a card.</summary>
    public static Label Strong(Words text = default) => new(TextStyles.Name, text);

    public static Label Body(Words text = default) => new(TextStyles.Body, text);

    public static Label Quiet(Words text = default) => new(TextStyles.Quiet, text);

    public static Label Caption(Words text = default) => new(TextStyles.Caption, text);

    public static Label Small(Words text = default) => new(TextStyles.Small, text);

    public static Image Pic(Picture? picture, float size) => new Image(picture).Size(size);

    /// <summary>A line icon in a colour.</summary>
    public static Image Glyph(Picture? icon, Color color, float size = 22) => Pic(icon, size).Color(color);

    /// <summary>A line icon on a faint plate of its colour.</summary>
    public static Box IconTile(Picture icon, Color color, float size = 44) => Stack(Glyph(icon, color, size * 0.56f)).Size(size).Skin(Skins.Tint(color));

    /// <summary>The large icon at the head of a dialog.</summary>
    public static Box Emblem(Picture icon, Color color) =>
        Stack(Glyph(icon, color, 36)).Size(68).Skin(Skins.Solid(color.WithAlpha(0.16f))).AlignX(Align.Center);

    /// <summary>A dark icon on a disc of one colour.</summary>
    public static Box Seal(Picture icon, Color color, float size, float iconSize) =>
        Stack(Glyph(icon, Theme.DarkInk, iconSize)).Size(size).Skin(Skins.Solid(color));

    /// <summary>A card that draws the eye to a few words.</summary>
    public static RowBox NoteCard(Picture icon, Color color, Node words) => CardRow(Glyph(icon, color), words.Grow()).Skin(Skins.Accent(color));

    /// <summary>An icon beside a name and a few lines about it.</summary>
    public static RowBox Feature(Picture icon, Color color, Words name, Words text) =>
        Row(IconTile(icon, color).AlignY(Align.Start), Column(Strong(name), Quiet(text)).Gap(2).Grow()).Gap(12);

    /// <summary>A short word or figure on a faint pill.</summary>
    public static Box Chip(Label label, Color color) =>
        Stack(label.Color(color).Centered()).Padding(10, 3).Skin(Skins.Solid(color.WithAlpha(0.16f))).Anchor(Align.Center, Align.Center);

    /// <summary>A name on the left and its figure on the right.</summary>
    public static RowBox StatLine(Words name, Node value) => Row(Quiet(name).Grow(), value);

    /// <summary>A button with a caption, green unless told otherwise.</summary>
    public static Button TextButton(Words text, Action? onClick, ButtonStyle? style = null, Picture? icon = null, TextStyle? lettering = null)
    {
        var glyph = icon == null ? null : Pic(icon, 20);
        return Captioned(new Label(lettering ?? TextStyles.Button, text), glyph, glyph, onClick, style);
    }

    /// <summary>A button with a price, beside a picture that keeps its own colours.</summary>
    public static Button PriceButton(Picture? currency, Words price, Action? onClick, ButtonStyle? style = null) =>
        Captioned(new Label(TextStyles.Button, price), currency == null ? null : Pic(currency, 22), null, onClick, style);

    public static Button IconButton(Picture icon, Action? onClick, ButtonStyle? style = null)
    {
        var glyph = Pic(icon, 22);
        return new Button(onClick, glyph) { Glyph = glyph, Style = style ?? ButtonStyles.Plain }.Size(Theme.Target);
    }

    public static Button CancelButton(Action cancel) => TextButton(Terms.Common.Cancel, cancel, ButtonStyles.Plain);

    public static Button BackButton(Action back) => TextButton(Terms.Common.Back, back, ButtonStyles.Plain);

    public static Button CloseButton(Action close) => IconButton(Icon.Close, close);

    /// <summary>A card that can be tapped.</summary>
    public static Button CardButton(Action? onClick, params IEnumerable<Node?> children) =>
        new Button(onClick, children).Skin(Skins.Card).Padding(8).MinHeight(Theme.Target);

    /// <summary>The top of a panel: its title, anything else, and the way out.</summary>
    public static RowBox Header(Label title, Action close, string closeId, params IEnumerable<Node?> extras) =>
        Row([title.Grow(), .. extras, CloseButton(close).Id(closeId)]);

    public static RowBox Header(Words title, Action close, string closeId, params IEnumerable<Node?> extras) =>
        Header(Title(title), close, closeId, extras);

    /// <summary>The body of a dialog: a picture, a title and a few words, over whatever follows them.</summary>
    public static ColumnBox Message(Node picture, Words title, Words text, params IEnumerable<Node?> rest) =>
        Column([picture, Title(title).Centered(), Quiet(text).Centered(), .. rest]).Gap(12);

    /// <summary>A <see cref="Message"/> that ends in two answers.</summary>
    public static ColumnBox Question(Node picture, Words title, Words text, Button no, Button yes) =>
        Message(picture, title, text, Answers(no, yes).Margin(0, 8, 0, 0));

    /// <summary>Two buttons that share a row evenly. The one that goes on stands on the right.</summary>
    public static RowBox Answers(Button no, Button yes) => Row(no.Grow(), yes.Grow());

    /// <summary>Shows one of the pages and hides the others; for null, all of them.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> pages, Node? shown)
    {
        for (int i = 0; i < pages.Count; i++) pages[i].Active = pages[i] == shown;
    }

    public static Bar ProgressBar(Color? color = null) =>
        new() { Skin = Skins.Track, FillSkin = color is { } solid ? Skins.Solid(solid) : Skins.Progress, Height = 9 };

    public static Slider Slide(Action? onChanged = null) =>
        new() { TrackSkin = Skins.Track, FillSkin = Skins.Progress, KnobSkin = Skins.Knob, OnChanged = onChanged };

    public static Toggle Switch(Action onToggled) =>
        new(onToggled) { OnSkin = Skins.Solid(Theme.Go), OffSkin = Skins.Track with { Edge = Theme.Edge }, KnobSkin = Skins.Knob };

    public static TextField Field(Words placeholder = default) =>
        new TextField(TextStyles.Figure with { EvenDigits = false }, placeholder).Skin(Skins.Well with { Edge = Theme.Edge }).Padding(12, 0).Height(Theme.Target);

    static Button Captioned(Label caption, Image? picture, Image? glyph, Action? onClick, ButtonStyle? style) =>
        new Button(onClick, Row(picture, caption.Centered()).Gap(6).Justify(Align.Center)) { Caption = caption, Glyph = glyph, Style = style ?? ButtonStyles.Go }
            .Padding(12, 2, 12, 4).MinHeight(Theme.Target).MinWidth(64);
}
