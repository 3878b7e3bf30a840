using System.Runtime.CompilerServices;

namespace Kelvara.Engine;

/// <summary>
/// Compares what each node would paint with what it painted in the frame before, and gathers the tiles of the window
/// where the two can differ: where something moved, changed, came or went, both where it was and where it is.
/// </summary>
sealed class Damage
{
    public const int Tile = 32;

    // Beyond this many rectangles, neighbours are joined. One pass draws them all, but each is looked for at every node.
    const int MostRects = 32;

    // Each survey, of whichever screen, has a number of its own, so that a node that says it was noted in a survey was
    // noted in this one.
    static long surveys;

    readonly List<SKRectI> rects = [], outlined = [], changed = [];
    List<SKRectI> open = [], next = [];

    // What each node noted first in a survey is kept on the node, and these are the nodes that noted it in the last survey
    // and in this one. The rest of what a node notes in a frame, as each twinkling star, is looked up by the node and its count.
    // Written through spans, the arrays are not checked for the type of each node put in them, as a list's would be.
    Node[] before = new Node[64], now = new Node[64];
    int beforeCount, nowCount;
    Dictionary<Noted, Seen> beforeMore = [], nowMore = [];
    bool[] tiles = [];

    // Whether any tile is marked: a still frame, which marks none, need not look through them.
    bool marked;
    int columns, rows;
    SKSizeI size;
    long frame, last = -1;
    bool whole = true;

    // While rectangles are joined: those of the list, then each join in turn, which of them are gone, and for each, which
    // of those after it it joins best with and what that adds.
    SKRectI[] joining = [];
    bool[] gone = [];
    int[] partner = [];
    long[] least = [];

    internal readonly record struct Seen(SKRect Pixels, int Look, bool Known);

    // A node and which of the areas that it notes in a frame, as the key of what was seen: a type of its own, so that
    // the lookups compare references and no more.
    readonly struct Noted(Node node, int part) : IEquatable<Noted>
    {
        readonly Node node = node;
        readonly int part = part;

        public bool Equals(Noted other) => ReferenceEquals(node, other.node) && part == other.part;

        public override bool Equals(object? other) => other is Noted noted && Equals(noted);

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(node), part);
    }

    /// <summary>The number of the survey under way, unique among all screens.</summary>
    public long Survey => frame;

    /// <summary>The number of this screen's survey before, or -1 when what it saw is forgotten.</summary>
    public long LastSurvey => last;

    /// <summary>The share of the window beyond which a frame is drawn whole rather than in passes.</summary>
    public float WholeBeyond { get; set; } = 0.5f;

    /// <summary>The rectangles to draw, in whole pixels, after <see cref="End"/>. Empty when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => rects;

    /// <summary>While outlines are asked for, the tiles that changed in the frame, apart from old outlines to draw over.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Whether what changed is outlined, which <see cref="Changed"/> is gathered for.</summary>
    public bool Outlines { get; set; }

    /// <summary>Has the next frame drawn whole, as after a resize or a change of language, or when the pixels were lost.</summary>
    public void All() => whole = true;

    public void Begin(SKSizeI window)
    {
        if (window != size)
        {
            size = window;
            (columns, rows) = ((window.Width + Tile - 1) / Tile, (window.Height + Tile - 1) / Tile);
            tiles = new bool[columns * rows];
            whole = true;
        }
        frame = Interlocked.Increment(ref surveys);
        Array.Clear(now, 0, nowCount);
        nowCount = 0;
        nowMore.Clear();
    }

    public void Note(Node node, SKRect pixels, int look, bool known)
    {
        var seen = new Seen(pixels, look, known);
        if (node.NotedFrame == frame)
        {
            NoteMore(new Noted(node, ++node.NotedCount), seen);
            return;
        }
        // Noted in the last survey, what it saw then is still on the node. One that another screen's survey noted since has
        // lost what it saw here, and where it was is not known.
        bool had = node.NotedFrame == last;
        if (!had && node.NotedFrame > last) whole = true;
        var old = node.Seen;
        (node.NotedFrame, node.NotedCount, node.Seen) = (frame, 0, seen);
        if (nowCount == now.Length) Array.Resize(ref now, 2 * nowCount);
        now.AsSpan()[nowCount++] = node;
        if (whole) return;
        if (!had) Mark(pixels);
        else Compare(old, seen);
    }

    void NoteMore(Noted key, Seen seen)
    {
        nowMore[key] = seen;
        if (whole) return;
        if (!beforeMore.Remove(key, out var old)) Mark(seen.Pixels);
        else Compare(old, seen);
    }

    void Compare(in Seen old, in Seen seen)
    {
        if (!seen.Known || !old.Known || old.Look != seen.Look || old.Pixels != seen.Pixels)
        {
            Mark(old.Pixels);
            Mark(seen.Pixels);
        }
    }

    /// <summary>Marks a rectangle of pixels as changed.</summary>
    public void Mark(SKRect pixels)
    {
        if (whole || !(pixels.Width > 0 && pixels.Height > 0)) return;
        int left = Math.Clamp((int)MathF.Floor(pixels.Left) / Tile, 0, columns), right = Math.Clamp(((int)MathF.Ceiling(pixels.Right) + Tile - 1) / Tile, 0, columns);
        int top = Math.Clamp((int)MathF.Floor(pixels.Top) / Tile, 0, rows), bottom = Math.Clamp(((int)MathF.Ceiling(pixels.Bottom) + Tile - 1) / Tile, 0, rows);
        if (right <= left || bottom <= top) return;
        for (int row = top; row < bottom; row++) tiles.AsSpan(row * columns + left, right - left).Fill(true);
        marked = true;
    }

    /// <summary>Ends the survey: what was painted before and is not painted now is changed too.</summary>
    public void End()
    {
        foreach (var node in before.AsSpan(0, beforeCount))
        {
            // Noted in this survey, it was compared then.
            if (node.NotedFrame == frame) continue;
            if (node.NotedFrame == last) Mark(node.Seen.Pixels);
            else whole = true;
        }
        foreach (var old in beforeMore.Values) Mark(old.Pixels);
        changed.Clear();
        if (Outlines && !whole)
        {
            Gather(joinRows: false);
            changed.AddRange(rects);
        }
        foreach (var rect in outlined) Mark(rect);
        outlined.Clear();
        Array.Clear(before, 0, beforeCount);
        (before, beforeCount, now, nowCount) = (now, nowCount, before, 0);
        beforeMore.Clear();
        (beforeMore, nowMore) = (nowMore, beforeMore);
        last = frame;
        rects.Clear();
        if (whole) rects.Add(new SKRectI(0, 0, size.Width, size.Height));
        else if (marked) Gather(joinRows: false);
        // Joining the closest is dear among many: beyond that, each row's runs are joined first.
        if (rects.Count > 2 * MostRects) Gather(joinRows: true);
        JoinClosest();
        // Most of the window is dearer in passes than whole.
        long area = 0;
        foreach (var rect in rects) area += Area(rect);
        if (area > WholeBeyond * size.Width * size.Height)
        {
            rects.Clear();
            rects.Add(new SKRectI(0, 0, size.Width, size.Height));
        }
        if (marked) Array.Clear(tiles);
        marked = false;
        whole = false;
    }

    /// <summary>
    /// Joins, again and again, the two rectangles whose union adds the least that did not change, and what that union
    /// overlaps, until there are no more than <see cref="MostRects"/>. Of pairs that add alike, the first in the list's order
    /// goes first. Each rectangle keeps the one after it in the list that it joins best with, so that a join looks again
    /// only at what it took away and what it made.
    /// </summary>
    void JoinClosest()
    {
        int count = rects.Count;
        if (count <= MostRects) return;
        // A join adds one rectangle and takes two or more away, so the list never holds more than twice as many.
        if (joining.Length < 2 * count)
        {
            joining = new SKRectI[2 * count];
            (gone, partner, least) = (new bool[2 * count], new int[2 * count], new long[2 * count]);
        }
        for (int i = 0; i < count; i++) (joining[i], gone[i]) = (rects[i], false);
        for (int i = 0; i < count; i++) FindPartner(i, count);
        int used = count, left = count;
        while (left > MostRects)
        {
            int first = -1;
            long best = long.MaxValue;
            for (int i = 0; i < used; i++)
            {
                if (!gone[i] && least[i] < best) (best, first) = (least[i], i);
            }
            int second = partner[first];
            var joined = SKRectI.Union(joining[first], joining[second]);
            (gone[first], gone[second]) = (true, true);
            left -= 2;
            // The rectangles must not overlap, since a pass over them all would blend what lies in both twice.
            for (bool grew = true; grew;)
            {
                grew = false;
                for (int i = 0; i < used; i++)
                {
                    if (gone[i] || !joining[i].IntersectsWith(joined)) continue;
                    joined = SKRectI.Union(joined, joining[i]);
                    (gone[i], grew) = (true, true);
                    left--;
                }
            }
            (joining[used], gone[used], partner[used], least[used]) = (joined, false, -1, long.MaxValue);
            used++;
            left++;
            for (int i = 0; i < used - 1; i++)
            {
                if (gone[i]) continue;
                if (partner[i] >= 0 && gone[partner[i]]) FindPartner(i, used);
                else if (Added(joining[i], joined) is var added && added < least[i]) (least[i], partner[i]) = (added, used - 1);
            }
        }
        rects.Clear();
        for (int i = 0; i < used; i++)
        {
            if (!gone[i]) rects.Add(joining[i]);
        }
    }

    /// <summary>Finds the rectangle after this one, among the first so many, whose union with it adds the least.</summary>
    void FindPartner(int i, int used)
    {
        (partner[i], least[i]) = (-1, long.MaxValue);
        for (int j = i + 1; j < used; j++)
        {
            if (gone[j]) continue;
            long added = Added(joining[i], joining[j]);
            if (added < least[i]) (least[i], partner[i]) = (added, j);
        }
    }

    static long Added(in SKRectI a, in SKRectI b)
    {
        long width = Math.Max(a.Right, b.Right) - Math.Min(a.Left, b.Left), height = Math.Max(a.Bottom, b.Bottom) - Math.Min(a.Top, b.Top);
        return width * height - Area(a) - Area(b);
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Has the next frame draw over the outlines that this one puts around what it draws.</summary>
    public void Outlined(IReadOnlyList<SKRectI> drawn) => outlined.AddRange(drawn);

    /// <summary>Forgets what was painted, as when a frame was drawn whole elsewhere, so that the next is drawn whole.</summary>
    public void Forget()
    {
        Array.Clear(before, 0, beforeCount);
        beforeCount = 0;
        beforeMore.Clear();
        last = -1;
        whole = true;
    }

    /// <summary>The marked tiles as rectangles: runs along each row, each carried down while the next row has the same run.</summary>
    void Gather(bool joinRows)
    {
        rects.Clear();
        open.Clear();
        for (int row = 0; row < rows; row++)
        {
            int top = row * Tile, bottom = Math.Min(size.Height, top + Tile);
            next.Clear();
            for (int column = 0; column < columns;)
            {
                if (!tiles[row * columns + column])
                {
                    column++;
                    continue;
                }
                int end = column + 1;
                for (int at = end; at < columns; at++)
                {
                    if (tiles[row * columns + at]) end = at + 1;
                    else if (!joinRows) break;
                }
                var rect = new SKRectI(column * Tile, top, Math.Min(size.Width, end * Tile), bottom);
                int above = open.Count - 1;
                while (above >= 0 && (open[above].Left != rect.Left || open[above].Right != rect.Right)) above--;
                if (above >= 0)
                {
                    rect.Top = open[above].Top;
                    open.RemoveAt(above);
                }
                next.Add(rect);
                column = end;
            }
            rects.AddRange(open);
            (open, next) = (next, open);
        }
        rects.AddRange(open);
    }
}
