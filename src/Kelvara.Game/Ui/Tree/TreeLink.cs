namespace Kelvara.Game;

/// <summary>The line from a project to one that it opens. Add it to the map before the nodes, so that they cover its ends.</summary>
public sealed class TreeLink : Node
{
    public static readonly Color Dormant = Theme.Edge, Started = Theme.DisabledInk, Done = Theme.Go;

    Vector2 half;

    public TreeLink(Vector2 from, Vector2 to)
    {
        half = (to - from) / 2;
        (Position, CullRadius, Color) = (from + half, half.Length() + 2, Dormant);
    }

    public void ShowInPlaceOf(TreeLink other)
    {
        (half, Position, CullRadius, Active) = (other.half, other.Position, other.CullRadius, true);
        PlaceBehind(other);
    }

    protected override bool Describe(ref HashCode look)
    {
        look.Add(half);
        return true;
    }

    protected override void Draw(Painter painter) => painter.Line(-half, half, 3.5f, Color);
}
