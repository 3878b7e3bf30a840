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
        var (paints, described, _) = OwnKind;
        if (!paints) return;
        var look = new HashCode();
        bool known = Describe(ref look) && described;
        painter.Note(this, PaintedArea, ref look, known, Spill);
    }

    void Reorder() => order++;

    Kind OwnKind => kind ??= Kinds.GetOrAdd(GetType(), Learn);

    sealed record Kind(bool Paints, bool Described, Type DrawnBy);

    static Kind Learn(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        var draw = type.GetMethod(nameof(Draw), Own, [typeof(Painter)])!.DeclaringType!;
        var describe = type.GetMethod(nameof(Describe), Own, [typeof(HashCode).MakeByRefType()])!.DeclaringType!;
        return new(draw != typeof(Node), describe == draw || describe.IsSubclassOf(draw), draw);
    }
}
