using SkiaSharp;

namespace Kelvara.Game;

/// <summary>How near a project is to being owned, as its node shows it.</summary>
public enum TreeNodeState { Locked, Available, Affordable, Done }

/// <summary>A hexagon of a project tree. Its state shows in its colour and, so that colour is not all, in a mark on its corner.</summary>
public class TreeNode : Button
{
    public const float Side = 76;

    static readonly Color LockedInk = Color.Hex(0x56649A);
    static readonly Picture Plate = Hexagon("tree/plate", fill: 1, edge: 0);
    static readonly Picture Face = Hexagon("tree/face", fill: 0.15f, edge: 3);
    static readonly Picture Halo = Hexagon("tree/halo", fill: 0.22f, edge: 0);

    // A bitmap like the hexagons, rather than a circle filled afresh for every node in every frame of a pan.
    static readonly Picture MarkDisc = Picture.Painted("tree/mark", (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawOval(SKRect.Create(size), paint);
    });
    static readonly SKRect Bounds = new(-Side / 2, -Side / 2, Side / 2, Side / 2), Mark = SKRect.Create(19, 12, 14, 14);

    readonly bool tinted;

    /// <param name="tinted">False for a picture that keeps its own colours.</param>
    public TreeNode(Picture icon, Action onClick, bool tinted = true) : base(onClick)
    {
        (Picture, this.tinted, CullRadius) = (icon, tinted, 110);
        this.Size(Side);
    }

    public Picture Picture { get; set; }

    public TreeNodeState State { get; set; }

    /// <summary>Ringed in gold while its card is open.</summary>
    public bool Selected { get; set; }

    /// <summary>The colour of its icon while it is on offer.</summary>
    public Color Accent { get; init; } = Theme.Text;

    public static Color ColorOf(TreeNodeState state) => state switch
    {
        TreeNodeState.Done => Theme.Go,
        TreeNodeState.Affordable => Theme.Info,
        TreeNodeState.Available => Theme.Text,
        _ => LockedInk,
    };

    /// <summary>Hangs a label under the hexagon, on a plate that hides the links behind it.</summary>
    public Box AddCaption(Label label, float width = 116, float height = 52)
    {
        var plate = Stack(label.Centered()).Padding(6, 2).Skin(new(Theme.Space.WithAlpha(0.88f)) { Radius = 7 });
        var caption = Stack(plate.Anchor(Align.Center, Align.Start)).Size(width, height).Float(Align.Center, Align.Start).At(0, Side + 2);
        Add(caption);
        return caption;
    }

    protected override bool Describe(ref HashCode look)
    {
        look.Add(HashCode.Combine(Picture, State, Selected, tinted, Accent));
        return base.Describe(ref look);
    }

    protected override void Draw(Painter painter)
    {
        var color = ColorOf(State);
        if (Selected || State == TreeNodeState.Affordable)
            painter.Draw(Halo, SKRect.Inflate(Bounds, 9, 9), Selected ? Theme.Cash : color);

        painter.Draw(Plate, Bounds, Theme.Sheet);
        painter.Draw(Face, Bounds, Selected ? Theme.Cash : State == TreeNodeState.Locked ? color.Darker(0.25f) : color);
        DrawIcon(painter);
        if (State == TreeNodeState.Done)
            DrawMark(painter, Icon.Check, color, Theme.DarkInk);
        else if (State == TreeNodeState.Affordable)
            DrawMark(painter, Icon.ArrowUp, color, Theme.DarkInk);
        else if (State == TreeNodeState.Locked)
            DrawMark(painter, Icon.Lock, Theme.Disabled, Theme.DisabledInk);
    }

    static void DrawMark(Painter painter, Picture mark, Color disc, Color ink)
    {
        painter.Draw(MarkDisc, SKRect.Inflate(Mark, 3.5f, 3.5f), disc);
        painter.Draw(mark, Mark, ink);
    }

    static Picture Hexagon(string name, float fill, float edge) => Picture.Painted(name, (canvas, size) =>
    {
        canvas.Scale(size.Width / Side, size.Height / Side);
        canvas.Translate(Side / 2, Side / 2);
        using var corners = new SKPathBuilder();
        corners.AddPoly([.. Enumerable.Range(0, 6).Select(Corner)], true);
        using var outline = corners.Detach();
        using var rounding = SKPathEffect.CreateCorner(6);
        using var paint = new SKPaint { IsAntialias = true, PathEffect = rounding, Color = Color.White.WithAlpha(fill) };
        canvas.DrawPath(outline, paint);
        if (edge == 0)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, edge, Color.White);
        canvas.DrawPath(outline, paint);
    });

    static SKPoint Corner(int index) => new((Side / 2 - 1) * float.SinPi(index / 3f), (Side / 2 - 1) * float.CosPi(index / 3f));

    void DrawIcon(Painter painter)
    {
        var locked = State == TreeNodeState.Locked;
        var ink = !tinted ? Color.White.WithAlpha(locked ? 0.4f : 1)
            : locked ? Color.Lerp(LockedInk, Accent, 0.22f)
            : Accent;
        var half = tinted ? 17 : 20;
        painter.Draw(Picture, new(-half, -half, half, half), ink);
    }
}
