using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelvara.Testing;

/// <summary>Looks over what is on screen for the faults that a player would otherwise find.</summary>
public static partial class LayoutAudit
{
    const float Slack = 1.5f, SmallestTarget = 32;

    /// <summary>The least strength and height, in pixels of a window of the gallery's size, at which a name in the galaxy reads.</summary>
    const float FaintestWorldLabel = 0.7f, SmallestWorldLetters = 7;

    public static IReadOnlyList<string> Of(Playtest play)
    {
        var screen = play.Stage.Screen;
        screen.Layout();
        var nodes = play.ShownNodes.Where(IsVisible).ToList();
        var faults = nodes.SelectMany(node => FaultsOf(node, screen).Select(fault => $"{Describe(node)} {fault}"));
        var labels = nodes.OfType<Label>().Where(label => !label.InWorld && label.Value != "");
        var language = play.Stage.Texts.Current;
        var figureLabels = nodes.OfType<Label>().Where(label => label.Value != "" && NumberForms.Checks(ScreenOf(label))).ToList();
        var figures = figureLabels.SelectMany(label => NumberForms.FaultsOf(label.Value, language).Select(fault => $"{Describe(label)} {fault}"))
            .Concat(figureLabels.GroupBy(ScreenOf).SelectMany(screenLabels =>
                NumberForms.MixedForms([.. screenLabels.Select(label => label.Value)], language).Select(fault => $"{screenLabels.Key.GetType().Name} {fault}")));
        var worldLabels = nodes.OfType<Label>().Where(label => label.InWorld && label.Value != "").ToList();
        // Far out a pop-up's counts are not drawn, and then it hides nothing.
        var popUps = nodes.OfType<ResourcesDropOffAnimation>().Where(popUp => screen.MainView is not { } view || popUp.Children[0] is not WorldTag counts || counts.OpacityAt(view.Camera.Size) > 0).ToList();
        return
        [
            .. faults.Concat(labels.GroupBy(ScreenOf).SelectMany(group => Overlaps([.. group], screen)))
                .Concat(worldLabels.SelectMany(label => WorldFaults(label, screen, Controls(play, nodes))))
                .Concat(worldLabels.SelectMany(label => UnderPopUps(label, popUps, screen))).Concat(UnderNotes(play, nodes, screen)).Concat(MisplacedNotes(play, nodes, screen)).Concat(figures).Distinct(),
        ];
    }

    /// <summary>What stays on screen over the galaxy: the corner buttons, the tabs and the currencies. Sheets and pop-ups cover it on purpose.</summary>
    static List<(Node Node, SKRect Bounds)> Controls(Playtest play, List<Node> nodes)
    {
        var bars = new[] { Layer.Hud, Layer.TopBar, Layer.BottomBar }.Select(layer => play.Game.Layers[layer]).ToList();
        // The notices that come and go in these layers are views of their own; the counters are the one view that stays.
        bool IsNotice(Node node) => Parents(node).Prepend(node).Any(parent => parent is View and not CurrencyView);
        return
        [
            .. nodes.Where(node => !node.InWorld && node is Button or Label or Image or Box { Skin.Fill.A: > 0.3f } && Parents(node).Any(bars.Contains) && !IsNotice(node))
                .Select(node => (node, play.Stage.Screen.BoundsOf(node))),
        ];
    }

    /// <summary>A name in the galaxy that is drawn too faint or too small to read, or that lies under a control.</summary>
    static IEnumerable<string> WorldFaults(Label label, Screen screen, List<(Node Node, SKRect Bounds)> controls)
    {
        if (screen.MainView is not { } view || Parents(label).OfType<WorldTag>().FirstOrDefault() is not { } tag)
            yield break;
        // Within its tag, that is: a fading chip that rises and goes is an animation, not lettering to read.
        float opacity = Parents(label).TakeWhile(node => node != tag).Prepend(label).Aggregate(tag.OpacityAt(view.Camera.Size), (product, node) => product * node.Alpha);
        if (opacity <= 0)
            yield break;
        var ink = GrownInk(label, tag, view.Camera.Size, screen);
        if (ink.IsEmpty || !SKRect.Intersect(ink, screen.Window).Equals(ink))
            yield break;
        float pixels = ink.Height * screen.PixelScale;
        if (opacity < FaintestWorldLabel) yield return $"{Describe(label)} is drawn at {opacity:P0}, too faint to read";
        else if (pixels < SmallestWorldLetters) yield return $"{Describe(label)} is only {pixels:0.#} pixels high";
        if (opacity < FaintestWorldLabel) yield break;
        foreach (var (control, bounds) in controls)
        {
            if (SKRect.Intersect(ink, bounds) is { Width: > Slack, Height: > Slack })
            {
                yield return $"{Describe(label)} is covered by {Describe(control)}";
                yield break;
            }
        }
    }

    /// <summary>A name or a price in the galaxy over which the pop-up of a delivery or a mined asteroid rises.</summary>
    static IEnumerable<string> UnderPopUps(Label label, List<ResourcesDropOffAnimation> popUps, Screen screen)
    {
        if (screen.MainView is not { } view || Parents(label).OfType<WorldTag>().FirstOrDefault() is not { } tag || Parents(label).Any(node => node is ResourcesDropOffAnimation))
            yield break;
        float size = view.Camera.Size;
        if (tag.OpacityAt(size) <= 0)
            yield break;
        var ink = GrownInk(label, tag, size, screen);
        foreach (var popUp in popUps)
        {
            if (SKRect.Intersect(ink, PlaceOf(popUp, size, screen)) is { Width: > Slack, Height: > Slack })
            {
                yield return $"{Describe(label)} is covered by the pop-up \"{popUp.Rows.First(row => row.Active).Count.Value}\"";
                yield break;
            }
        }
    }

    /// <summary>Where a pop-up's icons and counts are on screen, grown as its tag grows them.</summary>
    static SKRect PlaceOf(ResourcesDropOffAnimation popUp, float cameraSize, Screen screen)
    {
        var place = SKRect.Empty;
        foreach (var row in popUp.Rows.Where(row => row.Active))
        {
            var tag = Parents(row).OfType<WorldTag>().First();
            var grow = Matrix3x2.CreateScale(tag.ScaleAt(cameraSize), screen.CenterOf(tag));
            foreach (var part in new Node[] { row.Icon, row.Count })
            {
                var bounds = grow.Map(part is Label count ? InkOf(count, screen) : screen.BoundsOf(part));
                place = place.IsEmpty ? bounds : SKRect.Union(place, bounds);
            }
        }
        return place;
    }

    /// <summary>Where a world label's letters are on screen, grown as its tag grows them.</summary>
    static SKRect GrownInk(Label label, WorldTag tag, float cameraSize, Screen screen)
    {
        var ink = InkOf(label, screen);
        var middle = screen.CenterOf(tag);
        return Matrix3x2.CreateScale(tag.ScaleAt(cameraSize), middle).Map(ink);
    }

    static IEnumerable<string> FaultsOf(Node node, Screen screen)
    {
        if (node is Label label)
        {
            if (label.Rich && RawText().IsMatch(label.Value)) yield return "shows a raw key or placeholder";
            if (label.Value != "" && label.Overflows) yield return $"does not fit its {label.Size.X:0} x {label.Size.Y:0}";
            if (label.LacksGlyphs) yield return "has letters that the game's fonts lack";
        }
        if (node is Image { Picture: null or { IsMissing: true } } image) yield return $"lacks its picture {image.Picture}";
        if (node is Button { IsBound: false }) yield return "is bound to nothing";
        if (node.InWorld) yield break;
        if (node is Button && Math.Min(node.Size.X, node.Size.Y) < SmallestTarget) yield return $"is only {node.Size.X:0} x {node.Size.Y:0}";
        if (node is Button or Slider or Label && !Scrolls(node) && !Holds(screen.Window, screen.BoundsOf(node))) yield return "is off screen";
        if (SticksOut(node, screen)) yield return $"sticks out of its parent: {node.Size.X:0} x {node.Size.Y:0} in {node.Parent!.Size.X:0} x {node.Parent.Size.Y:0}";
    }

    static bool SticksOut(Node node, Screen screen) =>
        node is { Floating: false, Rotation: 0, Parent: Box { ClipsChildren: false } and not (ScrollView or PanCanvas) }
        && node.Position == Vector2.Zero && node.Scale == Vector2.One
        && !Holds(screen.BoundsOf(node.Parent), screen.BoundsOf(node));

    static IEnumerable<string> Overlaps(List<Label> labels, Screen screen)
    {
        var inks = labels.ConvertAll(label => InkOf(label, screen));
        for (int i = 0; i < labels.Count; i++)
        {
            for (int j = i + 1; j < labels.Count && !inks[i].IsEmpty; j++)
            {
                if (SKRect.Intersect(inks[i], inks[j]) is { Width: > Slack, Height: > Slack } && !LiesOnOwnCard(labels[j], labels[i]))
                    yield return $"{Describe(labels[j])} overlaps {Describe(labels[i])}";
            }
        }
    }

    /// <summary>Whether the upper label is on a card that is meant to cover things, which a badge is not.</summary>
    static bool LiesOnOwnCard(Label upper, Label lower) =>
        Parents(upper).TakeWhile(parent => !lower.IsWithin(parent)).Any(parent => parent is Box { Skin.Fill.A: > 0.6f, Size.Y: > 40 });

    /// <summary>Where a label's letters are on screen, as far as the lists around it let them show.</summary>
    public static SKRect InkOf(Label label, Screen screen)
    {
        var bounds = screen.BoundsOf(label);
        float scale = bounds.Width / Math.Max(label.Size.X, 0.01f);
        var ink = (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(bounds.MidX, bounds.MidY)).Map(label.TextRect);
        return Parents(label).Where(parent => parent is ScrollView or PanCanvas).Aggregate(ink, (seen, list) => SKRect.Intersect(seen, screen.BoundsOf(list)));
    }

    static bool Holds(SKRect outer, SKRect inner) => SKRect.Inflate(outer, Slack, Slack).Contains(inner);

    static bool Scrolls(Node node) => Parents(node).Any(parent => parent is ScrollView or PanCanvas);

    static bool IsVisible(Node node) => Parents(node).Prepend(node).All(each => each.Alpha > 0.05f && each.Scale.X != 0);

    /// <summary>The child of a layer that the node is in.</summary>
    static Node ScreenOf(Node node) => Parents(node).Prepend(node).SkipLast(2).LastOrDefault() ?? node;

    static IEnumerable<Node> Parents(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent) yield return parent;
    }

    static string Describe(Node node)
    {
        string words = node.SelfAndDescendants().OfType<Label>().Select(label => label.Value).FirstOrDefault(text => text != "") ?? "";
        return $"{ScreenOf(node).GetType().Name}: {node.Id ?? node.GetType().Name} \"{words[..Math.Min(words.Length, 40)]}\"";
    }

    [GeneratedRegex(@"⟪|\{\d+(:[^}]*)?\}")]
    private static partial Regex RawText();
}
