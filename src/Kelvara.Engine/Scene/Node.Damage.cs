using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvara.Engine;

// What a frame needs to know to draw only what changed: each node that paints says where it paints and what decides its
// look, and the frame redraws the tiles where that differs from the frame before.
public partial class Node
{
    static readonly ConcurrentDictionary<Type, Kind> Kinds = new();

    // What its class paints and says of its look: learnt once for each class, and kept by each node, which is asked in
    // every frame.
    Kind? kind;

    // Raised whenever the order of the children changes, since that changes what lies over what.
    int order;

    float spill = -1;

    internal long NotedFrame { get; set; }

    internal int NotedCount { get; set; }

    /// <summary>What it noted first in the survey of <see cref="NotedFrame"/>: where it painted and how it looked.</summary>
    internal Damage.Seen Seen { get; set; }

    /// <summary>It was last drawn in a way that a later frame will improve on, such as a picture that was not yet baked.</summary>
    internal bool Restless { get; set; }

    /// <summary>
    /// Where it paints, in its own space, before the usual overhang for edges and shadows. Null when that cannot be told,
    /// which makes any change to it redraw the whole window.
    /// </summary>
    protected virtual SKRect? PaintedArea =>
        CullRadius > 0 ? new SKRect(-CullRadius, -CullRadius, CullRadius, CullRadius) : Size == Vector2.Zero ? null : Rect;

    /// <summary>How far beyond its bounds, or its <see cref="PaintedArea"/>, it may paint, in pixels.</summary>
    internal float Spill => spill >= 0 ? spill : spill = SpillOf(OwnKind.DrawnBy);

    /// <summary>How far beyond its bounds the <see cref="Draw"/> of that class paints, in pixels.</summary>
    private protected virtual float SpillOf(Type drawnBy) => Painter.Overhang;

    /// <summary>
    /// Adds what its <see cref="Draw"/> depends on beyond its place, size, fade and colour, which are always counted. False
    /// when its look may change by itself, as a blinking caret does, so that it is drawn again every frame.
    /// </summary>
    /// <remarks>A class that paints without saying what decides its look is drawn again every frame.</remarks>
    protected virtual bool Describe(ref HashCode look) => true;

    /// <summary>Tells the painter, in place of drawing, where it would paint and how it would look.</summary>
    protected internal virtual void Survey(Painter painter)
    {
        if (!OwnKind.Paints) return;
        int look = LookNow(out bool known);
        painter.Note(this, PaintedArea, look, known, Spill);
    }

    /// <summary>What its <see cref="Describe"/> says now, and whether that tells its look.</summary>
    internal int LookNow(out bool known)
    {
        var look = new HashCode();
        known = Describe(ref look) && OwnKind.Described;
        return look.ToHashCode();
    }

    /// <summary>Whether its class surveys itself or its children otherwise than a plain node or box does.</summary>
    internal bool SurveysItsOwnWay => OwnKind.OwnWay;

    /// <summary>Whether its class shrinks it under a press, which changes where its children stand without a stamp.</summary>
    internal bool Presses => OwnKind.Presses;

    /// <summary>What the last survey of its branch noted, for a survey that finds nothing in it changed.</summary>
    internal Painter.Surveyed? Surveyed { get; set; }

    void Reorder()
    {
        order++;
        Touched();
    }

    Kind OwnKind => kind ??= Kinds.GetOrAdd(GetType(), Learn);

    sealed record Kind(bool Paints, bool Described, Type DrawnBy, bool OwnWay, bool Presses);

    static Kind Learn(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        Type DeclaringOf(string method, params Type[] parameters) => type.GetMethod(method, Own, parameters)!.DeclaringType!;
        var draw = DeclaringOf(nameof(Draw), typeof(Painter));
        var describe = DeclaringOf(nameof(Describe), typeof(HashCode).MakeByRefType());
        // A box clips its children to its bounds when it is told to; anything else that a class does to them, or to where
        // it paints, is its own.
        bool ownWay = DeclaringOf(nameof(Survey), typeof(Painter)) != typeof(Node)
            || DeclaringOf("get_" + nameof(PaintedArea)) != typeof(Node)
            || DeclaringOf(nameof(DrawChildren), typeof(Painter)) is var children && children != typeof(Node) && children != typeof(Box)
            || DeclaringOf("get_" + nameof(Clips)) is var clips && clips != typeof(Node) && clips != typeof(Box);
        return new(draw != typeof(Node), describe == draw || describe.IsSubclassOf(draw), draw, ownWay, DeclaringOf("get_" + nameof(PressScale)) != typeof(Node));
    }
}
