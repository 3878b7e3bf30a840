/*
 * Finds what tooltips, notices and galaxy banners cover. LayoutAudit.Of hands UnderNotes the
 * visible nodes; it turns each into the rectangle that has to stay clear, or an empty one if it
 * does not matter, and reports an overlap above Slack both ways. IsBehind and IndexIn read drawing
 * order from places among siblings, to leave out what an opaque screen hides.
 */
using SkiaSharp;

namespace Kelvara.Testing;

public static partial class LayoutAudit
{
    /// <summary>
    /// A tooltip or a notice that lies over a close button, over the words of a screen, or over a name in the galaxy; or a
    /// banner or a prompt to pick a planet that lies over a name in the galaxy.
    /// </summary>
    static IEnumerable<string> UnderNotes(Playtest play, List<Node> nodes, Screen screen)
    {
        var notes = new View[] { play.Game.Tooltips.View, play.Game.Notice.View }.Where(note => note.Shown && IsVisible(note)).ToList();
        var banners = play.Game.Layers[Layer.Hud].Children.Concat(play.Game.Layers[Layer.Guide].Children).Concat(play.OpenScreens.OfType<PickHint>())
            .OfType<View>().Where(view => view is not (CurrencyView or GuideView) && view.Shown && IsVisible(view)).ToList();
        if (notes.Count + banners.Count == 0)
            yield break;
        float size = screen.MainView?.Camera.Size ?? 0;
        // What a screen that fills the window hides is no fault of the note's.
        var wall = play.OpenScreens.LastOrDefault(view => view.Opaque);
        var open = play.OpenScreens.ToList();
        foreach (var note in notes.Concat(banners))
        {
            var plate = screen.BoundsOf(note);
            // The note itself is left out: a PickHint is an open screen too, and its own bounds
            // would excuse every galaxy name beneath it.
            var screens = play.OpenScreens.Where(view => view != note).Select(view => screen.BoundsOf(view)).ToList();
            bool isNote = notes.Contains(note);
            foreach (var node in nodes.Where(node => !node.IsWithin(note) && (wall == null || !IsBehind(node, wall)) && (isNote || node.InWorld)
                && (node.InWorld || !UnderScreen(node, open, screen))))
            {
                // A galaxy name counts only if its tag is at least 0.7 opaque, it is not part of a
                // delivery pop-up and no other open screen touches it.
                var place = node switch
                {
                    Button button when IsClose(button) => screen.BoundsOf(button),
                    Label { InWorld: false, Value: not "" } label => InkOf(label, screen),
                    Label { InWorld: true, Value: not "" } label when Parents(label).OfType<WorldTag>().FirstOrDefault() is { } tag
                        && tag.OpacityAt(size) >= FaintestWorldLabel && !Parents(label).Any(parent => parent is ResourcesDropOffAnimation)
                        && GrownInk(label, tag, size, screen) is var ink && !screens.Any(bounds => bounds.IntersectsWith(ink)) => ink,
                    _ => SKRect.Empty,
                };
                if (!place.IsEmpty && SKRect.Intersect(plate, place) is { Width: > Slack, Height: > Slack })
                    yield return $"{Describe(node)} is covered by {Describe(note)}";
            }
        }
    }

    static bool IsBehind(Node node, View wall)
    {
        if (node.InWorld) return true;
        var (mine, its) = (ScreenOf(node), (Node)wall);
        // Without a layer and a root above it the order is unknown, so the node counts as not
        // behind and is still checked.
        if (mine.Parent is not { Parent: { } root } layer || its.Parent is not { } wallLayer) return false;
        int myLayer = IndexIn(root, layer), wallsLayer = IndexIn(root, wallLayer);
        // Later siblings lie in front: a node in layer 2 is behind a wall in layer 3, and within
        // one layer the lower index is behind.
        return myLayer < wallsLayer || (myLayer == wallsLayer && IndexIn(layer, mine) < IndexIn(wallLayer, its));
    }

    static int IndexIn(Node parent, Node child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == child) return i;
        // A wall layer under another root gets -1, which no found layer is below, so IsBehind
        // answers false.
        return -1;
    }

    static bool IsClose(Button button) => button.Glyph?.Picture == Icon.Close || button.Id?.EndsWith("-close", StringComparison.Ordinal) == true;
}
