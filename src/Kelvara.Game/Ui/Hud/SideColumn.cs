namespace Kelvara.Game;

/// <summary>
/// The place of a side button that comes and goes. While anything under it shows, the place keeps its room, empty or not,
/// so that nothing under it moves; an empty place shows a faint outline, to read as a place and not as a gap.
/// </summary>
public sealed class KeptPlace() : ColumnBox()
{
    /// <summary>Whether it holds a button that shows.</summary>
    public bool Filled
    {
        get
        {
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i].Active) return true;
            }
            return false;
        }
    }

    /// <summary>Takes room, and shows its outline while empty, or takes no room at all.</summary>
    internal void Keep(bool room)
    {
        Floating = !room;
        Skin = room && !Filled ? Skins.Empty : null;
    }
}

/// <summary>The buttons down one side of the main screen, where a kept place stays while anything under it shows.</summary>
public sealed class SideColumn(params IEnumerable<Node> children) : ColumnBox(children)
{
    protected override Vector2 MeasureInner(float width)
    {
        bool below = false;
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            var child = Children[i];
            if (child is KeptPlace place)
            {
                place.Keep(below || place.Filled);
                below |= place.Filled;
            }
            else below |= child.Active;
        }
        return base.MeasureInner(width);
    }
}
