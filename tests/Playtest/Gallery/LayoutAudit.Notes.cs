using SkiaSharp;

namespace Kelvara.Testing;

public static partial class LayoutAudit
{
    /// <summary>How far, in units, a tooltip outside a screen of its own may stand from the point that was pressed for it.</summary>
    const float NearCause = 160;

    /// <summary>
    /// A tooltip, a notice or the beacon's token note that runs out of the window or covers a control or the guide's bubble, or
    /// a tooltip that runs past its screen's edge or stands far from where it was asked for; and a banner of the galaxy over an
    /// open screen.
    /// </summary>
    static IEnumerable<string> MisplacedNotes(Playtest play, List<Node> nodes, Screen screen)
    {
        var tips = play.Game.Tooltips;
        var notes = new View[] { tips.View, play.Game.Notice.View, play.Game.BeaconPanel.TokenNote }.Where(note => note.Shown && IsVisible(note)).ToList();
        var open = play.OpenScreens.ToList();
        var wall = open.LastOrDefault(view => view.Opaque);
        foreach (var note in notes)
        {
            var plate = screen.BoundsOf(note);
            if (!Holds(screen.Window, plate)) yield return $"{Describe(note)} runs out of the window";
            // A note may lie on the bare face of a button that is a whole card; its words and pictures must show.
            bool IsCard(Node node) => node is Button && node.Parent is not GuideView && node.Size.X * node.Size.Y >= 2.5f * note.Size.X * note.Size.Y;
            foreach (var control in nodes.Where(node => (node is Button or Slider && !IsCard(node) || node is Image && Parents(node).Any(IsCard))
                && !node.InWorld && !node.IsWithin(note) && !IsBackdrop(node, screen)
                && (wall == null || !IsBehind(node, wall)) && !UnderScreen(node, open, screen)))
            {
                if (SKRect.Intersect(plate, screen.BoundsOf(control)) is { Width: > Slack, Height: > Slack })
                    yield return $"{Describe(control)} is covered by {Describe(note)}";
            }
            // A planet's price is the face of a control too: a refused purchase shakes it.
            foreach (var planet in play.Game.Galaxy.planetViews.Where(planet => planet.Shown))
            {
                if (planet.PriceLayer.Place is { IsEmpty: false } price && SKRect.Intersect(plate, price) is { Width: > Slack, Height: > Slack })
                    yield return $"{Describe(planet.PriceTag)} is covered by {Describe(note)}";
            }
        }
        if (notes.Contains(tips.View))
        {
            var plate = screen.BoundsOf(tips.View);
            if (tips.Owner is { Shown: true } owner && screen.BoundsOf(owner is Modal modal ? modal.Card : owner) is var edge && edge.Width < screen.Window.Width - Slack && !Holds(edge, plate))
                yield return $"{Describe(tips.View)} runs past the edge of {owner.GetType().Name}";
            // Inside a screen smaller than the window the tooltip stays in the cause's own screen, which is near enough; in the open
            // galaxy, on the bars or on a screen as large as the window, it must stand by the point that was pressed.
            bool inItsScreen = tips.Owner is { Shown: true } home && screen.BoundsOf(home is Modal card ? card.Card : home) is var bounds
                && bounds.Width * bounds.Height < screen.Window.Width * screen.Window.Height * 0.6f && Holds(bounds, plate);
            float away = Distance(plate, tips.PressedAt);
            if (!inItsScreen && away > NearCause) yield return $"{Describe(tips.View)} stands {away:0} units from where it was asked for";
        }
        foreach (var banner in play.Game.Layers[Layer.Hud].Children.OfType<View>().Where(view => view is not CurrencyView && view.Shown && IsVisible(view)))
        {
            var plate = screen.BoundsOf(banner);
            foreach (var sheet in open.Where(view => view is not PickHint && SKRect.Intersect(plate, screen.BoundsOf(view)) is { Width: > Slack, Height: > Slack }))
                yield return $"{Describe(banner)} lies over the open {sheet.GetType().Name}";
        }
    }

    /// <summary>Whether an open screen in front of the node's own hides it whole.</summary>
    static bool UnderScreen(Node node, List<View> open, Screen screen)
    {
        var mine = ScreenOf(node);
        var bounds = node is Label label ? InkOf(label, screen) : screen.BoundsOf(node);
        return open.Any(view => view != mine && !node.IsWithin(view) && InFront(view, mine) && screen.BoundsOf(view).Contains(bounds));
    }

    static bool InFront(Node upper, Node lower)
    {
        if (upper.Parent is not { Parent: { } root } upperLayer || lower.Parent is not { } lowerLayer) return false;
        int a = IndexIn(root, upperLayer), b = IndexIn(root, lowerLayer);
        return a > b || (a == b && IndexIn(upperLayer, upper) > IndexIn(lowerLayer, lower));
    }

    /// <summary>A button as large as a screen is the backdrop that closes it, or a card: no control to keep in sight.</summary>
    static bool IsBackdrop(Node node, Screen screen) => node.Size.X * node.Size.Y > screen.Window.Width * screen.Window.Height / 8;

    static float Distance(SKRect plate, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, new(plate.Left, plate.Top), new(plate.Right, plate.Bottom)));
}
