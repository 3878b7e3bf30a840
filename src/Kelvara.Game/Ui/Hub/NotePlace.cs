using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// Finds where a tooltip or a notice can stand: as near as may be to where it would go, inside the window and the screen it
/// belongs to, and clear of every control, of the guide's box, of the words of the screens in sight and of the planets' names
/// that no screen hides.
/// </summary>
public sealed class NotePlace(GameScene game)
{
    const float Step = 6, Gap = 6, Edge = 4, Reach = 240, Picture = 40, CardSize = 2.5f;

    readonly List<SKRect> mustShow = [], words = [], pictures = [], inFront = [];
    readonly List<float> xs = [], ys = [];
    float cardArea;

    Screen Screen => game.Stage.Screen;

    /// <summary>The centre for a plate of this size that is nearest the wished-for one and hides nothing, or else hides least.</summary>
    public Vector2 Find(View note, Vector2 wished, SKRect subject, bool sideways) => Find(note, wished, subject, sideways, SKRect.Empty).Centre;

    /// <summary>The same, kept inside a screen's bounds wherever the plate fits in them; with what it hides there, by area.</summary>
    public (Vector2 Centre, float Hides) Find(View note, Vector2 wished, SKRect subject, bool sideways, SKRect inside)
    {
        Gather(note, subject);
        var half = note.Size / 2;
        var window = SKRect.Inflate(Screen.Window, -Edge, -Edge);
        var room = !inside.IsEmpty && inside.Width - 2 * Edge >= note.Size.X && inside.Height - 2 * Edge >= note.Size.Y
            ? SKRect.Intersect(SKRect.Inflate(inside, -Edge, -Edge), window) : window;
        var low = new Vector2(room.Left, room.Top) + half;
        var high = Vector2.Max(low, new Vector2(room.Right, room.Bottom) - half);
        Vector2 Clamp(Vector2 centre) => Vector2.Clamp(centre, low, high);

        var best = Clamp(wished);
        float bestCost = Cost(best, half), bestDistance = Vector2.Distance(best, wished);
        if (bestCost == 0) return (best, 0);

        // Above and below the subject first, then every height of the room; beside it too for a tooltip. Then each place that
        // just clears a control or a line of words near the point asked for, so that a plate in a crowded screen finds the
        // gap beside its cause rather than one far off.
        float[] columns = sideways ? [wished.X, subject.Left - Gap - half.X, subject.Right + Gap + half.X] : [wished.X];
        foreach (float x in columns)
        {
            for (float y = room.Top + half.Y; y <= room.Bottom - half.Y; y += Step)
                Try(new(x, y));
            Try(new(x, subject.Top - Gap - half.Y));
            Try(new(x, subject.Bottom + Gap + half.Y));
        }
        if (!sideways) return (best, bestCost);
        xs.Clear();
        ys.Clear();
        xs.Add(wished.X);
        ys.Add(wished.Y);
        foreach (var place in mustShow.Concat(words).Concat(pictures))
        {
            if (Math.Abs(place.MidX - wished.X) > Reach || Math.Abs(place.MidY - wished.Y) > Reach) continue;
            xs.AddRange(place.Left - Gap - half.X, place.Right + Gap + half.X);
            // Between two lines a plate may have to stand closer to words than the gap: the next line may be as near.
            ys.AddRange(place.Top - Gap - half.Y, place.Bottom + Gap + half.Y, place.Top - 1 - half.Y, place.Bottom + 1 + half.Y);
        }
        // Each once: lines of one row share their tops and bottoms.
        var down = ys.Distinct().ToList();
        foreach (float x in xs.Distinct())
        {
            foreach (float y in down) Try(new(x, y));
        }
        return (best, bestCost);

        void Try(Vector2 centre)
        {
            centre = Clamp(centre);
            float distance = Vector2.Distance(centre, wished);
            // A place no nearer than the best can only win by hiding less; one that hides nothing is beaten by nothing farther.
            if (bestCost == 0 && distance >= bestDistance) return;
            float cost = Cost(centre, half, bestCost);
            if (cost < bestCost || (cost == bestCost && distance < bestDistance)) (best, bestCost, bestDistance) = (centre, cost, distance);
        }
    }

    /// <summary>A control, the guide's box or the subject hidden counts far more than words, and words far more than a picture.</summary>
    float Cost(Vector2 centre, Vector2 half, float bound = float.PositiveInfinity)
    {
        // Counting stops once past the bound: such a place has lost already, and a crowded screen has many to weigh.
        var plate = new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        float cost = 0;
        foreach (var place in mustShow)
        {
            if ((cost += 1000 * Area(plate, place)) > bound) return cost;
        }
        foreach (var place in words)
        {
            if ((cost += 10 * Area(plate, place)) > bound) return cost;
        }
        foreach (var place in pictures)
        {
            if ((cost += Area(plate, place) / 4) > bound) return cost;
        }
        return cost;
    }

    static float Area(SKRect plate, SKRect place) =>
        SKRect.Intersect(plate, place) is { Width: > 0, Height: > 0 } overlap ? overlap.Width * overlap.Height : 0;

    void Gather(View note, SKRect subject)
    {
        mustShow.Clear();
        words.Clear();
        pictures.Clear();
        // A note may lie on the bare face of a button that is a whole card, as long as the card's words and pictures show.
        cardArea = CardSize * note.Size.X * note.Size.Y;
        if (!subject.IsEmpty && subject.Width * subject.Height < cardArea) mustShow.Add(subject);
        var screens = game.Layers.OpenScreens.ToList();
        var wall = screens.LastOrDefault(screen => screen.Opaque);
        var layers = Screen.Root.Children;
        int from = wall == null ? 0 : IndexOf(layers, wall.Parent!);
        for (int layer = from; layer < layers.Count; layer++)
        {
            var views = layers[layer].Children;
            for (int i = layer == from && wall != null ? IndexOf(views, wall) : 0; i < views.Count; i++)
            {
                if (views[i] == note || views[i] is TooltipView or NoticeView) continue;
                // What an open screen in front hides whole is out of sight already.
                inFront.Clear();
                foreach (var screen in screens)
                {
                    if (screen != views[i] && InFront(screen, layer, i)) inFront.Add(Screen.BoundsOf(screen));
                }
                Walk(views[i], clip: Screen.Window, onCard: false);
            }
        }
        if (wall != null) return;
        foreach (var planet in game.Galaxy.planetViews)
        {
            // A name under an open screen is out of sight already.
            if (!planet.Shown) continue;
            // A price is a control's face: a refused purchase shakes it, and the player looks there.
            foreach (var (tag, list) in new[] { (planet.NameTag, words), (planet.PriceLayer, mustShow) })
            {
                if (tag.Place is { IsEmpty: false } place && !screens.Any(screen => Screen.BoundsOf(screen).IntersectsWith(place)))
                    list.Add(place);
            }
        }
    }

    bool InFront(View screen, int layer, int index)
    {
        int its = IndexOf(Screen.Root.Children, screen.Parent!);
        return its > layer || (its == layer && IndexOf(screen.Parent!.Children, screen) > index);
    }

    void Walk(Node node, SKRect clip, bool onCard)
    {
        if (!node.Active || node.Alpha <= 0.05f) return;
        if (node is ScrollView or PanCanvas) clip = SKRect.Intersect(clip, Screen.BoundsOf(node));
        var bounds = Screen.BoundsOf(node);
        // The guide's box is hers to speak in, whatever its size: no note lies on it.
        onCard |= node is Button && node.Parent is not GuideView && bounds.Width * bounds.Height >= cardArea;
        if ((node is Button or Slider && !onCard || node is Image && onCard) && IsControl(bounds) && SKRect.Intersect(bounds, clip) is { IsEmpty: false } control)
            mustShow.Add(control);
        // A portrait or a picture of a reward had better show whole, though a plate on its edge hides less than one on words.
        if (node is Image { Picture: not null } && Math.Min(bounds.Width, bounds.Height) >= Picture && SKRect.Intersect(bounds, clip) is { IsEmpty: false } art && !Hidden(art))
            pictures.Add(art);
        if (node is Label { Value: not "" } label && InkOf(label) is var ink && SKRect.Intersect(ink, clip) is { IsEmpty: false } seen && !Hidden(seen))
            words.Add(seen);
        foreach (var child in node.Children) Walk(child, clip, onCard);
    }

    /// <summary>A button as large as a screen is a backdrop or a card, which a note may lie on; one under a screen is hidden.</summary>
    bool IsControl(SKRect bounds) => bounds.Width * bounds.Height <= Screen.Window.Width * Screen.Window.Height / 8 && !Hidden(bounds);

    bool Hidden(SKRect bounds)
    {
        foreach (var screen in inFront)
        {
            if (screen.Contains(bounds)) return true;
        }
        return false;
    }

    SKRect InkOf(Label label)
    {
        var bounds = Screen.BoundsOf(label);
        float scale = bounds.Width / Math.Max(label.Size.X, 0.01f);
        return (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(bounds.MidX, bounds.MidY)).Map(label.TextRect);
    }

    static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i] == node) return i;
        return 0;
    }
}
