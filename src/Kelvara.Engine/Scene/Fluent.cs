/*
 * Wraps property assignments and a few method calls on nodes as chainable extension methods. They
 * rest on With, which runs an action on the node at once and returns that same node, so calls take
 * effect from left to right and a later one overwrites an earlier one that sets the same property.
 * The type parameter carries the node's own type through the chain, so setters for a Box, Flow or
 * Button can still follow those for a plain Node.
 */
namespace Kelvara.Engine;

/// <summary>Setters that return their node, so that a screen can be written as one expression.</summary>
public static class Fluent
{
    /// <summary>
    /// Nothing is copied or put off: the action has run by the time this returns. Use it for
    /// properties that have no setter here.
    /// </summary>
    public static T With<T>(this T node, Action<T> set) where T : Node
    {
        set(node);
        return node;
    }

    /// <summary>Hands the node out of the expression: <c>Text().As(out title)</c>.</summary>
    public static T As<T>(this T node, out T name) where T : Node => name = node;

    public static T Id<T>(this T node, string id) where T : Node => node.With(n => n.Id = id);

    /// <summary>
    /// Sets only the state to begin with; whoever wants the node seen later sets Active to true.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Active = false);

    /// <summary>
    /// The method may share its name with the property: a call finds the extension, while the
    /// assignment inside the lambda finds the property.
    /// </summary>
    public static T Color<T>(this T node, Color color) where T : Node => node.With(n => n.Color = color);

    public static T Alpha<T>(this T node, float alpha) where T : Node => node.With(n => n.Alpha = alpha);

    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node => node.With(n => n.Position = position);

    /// <summary>
    /// One factor for both axes, because the single-argument vector fills X and Y alike.
    /// </summary>
    public static T Scale<T>(this T node, float scale) where T : Node => node.With(n => n.Scale = new(scale));

    public static T Width<T>(this T node, float width) where T : Node => node.With(n => n.Width = width);

    public static T Height<T>(this T node, float height) where T : Node => node.With(n => n.Height = height);

    public static T Size<T>(this T node, float width, float height) where T : Node => node.Width(width).Height(height);

    /// <summary>
    /// Size(50) makes a square, 50 wide and 50 high.
    /// </summary>
    public static T Size<T>(this T node, float side) where T : Node => node.Size(side, side);

    public static T MinWidth<T>(this T node, float width) where T : Node => node.With(n => n.MinWidth = width);

    public static T MinHeight<T>(this T node, float height) where T : Node => node.With(n => n.MinHeight = height);

    public static T MaxHeight<T>(this T node, float height) where T : Node => node.With(n => n.MaxHeight = height);

    public static T Grow<T>(this T node, float share = 1) where T : Node => node.With(n => n.Grow = share);

    /// <summary>
    /// The order is left, top, right, bottom, and the shorter overloads end up here.
    /// </summary>
    public static T Margin<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.With(n => n.Margin = new(left, top, right, bottom));

    /// <summary>
    /// Margin(8, 4) gives 8 at the left and right, and 4 at the top and bottom.
    /// </summary>
    public static T Margin<T>(this T node, float x, float y) where T : Node => node.Margin(x, y, x, y);

    public static T Margin<T>(this T node, float all) where T : Node => node.Margin(all, all);

    public static T AlignX<T>(this T node, Align align) where T : Node => node.With(n => n.AlignX = align);

    public static T AlignY<T>(this T node, Align align) where T : Node => node.With(n => n.AlignY = align);

    /// <summary>
    /// Sets the two alignments and leaves Floating alone, which is how it differs from Float.
    /// </summary>
    public static T Anchor<T>(this T node, Align x, Align y) where T : Node => node.AlignX(x).AlignY(y);

    /// <summary>Takes it out of the flow and pins it to a side or corner of its parent.</summary>
    public static T Float<T>(this T node, Align x, Align y) where T : Node => node.Anchor(x, y).With(n => n.Floating = true);

    /// <summary>
    /// Float has already set Floating and stretched both axes; SpansWindow comes on top of that.
    /// </summary>
    public static T SpanWindow<T>(this T node) where T : Node => node.Float(Align.Stretch, Align.Stretch).With(n => n.SpansWindow = true);

    /// <summary>Presses on it go no further.</summary>
    public static T Blocking<T>(this T node) where T : Node => node.With(n => n.TakesPointer = true);

    /// <summary>
    /// Children may be listed singly or given as one sequence. The element type admits null, so a
    /// child can be left out by a condition inside the expression; the list goes to Node.Add as it
    /// is.
    /// </summary>
    public static T Holding<T>(this T node, params IEnumerable<Node?> children) where T : Node => node.With(n => n.Add(children));

    public static T Carrying<T>(this T node, Attachment attachment) where T : Node => node.With(n => n.Attach(attachment));

    public static T Skin<T>(this T box, Skin? skin) where T : Box => box.With(b => b.Skin = skin);

    public static T Padding<T>(this T box, float left, float top, float right, float bottom) where T : Box =>
        box.With(b => b.Padding = new(left, top, right, bottom));

    /// <summary>
    /// Padding(12, 6) gives 12 at the left and right, and 6 at the top and bottom, as Margin does.
    /// </summary>
    public static T Padding<T>(this T box, float x, float y) where T : Box => box.Padding(x, y, x, y);

    public static T Padding<T>(this T box, float all) where T : Box => box.Padding(all, all);

    public static T Clipped<T>(this T box) where T : Box => box.With(b => b.ClipsChildren = true);

    public static T Gap<T>(this T flow, float gap) where T : Flow => flow.With(f => f.Gap = gap);

    /// <summary>Where the children go along the flow when they do not fill it.</summary>
    public static T Justify<T>(this T flow, Align align) where T : Flow => flow.With(f => f.Justify = align);

    /// <summary>How the children sit across the flow.</summary>
    public static T Items<T>(this T flow, Align align) where T : Flow => flow.With(f => f.Items = align);

    /// <summary>
    /// Typed as Label and not as T, so what follows in the chain sees a Label.
    /// </summary>
    public static Label Centered(this Label label) => label.With(l => l.TextAlign = Align.Center);

    public static Label RightAligned(this Label label) => label.With(l => l.TextAlign = Align.End);

    /// <summary>Shows markup as it stands: for names that a player or a file supplies.</summary>
    public static Label Plain(this Label label) => label.With(l => l.Rich = false);

    /// <summary>
    /// Assigns the action and the time together, so a second call replaces the first. The time is
    /// in seconds, half a second unless given.
    /// </summary>
    public static T Held<T>(this T button, Action held, float seconds = 0.5f) where T : Button =>
        button.With(b => (b.OnHold, b.HoldTime) = (held, seconds));

    /// <summary>Runs the action once for a tap, and again and again while the button is held.</summary>
    public static T Repeating<T>(this T button, Action action, float seconds = 0.2f) where T : Button =>
        button.Carrying(new LongPress(action) { requiredHoldTime = seconds });
}
