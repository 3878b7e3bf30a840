namespace Kelvara.Game;

/// <summary>
/// The place of a side button that comes and goes. While anything under it shows, the place keeps its room, empty or not,
/// so that nothing under it moves; an empty place shows a faint outline, to read as a place and not as a gap.
/// </summary>
public sealed class KeptPlace() : ColumnBox()
{
    bool roomy, outlined;

    /// <summary>
    /// Whether, when it fills while taking no room, it goes after the last place that takes room, so that it comes in at
    /// the end of what shows and pushes nothing down.
    /// </summary>
    public bool JoinsAtTheEnd { get; init; }

    /// <summary>Whether, when it fills while taking no room, it takes instead the room of one that went and is kept empty.</summary>
    public bool FillsGaps { get; init; }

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

    /// <summary>Whether it took room when the column was last laid out.</summary>
    internal bool Roomy => roomy;

    /// <summary>Whether it was already kept empty when the column was last laid out, and not just left.</summary>
    internal bool Outlined => outlined;

    /// <summary>Takes over the room of an empty place, which gives it up.</summary>
    internal void TakeRoomOf(KeptPlace gap) => (roomy, gap.roomy, gap.outlined) = (true, false, false);

    /// <summary>Takes room, and shows its outline while empty, or takes no room at all.</summary>
    internal void Keep(bool room)
    {
        roomy = room;
        outlined = room && !Filled;
        Floating = !room;
        Skin = outlined ? Skins.Empty : null;
    }
}

/// <summary>
/// The buttons down one side of the main screen, where a kept place stays while anything under it shows, and a button
/// that comes in takes room that nothing else had: a kept place, its own or one left empty, or the end of what shows.
/// </summary>
public sealed class SideColumn(params IEnumerable<Node> children) : ColumnBox(children)
{
    protected override Vector2 MeasureInner(float width)
    {
        JoinNewcomers();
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

    // A place that has just filled and took no room takes the room of the first one that went and is kept empty, if it may,
    // but never of one that went in this very frame, where a click meant for what went would land on what came;
    // the others go, in their order, just after the last child that takes room. The room either way was free, so nothing
    // moves, and the empty places they pass stay out of sight, as nothing that shows lies under them.
    void JoinNewcomers()
    {
        int last = -1, newcomers = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is KeptPlace place && IsNewcomer(place))
            {
                if (place.FillsGaps && FirstGap() is { } gap)
                {
                    Swap(place, gap);
                    place.TakeRoomOf(gap);
                }
                else newcomers++;
            }
            else if (Children[i] is KeptPlace kept ? kept.Roomy || kept.Filled : Children[i].Active) last = i;
        }
        if (newcomers == 0) return;
        Node[] order = [.. Children.Take(last + 1).Where(child => !IsNewcomer(child)), .. Children.Where(IsNewcomer),
            .. Children.Skip(last + 1).Where(child => !IsNewcomer(child))];
        for (int i = 0; i < order.Length; i++)
        {
            if (Children[i] != order[i]) Insert(i, order[i]);
        }
    }

    KeptPlace? FirstGap()
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is KeptPlace { JoinsAtTheEnd: true, Outlined: true, Filled: false } gap) return gap;
        }
        return null;
    }

    // A gap that is kept lies above every place that takes no room, as something that shows lies under it.
    void Swap(KeptPlace newcomer, KeptPlace gap)
    {
        var (above, below) = (IndexOf(gap), IndexOf(newcomer));
        Insert(below, gap);
        Insert(above, newcomer);
    }

    int IndexOf(Node child)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] == child) return i;
        }
        return -1;
    }

    static bool IsNewcomer(Node child) => child is KeptPlace { JoinsAtTheEnd: true, Roomy: false, Filled: true };
}
