using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// Finds where a tooltip or a notice can stand: as near as may be to where it would go, and clear of every close button, of
/// the control it speaks of, of the words of the screens in sight and of the planets' names that no screen hides.
/// </summary>
public sealed class NotePlace(GameScene game)
{
    const float Step = 6, Gap = 6;

    readonly List<SKRect> mustShow = [], words = [];

    Screen Screen => game.Stage.Screen;

    /// <summary>The centre for a plate of this size that is nearest the wished-for one and hides nothing, or else hides least.</summary>
    public Vector2 Find(View note, Vector2 wished, SKRect subject, bool sideways)
    {
        Gather(note, subject);
        var half = note.Size / 2;
        var reach = new Vector2(Screen.Window.Right, Screen.Window.Bottom) - half - new Vector2(4);
        Vector2 Clamp(Vector2 centre) => Vector2.Clamp(centre, -reach, reach);

        var best = Clamp(wished);
        float bestCost = Cost(best, half), bestDistance = 0;
        if (bestCost == 0) return best;

        // Above and below the subject first, then every height of the window; beside it too for a tooltip.
        float[] columns = sideways ? [wished.X, subject.Left - Gap - half.X, subject.Right + Gap + half.X] : [wished.X];
        foreach (float x in columns)
        {
            for (float y = Screen.Window.Top + half.Y; y <= Screen.Window.Bottom - half.Y; y += Step)
                Try(new(x, y));
            Try(new(x, subject.Top - Gap - half.Y));
            Try(new(x, subject.Bottom + Gap + half.Y));
        }
        return best;

        void Try(Vector2 centre)
        {
            centre = Clamp(centre);
            float distance = Vector2.Distance(centre, wished), cost = Cost(centre, half);
            if (cost < bestCost || (cost == bestCost && distance < bestDistance)) (best, bestCost, bestDistance) = (centre, cost, distance);
        }
    }

    /// <summary>A close button or the subject hidden counts far more than words.</summary>
    float Cost(Vector2 centre, Vector2 half)
    {
        var plate = new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        float cost = 0;
        foreach (var place in mustShow) cost += 1000 * Area(plate, place);
        foreach (var place in words) cost += Area(plate, place);
        return cost;
    }

    static float Area(SKRect plate, SKRect place) =>
        SKRect.Intersect(plate, place) is { Width: > 0, Height: > 0 } overlap ? overlap.Width * overlap.Height : 0;

    void Gather(View note, SKRect subject)
    {
        mustShow.Clear();
        words.Clear();
        if (!subject.IsEmpty) mustShow.Add(subject);
        var screens = game.Layers.OpenScreens.ToList();
        var wall = screens.LastOrDefault(screen => screen.Opaque);
        var layers = Screen.Root.Children;
        int from = wall == null ? 0 : IndexOf(layers, wall.Parent!);
        for (int layer = from; layer < layers.Count; layer++)
        {
            var views = layers[layer].Children;
            for (int i = layer == from && wall != null ? IndexOf(views, wall) : 0; i < views.Count; i++)
            {
                if (views[i] != note && views[i] is not TooltipView and not NoticeView) Walk(views[i], clip: Screen.Window);
            }
        }
        if (wall != null) return;
        foreach (var planet in game.Galaxy.planetViews)
        {
            // A name under an open screen is out of sight already.
            if (planet.Shown && planet.NameTag.Place is { IsEmpty: false } name && !screens.Any(screen => Screen.BoundsOf(screen).IntersectsWith(name)))
                words.Add(name);
        }
    }

    void Walk(Node node, SKRect clip)
    {
        if (!node.Active || node.Alpha <= 0.05f) return;
        if (node is ScrollView or PanCanvas) clip = SKRect.Intersect(clip, Screen.BoundsOf(node));
        if (node is Button { Glyph.Picture: var picture } button && picture == Icon.Close) mustShow.Add(Screen.BoundsOf(button));
        if (node is Label { Value: not "" } label && InkOf(label) is var ink && SKRect.Intersect(ink, clip) is { IsEmpty: false } seen) words.Add(seen);
        foreach (var child in node.Children) Walk(child, clip);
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
