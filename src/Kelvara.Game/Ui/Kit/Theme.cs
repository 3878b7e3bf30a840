/*
 * Gathers the colours, measures, plates, lettering and button looks that the views draw with.
 * Values flow one way: Theme holds raw colours and sizes, Skins and TextStyles build on them, and
 * ButtonStyles combines Theme colours with plates. Many entries derive from an earlier one in
 * their class, by plain reference or a "with" copy, so one edit to a base carries through to them.
 * Static fields are initialised from top to bottom, so a base has to stay above whatever reads it.
 */
namespace Kelvara.Game;

/// <summary>Every colour and measure of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// Colours are given as 0xRRGGBB. Several feed more than one look: Go, for instance, is the buy
    /// button, the tint of a done card and the far end of the progress bar.
    /// </summary>
    public static readonly Color
        Space = Color.Hex(0x070A1A), SpaceLight = Color.Hex(0x131A3C),
        Sheet = Color.Hex(0x111833), SheetTop = Color.Hex(0x18214A), Well = Color.Hex(0x0A0F24),
        Card = Color.Hex(0x1B2547), Edge = Color.Hex(0x2E3B69),
        Text = Color.Hex(0xF1F5FF), Quiet = Color.Hex(0x93A1C9), DarkInk = Color.Hex(0x08182A),
        Disabled = Color.Hex(0x27325A), DisabledInk = Color.Hex(0x7F8CB5),
        Go = Color.Hex(0x35D6A0), Info = Color.Hex(0x58B6FF), Danger = Color.Hex(0xFF6B7A),
        Cash = Color.Hex(0xFFC857), DarkMatter = Color.Hex(0xC58BFF);

    /// <summary>
    /// The three planet rates borrow existing colours, and StatLook.Of hands them out. Changing
    /// Cash therefore also recolours mining. This line must stay below the one that sets Cash, Info
    /// and DarkMatter, or it would copy colours not yet set.
    /// </summary>
    public static readonly Color Mining = Cash, Speed = Info, Cargo = DarkMatter;

    public const float CardRadius = 12, SheetRadius = 22, Target = 44, Gutter = 16;

    /// <summary>The strip at the top that holds the currencies, and the tabs at the bottom.</summary>
    public const float TopBarHeight = 60, BottomBarHeight = 72;

    /// <summary>
    /// View.Enter runs its opening motion for this long in real time, for sheets, popups, modals
    /// and pick hints alike.
    /// </summary>
    public const float OpenSeconds = 0.15f;
}

/// <summary>The plates that screens are made of.</summary>
public static class Skins
{
    /// <summary>
    /// The base that Selected, Done, Empty and Accent copy, so a new radius here reaches them all,
    /// and also the Plain button.
    /// </summary>
    public static readonly Skin Card = new(Theme.Card) { Edge = Theme.Edge, Radius = Theme.CardRadius };
    public static readonly Skin Selected = Card with { Edge = Theme.Info, EdgeWidth = 2 };
    public static readonly Skin Done = Card with { Fill = Color.Lerp(Theme.Card, Theme.Go, 0.14f), Edge = Theme.Go };
    /// <summary>
    /// Keeps the edge and radius of Card, so only a dashed outline is left where a card could be.
    /// </summary>
    public static readonly Skin Empty = Card with { Fill = Color.Clear, Dashed = true };
    public static readonly Skin Well = new(Theme.Well) { Radius = Theme.CardRadius };
    public static readonly Skin Pill = new(Theme.Sheet.WithAlpha(0.92f)) { Edge = Theme.Edge, Radius = 99 };
    public static readonly Skin Popup = new(Theme.SheetTop) { FillTo = Theme.Sheet, Edge = Theme.Edge, Radius = Theme.SheetRadius };
    /// <summary>
    /// Takes everything from Popup except the bottom, which is left open because a Sheet stands
    /// directly on the bottom bar.
    /// </summary>
    public static readonly Skin Sheet = Popup with { OpenBottom = true };
    public static readonly Skin Track = new(Theme.Well) { Radius = 99 };
    public static readonly Skin Progress = new(Color.Hex(0x3D9BF5)) { FillTo = Theme.Go, Sideways = true, Radius = 99 };
    public static readonly Skin Knob = Solid(Theme.Text);
    /// <summary>
    /// The backdrop a Modal uses when its constructor is given none.
    /// </summary>
    public static readonly Skin Dim = new(Theme.Space.WithAlpha(0.66f));
    public static readonly Skin Shade = new(Theme.Space.WithAlpha(0.45f));

    /// <summary>A pill or a disc of one colour.</summary>
    public static Skin Solid(Color color) => new(color) { Radius = 99 };

    /// <summary>A faint plate behind an icon of that colour.</summary>
    public static Skin Tint(Color color) => new(color.WithAlpha(0.16f)) { Radius = 10 };

    /// <summary>A card that glows in a colour from the top.</summary>
    public static Skin Accent(Color color) =>
        Card with { Fill = Color.Lerp(Theme.Card, color, 0.24f), FillTo = Theme.Card, Edge = Color.Lerp(Theme.Edge, color, 0.5f) };
}

/// <summary>The sizes and weights of lettering.</summary>
public static class TextStyles
{
    public static readonly TextStyle Huge = new(32, Weight.Bold, Theme.Text) { EvenDigits = true };
    public static readonly TextStyle Title = new(22, Weight.Bold, Theme.Text);
    public static readonly TextStyle Heading = new(16, Weight.Bold, Theme.Text);
    public static readonly TextStyle Figure = new(16, Weight.SemiBold, Theme.Text) { EvenDigits = true };
    public static readonly TextStyle Name = new(14, Weight.SemiBold, Theme.Text);
    public static readonly TextStyle Body = new(14, Weight.Regular, Theme.Text, Wraps: true);
    /// <summary>
    /// Copied from Body, so it wraps too and follows any change of size or weight there.
    /// </summary>
    public static readonly TextStyle Quiet = Body with { Color = Theme.Quiet };
    public static readonly TextStyle Caption = new(12.5f, Weight.Regular, Theme.Quiet, Wraps: true);
    public static readonly TextStyle Small = new(12, Weight.SemiBold, Theme.Text) { EvenDigits = true };
    public static readonly TextStyle Button = new(16, Weight.Bold, Theme.Text);
}

/// <summary>The looks of a button, each with its look while disabled.</summary>
public static class ButtonStyles
{
    /// <summary>
    /// The disabled plate shared by Chosen and every Raised style. It must stay the first field
    /// here: Raised reads it while the fields below are being initialised, and would otherwise pass
    /// on an unset plate.
    /// </summary>
    static readonly Skin Off = new(Theme.Disabled) { Radius = Theme.CardRadius };

    /// <summary>Buy, claim, go.</summary>
    public static readonly ButtonStyle Go = Raised(Theme.Go);
    public static readonly ButtonStyle Info = Raised(Theme.Info);
    public static readonly ButtonStyle Gold = Raised(Theme.Cash);
    public static readonly ButtonStyle Violet = Raised(Theme.DarkMatter);
    public static readonly ButtonStyle Danger = Raised(Theme.Danger);
    /// <summary>
    /// When disabled it keeps the edge and corners of a card and only sinks to the sheet's colour,
    /// unlike the Raised styles, which change to Off.
    /// </summary>
    public static readonly ButtonStyle Plain = new(Skins.Card, Theme.Text, Skins.Card with { Fill = Theme.Sheet }, Theme.DisabledInk.WithAlpha(0.6f));
    /// <summary>
    /// No plate in either state, so only the ink tells enabled from disabled.
    /// </summary>
    public static readonly ButtonStyle Bare = new(null, Theme.Quiet, null, Theme.DisabledInk.WithAlpha(0.5f));
    public static readonly ButtonStyle Chosen = new(new Skin(Theme.Edge) { Radius = 10 }, Theme.Text, Off, Theme.DisabledInk);

    /// <summary>
    /// Derives a whole button from one colour: a fill running from a lighter to a darker shade of
    /// it, with dark ink on top. The disabled look ignores the colour, so all these buttons look
    /// alike when off.
    /// </summary>
    static ButtonStyle Raised(Color color) =>
        new(new Skin(color.Lighter(0.18f)) { FillTo = color.Darker(0.1f), Radius = Theme.CardRadius, Lip = 3 }, Theme.DarkInk, Off, Theme.DisabledInk);
}
