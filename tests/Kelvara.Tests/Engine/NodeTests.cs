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
}
