using SkiaSharp;

namespace Kelvara.Tests;

public sealed class NodeTests
{
    // Drawing passes over a node whose children are all off without looking at them, so the count behind it must follow
    // every way that a child comes, goes, moves or is switched.
    [Fact]
    public void A_node_knows_whether_any_child_is_on_through_every_move_of_its_children()
    {
        Node a = new(), b = new(), on = new(), off = new() { Active = false };
        List<(string, Action)> moves =
        [
            ("add one that is off", () => a.Add(off)),
            ("add one that is on", () => a.Add(on)),
            ("switch it off", () => on.Active = false),
            ("switch the other on", () => off.Active = true),
            ("bring it to the front", () => off.BringToFront()),
            ("put it behind its sibling", () => off.PlaceBehind(on)),
            ("move it to another node", () => b.Insert(0, off)),
            ("switch it off there", () => off.Active = false),
            ("switch the first on again", () => on.Active = true),
            ("move it too", () => b.Add(on)),
            ("take it away", () => on.Remove()),
            ("switch it on away from any node", () => off.Active = true),
            ("bring it back", () => a.Add(off)),
            ("clear the node", () => a.Clear()),
        ];
        foreach (var (move, act) in moves)
        {
            act();
            Assert.All(new[] { a, b }, node => Assert.True(node.HasActiveChildren == node.Children.Any(child => child.Active), move));
        }
    }

    // Found together, the bounds of nodes within one ancestor start from the way up of the node before, where that is on
    // their own way up: so each must still be what it is found on its own, whichever node came before it.
    [Fact]
    public void The_bounds_of_many_nodes_within_an_ancestor_are_each_those_of_the_node_on_its_own()
    {
        var screen = new BareStage().Stage.Screen;
        var random = new Random(5);
        var (above, ancestor, beside) = (Turned(), Turned(), Turned());
        above.Add(ancestor, beside);
        screen.Root.Add(new Node(above));
        var within = new List<Node> { ancestor };
        for (int i = 0; i < 40; i++)
        {
            var node = Turned();
            within[random.Next(within.Count)].Add(node);
            within.Add(node);
        }
        // In the tree's order each parent comes just before its first child; nodes outside the ancestor, the ancestor
        // itself and nodes in no order come between.
        var nodes = ancestor.SelfAndDescendants().ToList();
        foreach (var node in new[] { above, beside, ancestor, beside }) nodes.Insert(random.Next(nodes.Count), node);
        nodes.AddRange(Enumerable.Range(0, 20).Select(_ => within[random.Next(within.Count)]));

        var bounds = new SKRect[nodes.Count];
        screen.BoundsOf(ancestor, nodes.ToArray(), bounds);
        Assert.Equal(nodes.Select(screen.BoundsOf), bounds);

        // Turned, stretched one way and squeezed the other, and placed somewhere about its parent.
        Node Turned()
        {
            var (position, turn, scale) = (new Vector2(random.Next(-60, 60), random.Next(-60, 60)), random.Next(-90, 90), 0.5f + random.NextSingle());
            return new Node { Position = position, Rotation = turn, Scale = new(scale, 2 - scale) }.Size(random.Next(4, 30), random.Next(4, 30));
        }
    }

    // A tree asks whether its nodes may have moved before it works out where they are, so whatever changes the bounds of one,
    // on its way up or in the window, must say so, and then nothing more until the next change.
    [Fact]
    public void Whatever_changes_the_bounds_of_a_node_within_an_ancestor_says_that_it_may_have_moved()
    {
        var screen = new BareStage().Stage.Screen;
        var (above, ancestor, beside) = (new Node().Float(Align.Center, Align.Start), new Node(), new Node().At(40, 0));
        var plate = new Box().Size(30, 10).Float(Align.Center, Align.Start);
        var button = new Button(() => { }, plate).Size(60);
        ancestor.Add(button);
        above.Add(ancestor, beside);
        screen.Root.Add(above);
        Node[] nodes = [button, plate];
        var bounds = new SKRect[nodes.Length];
        long asked = 0;
        List<(string, Action)> changes =
        [
            ("drag the map", () => ancestor.Position = new(5, 3)),
            ("zoom the map", () => ancestor.Scale = new(0.5f)),
            ("turn the node", () => button.Rotation = 10),
            ("make the window taller", () => screen.Resize(540, 1200)),
            ("widen the plate", () => plate.Width = 40),
            ("align the plate otherwise", () => plate.AlignX = Align.End),
            ("hover over the node", () => button.OnHover(true)),
            ("press it", () => button.OnPress(Vector2.Zero)),
            ("let it go", () => button.OnRelease(PressEnd.Outside)),
            ("move the plate to another node", () => beside.Add(plate)),
            ("take it away", () => plate.Remove()),
        ];
        Assert.True(screen.MayHaveMoved(ancestor, nodes, ref asked));
        foreach (var (change, act) in changes)
        {
            Assert.False(screen.MayHaveMoved(ancestor, nodes, ref asked), change);
            screen.BoundsOf(ancestor, nodes, bounds);
            var before = bounds.ToArray();
            act();
            Assert.True(screen.MayHaveMoved(ancestor, nodes, ref asked), change);
            screen.BoundsOf(ancestor, nodes, bounds);
            Assert.NotEqual(before, bounds);
        }
    }

    // The camera is no part of the tree, so a node in the world may have moved whenever it is asked.
    [Fact]
    public void A_node_in_the_world_may_have_moved_whenever_it_is_asked()
    {
        var screen = new BareStage().Stage.Screen;
        var camera = new Camera();
        screen.Root.Add(screen.MainView = new CameraView(camera).SpanWindow());
        var ship = new Node().Size(2, 2);
        var fleet = new Node(ship);
        screen.World.Add(fleet);
        Node[] nodes = [ship];
        var (before, after) = (new SKRect[1], new SKRect[1]);
        long asked = 0;
        screen.MayHaveMoved(fleet, nodes, ref asked);
        screen.BoundsOf(fleet, nodes, before);
        camera.Position = new(3, 4);
        Assert.True(screen.MayHaveMoved(fleet, nodes, ref asked));
        screen.BoundsOf(fleet, nodes, after);
        Assert.NotEqual(before, after);
    }
}
