using System.Diagnostics;

namespace Kelvara.Engine;

/// <summary>The window as the game sees it: a portrait column of interface in its middle, and the world that cameras look at.</summary>
public sealed class Screen
{
    public const float ColumnWidth = 540, ColumnHeight = 960;

    const int BusyFrames = 10, RestFromSurveys = 120, LongestRest = 4 * RestFromSurveys, Weighed = 6, WeighWholeEvery = 600, WeighWhole = 4,
        WeighedShare = 8;

    Painter? painter;
    SKSurface? drawnOn;
    int wholeFrames, busyFor;

    // Set by a rest from surveys, until a frame is drawn in part again.
    bool rested;

    // What a frame has cost of late, in ticks, surveyed and drawn in part over much of the window, and drawn whole without
    // a survey; how many such frames have been weighed since the last rest, and how many have gone by since one was drawn
    // whole.
    double surveyedCost, wholeCost;
    int weighed, sinceWhole = int.MaxValue;

    // Each time that drawing in part proves the dearer again, the rest from surveys that follows is twice as long.
    int dearRest = RestFromSurveys;

    // A round of the tabs makes some 10 MB of objects that are soon gone; a minute on the galaxy makes well under one. The
    // count is of the game's own thread, which makes nearly all of them.
    const long GiveBackAfter = 4 << 20;
    long allocatedWhenCompacted;
    SKRectI[] wholeWindow = [];

    // The way up from a node to an ancestor, for the bounds of many nodes at once.
    Node[] way = new Node[16];

    internal Screen(Stage stage)
    {
        Root.BecomeRoot(stage, world: false);
        World.BecomeRoot(stage, world: true);
        stage.Texts.Changed += () =>
        {
            ForgetAllLayout(labelsToo: true);
            Repaint();
        };
        Resize((int)ColumnWidth, (int)ColumnHeight);
    }

    /// <summary>The interface column. Its children are the layers, from back to front.</summary>
    public Box Root { get; } = new Layers();

    public Node World { get; } = new();

    /// <summary>The view through which the player looks at the world and taps it.</summary>
    public CameraView? MainView { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Pixels to an interface unit.</summary>
    public float PixelScale { get; private set; }

    public Vector2 PixelSize { get; private set; }

    /// <summary>The column's size in units. It is taller than usual in a narrow window.</summary>
    public Vector2 Column { get; private set; }

    /// <summary>The whole window in units, around the centre of the column.</summary>
    public SKRect Window { get; private set; }

    /// <summary>For stills: bake every picture at its exact size at once, instead of when it has come to rest.</summary>
    public bool Still { get; set; }

    /// <summary>
    /// Draws only the tiles of the window that can differ from the frame before, into a surface that still holds that
    /// frame, and nothing at all when nothing changed. Off, every frame is drawn whole.
    /// </summary>
    public bool DrawsChangesOnly { get; set; }

    /// <summary>Outlines the rectangles that each frame redraws.</summary>
    public bool OutlinesChanges { get; set; }

    /// <summary>
    /// Whether the screen times its frames to rest from surveys where passes cost more than whole frames. A test that counts
    /// the frames drawn turns it off, or the load of the machine would decide what it counts.
    /// </summary>
    internal bool WeighsFrames { get; set; } = true;

    /// <summary>The rectangles of pixels that the last <see cref="Draw"/> painted: the whole window, some of it, or none.</summary>
    public IReadOnlyList<SKRectI> Drawn { get; private set; } = [];

    /// <summary>The share of the window beyond which a frame is drawn whole rather than in passes.</summary>
    internal float WholeBeyond
    {
        get => (painter ??= new Painter()).Damage.WholeBeyond;
        set => (painter ??= new Painter()).Damage.WholeBeyond = value;
    }

    /// <summary>Has the next frame drawn whole, as when the window's pixels were lost.</summary>
    public void Repaint() => painter?.Damage.All();

    /// <summary>
    /// Lets go of the pictures that drawing keeps and can make again, for a game that rests out of sight, of Skia's caches
    /// of glyphs and pictures, and of the memory that the collector and the C library hold for them.
    /// </summary>
    public void Rest()
    {
        painter?.Rest();
        drawnOn = null;
        SKGraphics.PurgeAllCaches();
        Compact();
    }

    /// <summary>
    /// Hands back the memory that the collector and the C library hold for what is gone, for a game that goes on behind
    /// another window, once it has made a few megabytes of objects since the heap was last compacted. The collection holds up
    /// the next frame by a few tens of milliseconds, just as the player turns to the other window.
    /// </summary>
    public void GiveBack()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedWhenCompacted >= GiveBackAfter) Compact();
    }

    /// <summary>How many branches of the tree the last survey found unchanged and noted again as they were.</summary>
    internal int BranchesReplayed => painter?.Replays ?? 0;

    /// <summary>How many times the heap has been compacted and handed back.</summary>
    internal int Compactions { get; private set; }

    void Compact()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
        allocatedWhenCompacted = GC.GetAllocatedBytesForCurrentThread();
        Compactions++;
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        if (pixels == PixelSize) return;
        PixelSize = pixels;
        PixelScale = Math.Min(pixels.X / ColumnWidth, pixels.Y / ColumnHeight);
        var half = pixels / PixelScale / 2;
        Column = new(ColumnWidth, half.Y * 2);
        Window = new(-half.X, -half.Y, half.X, half.Y);
        ForgetAllLayout(labelsToo: false);
    }

    /// <summary>Brings every size and place up to date. Drawing and hit-testing do this themselves.</summary>
    public void Layout()
    {
        Root.Arrange(Vector2.Zero, Column);
        World.Arrange(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Draws the frame, or what changed in it. False when nothing had to be drawn.</summary>
    public bool Draw(SKSurface surface)
    {
        using var _ = Root.Stage.Enter();
        painter ??= new Painter();
        var canvas = surface.Canvas;
        var matrix = Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(PixelSize / 2);
        IReadOnlyList<SKRectI>? only = null;
        SKSurface? scratch = null;
        long started = 0, drawing = 0;
        bool wholly = false, inPasses = false;
        int saved = canvas.Save();
        try
        {
            Layout();
            started = Stopwatch.GetTimestamp();
            if (DrawsChangesOnly && !Still && busyFor > 0) busyFor--;
            if (DrawsChangesOnly && !Still && busyFor == 0)
            {
                if (surface != drawnOn) painter.Damage.All();
                drawnOn = surface;
                painter.Damage.Outlines = OutlinesChanges;
                painter.BeginSurvey(PixelSize, matrix);
                try
                {
                    Root.Render(painter);
                }
                catch
                {
                    painter.Damage.All();
                    throw;
                }
                finally
                {
                    painter.EndSurvey();
                }
                Drawn = only = painter.Damage.Rects;
                // Passes need a surface of their own, which a window on the graphics card does not have: there, a frame
                // that changed at all is drawn whole.
                if (only.Count > 0) scratch = painter.ScratchFor(surface);
                bool whole = only.Count > 0 && (scratch == null || only is [var every] && every == WholeWindow()[0]);
                wholeFrames = whole ? wholeFrames + 1 : 0;
                rested &= whole;
                if (only.Count == 0) return false;
                // Where most of the window changes frame after frame, as in a busy galaxy, surveying only adds to the cost.
                // The first survey after a rest draws whole whatever changed, so one more that does tells that it is still busy.
                if (wholeFrames > (rested ? 1 : BusyFrames)) (busyFor, wholeFrames, rested, weighed) = (RestFromSurveys, 0, true, 0);
            }
            else
            {
                drawnOn = null;
                painter.ForgetSurveys();
                Drawn = WholeWindow();
            }
            if (only == null || scratch == null || only is [var all] && all == WholeWindow()[0])
            {
                if (only != null) Drawn = WholeWindow();
                (drawing, wholly) = (Stopwatch.GetTimestamp(), true);
                painter.Begin(surface, PixelSize, matrix, Still, sameFrame: only != null);
                Root.Render(painter);
                drawing = Stopwatch.GetTimestamp() - drawing;
            }
            else
            {
                // One pass draws what reaches into any of the rectangles, so that the tree is walked once however many there are.
                inPasses = true;
                int pass = scratch.Canvas.Save();
                painter.Begin(scratch, PixelSize, matrix, Still, only, sameFrame: true);
                Root.Render(painter);
                scratch.Canvas.RestoreToCount(pass);
                painter.CopyOut(scratch, surface, only);
            }
            // Only what changed is outlined, also where it is drawn whole for want of passes, and the next frame draws
            // over the outlines, or they would stay for good.
            if (OutlinesChanges && (inPasses || only != null && scratch == null))
            {
                painter.Outline(canvas, painter.Damage.Changed);
                painter.Damage.Outlined(painter.Damage.Changed);
            }
        }
        catch (Exception error) when (Root.Stage.Survives(error))
        {
            painter.Damage.All();
        }
        finally
        {
            canvas.RestoreToCount(saved);
            if (DrawsChangesOnly && !Still && WeighsFrames) Weigh(Stopwatch.GetTimestamp() - started, wholly ? drawing : -1, inPasses ? only : null);
        }
        return true;
    }

    /// <summary>
    /// Rests from surveys where, as in a busy galaxy, a frame costs more surveyed and drawn in part than it does drawn whole:
    /// the pixels are the same either way, and only the cost differs.
    /// </summary>
    void Weigh(long ticks, long whole, IReadOnlyList<SKRectI>? passes)
    {
        const double Recent = 1 / 8.0;
        if (whole >= 0)
        {
            // What a whole frame cost long ago says little. Nor does one that baked pictures, as the first after a start or
            // after a screen opens, or that a stall of the machine held up: such a frame only ever costs more. So a cheaper
            // one is believed at once, and a dearer one counts for an eighth. Thought too dear, a whole frame would have
            // passes that cost more go on until the next few frames are drawn whole to be weighed; thought too cheap, it
            // only has the frames drawn whole for a rest, each of which is weighed.
            wholeCost = sinceWhole > WeighWhole || whole < wholeCost ? whole : double.Lerp(wholeCost, whole, Recent);
            sinceWhole = 0;
        }
        // A frame that draws nothing, or a little of the window, costs less than one drawn whole, however long a stall of
        // the machine made it take: such frames are not weighed, so that a screen nearly still goes on being drawn in part.
        if (passes == null) return;
        long area = 0;
        for (int i = 0; i < passes.Count; i++) area += (long)passes[i].Width * passes[i].Height;
        if (area * WeighedShare < (long)PixelSize.X * (long)PixelSize.Y) return;
        if (sinceWhole < int.MaxValue) sinceWhole++;
        // One stall counts for no more than two whole frames, and the first frames weighed count alike.
        if (wholeCost > 0) ticks = (long)Math.Min(ticks, 2 * wholeCost);
        surveyedCost = weighed == 0 ? ticks : double.Lerp(surveyedCost, ticks, Math.Max(Recent, 1.0 / (weighed + 1)));
        if (++weighed < Weighed || busyFor > 0) return;
        if (wholeCost > 0 && surveyedCost > wholeCost)
        {
            (busyFor, wholeFrames, rested, weighed) = (dearRest, 0, true, 0);
            dearRest = Math.Min(2 * dearRest, LongestRest);
            return;
        }
        dearRest = RestFromSurveys;
        // Now and then a few frames are drawn whole, to know what they cost now.
        if (sinceWhole > WeighWholeEvery) (busyFor, wholeFrames, rested, weighed) = (WeighWhole, 0, true, 0);
    }

    SKRectI[] WholeWindow()
    {
        var whole = new SKRectI(0, 0, (int)PixelSize.X, (int)PixelSize.Y);
        if (wholeWindow.Length == 0 || wholeWindow[0] != whole) wholeWindow = [whole];
        return wholeWindow;
    }

    public Vector2 FromPixels(Vector2 pixel) => (pixel - PixelSize / 2) / PixelScale;

    public Vector2 ToPixels(Vector2 point) => point * PixelScale + PixelSize / 2;

    /// <summary>A node's bounds in units from the centre of the window. A world node is seen through the main view.</summary>
    public SKRect BoundsOf(Node node)
    {
        Layout();
        return MatrixOf(node).Map(node.Rect);
    }

    /// <summary>
    /// Each node's bounds, just as <see cref="BoundsOf(Node)"/> gives them, for many nodes that lie within one ancestor: the way
    /// from the ancestor to the root is walked once, not for each node. A node that has left it is found as on its own.
    /// </summary>
    public void BoundsOf(Node ancestor, ReadOnlySpan<Node> nodes, Span<SKRect> bounds)
    {
        Layout();
        var above = ancestor.ToRoot();
        // The way up from a node often passes the one before it, as from a name to the node that it names: from there on,
        // the product is the one just found.
        Node? last = null;
        var lastToRoot = above;
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            int depth = 0;
            var up = node;
            // Written through a span, the array is not checked for the type of each node put in it.
            var path = way.AsSpan();
            for (; up != null && up != ancestor && up != last; up = up.Parent)
            {
                if (depth == path.Length)
                {
                    Array.Resize(ref way, 2 * depth);
                    path = way.AsSpan();
                }
                path[depth++] = up;
            }
            Matrix3x2 toRoot;
            if (up == null) toRoot = node.ToRoot();
            else
            {
                // The same product as Node.ToRoot, in the same order, from the node up to one whose own is known.
                toRoot = up == ancestor ? above : lastToRoot;
                while (depth > 0) toRoot = path[--depth].LocalMatrix() * toRoot;
                (last, lastToRoot) = (node, toRoot);
            }
            bounds[i] = (node.InWorld && MainView != null ? toRoot * MainView.WorldMatrix * MainView.ToRoot() : toRoot).Map(node.Rect);
        }
        Array.Clear(way);
    }

    /// <summary>
    /// Whether the bounds that <see cref="BoundsOf(Node, ReadOnlySpan{Node}, Span{SKRect})"/> gives these nodes may differ from
    /// those that it gave when this was last asked with the same <paramref name="asked"/>, which starts at zero: true when
    /// anything on the way up from one of them to the root has moved, been scaled, turned, pressed, resized or put elsewhere
    /// since, or when one is in the world, which the camera moves. It looks at each node once and works out no bounds.
    /// </summary>
    public bool MayHaveMoved(Node ancestor, ReadOnlySpan<Node> nodes, ref long asked)
    {
        Layout();
        long since = asked;
        // Every node is looked at, even once one has moved: a press is stamped only when it is seen.
        bool moved = since == 0;
        for (var up = ancestor; up != null; up = up.Parent) moved |= up.PlacedAt > since || up.InWorld;
        Node? last = null;
        for (int i = 0; i < nodes.Length; i++)
        {
            var up = nodes[i];
            for (; up != null && up != ancestor && up != last; up = up.Parent) moved |= up.PlacedAt > since || up.InWorld;
            if (up != null) last = nodes[i];
        }
        asked = Node.Placings;
        return moved;
    }

    public Vector2 CenterOf(Node node)
    {
        Layout();
        return MatrixOf(node).Translation;
    }

    /// <summary>A point given from the centre of the window, in a node's own space.</summary>
    public Vector2 ToLocal(Node node, Vector2 point) =>
        Matrix3x2.Invert(MatrixOf(node), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    Matrix3x2 MatrixOf(Node node) =>
        node.InWorld && MainView != null ? node.ToRoot() * MainView.WorldMatrix * MainView.ToRoot() : node.ToRoot();

    void ForgetAllLayout(bool labelsToo)
    {
        foreach (var node in Root.SelfAndDescendants().Concat(World.SelfAndDescendants()))
        {
            node.ForgetLayout();
            if (labelsToo && node is Label label) label.ForgetText();
        }
    }

    /// <summary>
    /// Starts drawing at the topmost layer that hides all behind it, and leaves out of each layer what an opaque card in a
    /// layer in front will cover: the world behind a sheet is as dear to draw as the world on its own.
    /// </summary>
    sealed class Layers : Box
    {
        readonly List<SKRect> covered = [];
        int[] inFront = [];

        // Where no layer hides all behind it, the whole window is cleared first.
        protected override SKRect? PaintedArea => null;

        protected override bool Describe(ref HashCode look)
        {
            look.Add(FirstShown() < 0 ? Stage.Screen.Background : default);
            return true;
        }

        int FirstShown()
        {
            int first = Children.Count - 1;
            while (first >= 0 && !HidesAllBehind(Children[first])) first--;
            return first;
        }

        protected override void DrawChildren(Painter painter)
        {
            int first = FirstShown();
            if (first < 0 && !painter.Surveying) painter.Clear(Stage.Screen.Background);
            first = Math.Max(first, 0);

            // Listed from the front, so that the cards in front of a layer are the first so many.
            covered.Clear();
            if (inFront.Length < Children.Count) inFront = new int[Children.Count];
            var toPixels = Matrix3x2.CreateScale(Stage.Screen.PixelScale) * Matrix3x2.CreateTranslation(Stage.Screen.PixelSize / 2);
            for (int i = Children.Count - 1; i >= first; i--)
            {
                inFront[i] = covered.Count;
                if (i > first) FindCards(Children[i], toPixels);
            }

            for (int i = first; i < Children.Count; i++)
            {
                using var _ = painter.Exclude(covered, inFront[i]);
                Children[i].Render(painter);
            }
        }

        /// <summary>Lists the opaque middles of a layer's screens and of their cards, as they are drawn now, in whole pixels.</summary>
        void FindCards(Node layer, Matrix3x2 toPixels)
        {
            if (!layer.Active || layer.Alpha < 1 || !layer.HasActiveChildren) return;
            var shown = ShownWithin(layer, toPixels, null);
            for (int i = 0; i < layer.Children.Count; i++)
            {
                // Most screens are closed: whether one is open is asked before what kind of node it is.
                var child = layer.Children[i];
                if (!child.Active || child is not Box { Alpha: >= 1 } view) continue;
                AddIfCard(view, toPixels, shown);
                var inView = ShownWithin(view, toPixels, shown);
                for (int j = 0; j < view.Children.Count && view.HasActiveChildren; j++)
                {
                    var inside = view.Children[j];
                    if (inside.Active && inside is Box { Alpha: >= 1 } card) AddIfCard(card, toPixels, inView);
                }
            }
        }

        /// <summary>
        /// The whole pixels that the children of a node can paint, within <paramref name="outer"/>: all of the window (null)
        /// unless it clips them, and none where it clips them to a turned box.
        /// </summary>
        static SKRect? ShownWithin(Node node, Matrix3x2 toPixels, SKRect? outer)
        {
            if (!node.Clips) return outer;
            var matrix = node.ToRoot() * toPixels;
            if (matrix.M12 != 0 || matrix.M21 != 0) return SKRect.Empty;
            var box = matrix.Map(node.Rect);
            box = new(MathF.Ceiling(box.Left), MathF.Ceiling(box.Top), MathF.Floor(box.Right), MathF.Floor(box.Bottom));
            return outer is { } within ? SKRect.Intersect(within, box) : box;
        }

        void AddIfCard(Box box, Matrix3x2 toPixels, SKRect? shown)
        {
            if (box.Skin is not { } skin || !skin.IsOpaque || box.Color.A < 1) return;
            var matrix = box.ToRoot() * toPixels;
            if (matrix.M12 != 0 || matrix.M21 != 0) return;
            // The rounded corners and the edge are not opaque everywhere, so the square middle is all that counts.
            float inset = (skin.Radius + skin.EdgeWidth + skin.Lip) * float.Max(matrix.M11, matrix.M22) + 1;
            var middle = matrix.Map(box.Rect);
            middle = new(MathF.Ceiling(middle.Left + inset), MathF.Ceiling(middle.Top + inset), MathF.Floor(middle.Right - inset), MathF.Floor(middle.Bottom - inset));
            // A card that its screen clips hides only what it paints.
            if (shown is { } within) middle = SKRect.Intersect(middle, within);
            // A hole in the clip makes Skia's smooth lines dearer everywhere, which only a large card pays back.
            if (middle.Width * middle.Height > PixelSize.X * PixelSize.Y / 6) covered.Add(middle);
        }

        Vector2 PixelSize => Stage.Screen.PixelSize;

        static bool HidesAllBehind(Node layer)
        {
            if (!layer.Active || !layer.HasActiveChildren) return false;
            for (int i = 0; i < layer.Children.Count; i++)
            {
                var child = layer.Children[i];
                if (child.Active && child is Box { Opaque: true, Alpha: >= 1 }) return true;
            }
            return false;
        }
    }
}
