namespace Kelvara.Game;

/// <summary>A red mark on the corner of its parent. It starts hidden.</summary>
public sealed class Badge : Box
{
    readonly Label label = Small("!").Color(Theme.DarkInk).Centered();

    public Badge()
    {
        Add(label);
        this.Skin(Skins.Solid(Theme.Danger)).Padding(5, 0).Height(20).MinWidth(20).Float(Align.End, Align.Start).At(6, -6).Hidden();
    }

    public Words Text { set => label.Text = value; }

    /// <summary>Shows the number, or hides the badge for none.</summary>
    public int Count
    {
        get;
        set
        {
            if (value != field) label.Text = value.ToString();
            Active = (field = value) > 0;
        }
    }
}

/// <summary>A strip of tabs of which one is chosen. A tap only runs the tab's action, which is to set <see cref="Selected"/>.</summary>
public sealed class Tabs : RowBox
{
    public Tabs(string id, params (Words Text, Action OnClick)[] tabs)
    {
        Buttons = [.. tabs.Select((tab, i) => TextButton(tab.Text, tab.OnClick).Padding(6, 0).MinHeight(40).Grow().Id($"{id}-{i}"))];
        this.Holding(Buttons).Skin(Skins.Well).Padding(3).Gap(2).Items(Align.Stretch);
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++) Buttons[i].Style = i == value ? ButtonStyles.Chosen : ButtonStyles.Bare;
        }
    }
}

/// <summary>A button that opens a list to choose from. Its options are known to tests as "id-0", "id-1" and so on.</summary>
public sealed class Dropdown : Button
{
    const float RowHeight = 44, LongestList = 360;

    readonly Label chosen = Strong();
    readonly Action? onChanged;
    Node? list;

    public Dropdown(string id, IReadOnlyList<Words> options, Action? onChanged = null) : base(null)
    {
        (Id, OnClick, Options, this.onChanged) = (id, Open, options, onChanged);
        this.Holding(Row(chosen.Grow(), Kit.Glyph(Icon.Down, Theme.Quiet, 18))).Skin(Skins.Card).Padding(12, 0).Height(Theme.Target);
    }

    public IReadOnlyList<Words> Options
    {
        get;
        set => (field, Value) = (value, Value);
    }

    /// <summary>The chosen option. Setting it does not run the handler.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            chosen.Text = Options.ElementAtOrDefault(field);
        }
    }

    protected override void OnHidden() => Close();

    void Open()
    {
        var place = Stage.Screen.BoundsOf(this);
        float height = Math.Min(Options.Count * RowHeight + 8, LongestList), bottom = Stage.Screen.Window.Bottom - Theme.Gutter;
        float top = place.Bottom + height < bottom ? place.Bottom + 4 : place.Top - height - 4;
        var rows = Options.Select((text, i) =>
            TextButton(text, () => Pick(i), i == Value ? ButtonStyles.Chosen : ButtonStyles.Bare).Height(RowHeight).Id($"{Id}-{i}"));
        list = Stack(
            new Button(Close) { Responds = false }.SpanWindow(),
            Stack(Scroll(Column(rows).Gap(0))).Skin(Skins.Card).Padding(4).Size(place.Width, height).At(place.MidX, top + height / 2));
        ((GameScene)Stage.Owner!).Layers[Layer.Overlay].Add(list);
    }

    void Pick(int option)
    {
        Close();
        if (option == Value) return;
        Value = option;
        onChanged?.Invoke();
    }

    void Close() => list?.Remove();
}

/// <summary>A bobbing arrow that points at its parent from above, or from below. It starts hidden.</summary>
public sealed class HintArrow : Image
{
    readonly float side;

    public HintArrow(bool fromBelow = false) : base(Icon.Pointer)
    {
        (side, Rotation, Smooth) = (fromBelow ? 1 : -1, fromBelow ? 180 : 0, true);
        this.Size(40).Color(Theme.Cash).Float(Align.Center, fromBelow ? Align.End : Align.Start).Hidden();
    }

    public override void Update() => Position = new(0, side * (46 + 6 * (float)Math.Sin(Stage.RealTime * 6)));
}

/// <summary>A bobbing arrow that points at its neighbour in a row. It starts hidden.</summary>
public sealed class SideArrow : Image
{
    /// <summary>How far it sways to either side of its place.</summary>
    public const float Sway = 5;

    public SideArrow(bool pointsRight) : base(Icon.Pointer)
    {
        (Rotation, Smooth) = (pointsRight ? 90 : -90, true);
        this.Size(36).Color(Theme.Cash).Hidden();
    }

    public override void Update() => Position = new(Sway * (float)Math.Sin(Stage.RealTime * 6), 0);
}
