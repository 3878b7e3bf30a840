using SkiaSharp;

namespace Kelvara.Game;

/// <summary>The pop-up that rises and fades over a delivery or a mined asteroid, with a row for each resource that it brought.</summary>
public sealed class ResourcesDropOffAnimation : Node
{
    const float _yMove = 5, _duration = 1.2f, RowHeight = 1.9f, NameGap = 0.4f, Reach = 60;

    readonly Converter converter;
    readonly bool _resetPositionEachPlay;
    readonly DropOffRow[] _rows = [new(), new(), new()];
    readonly WorldTag lettering;
    Vector2? _startPosition;
    Vector2 from;
    float elapsed;
    (Vector2 Aside, float Room) way;
    SKRect[] names = [];

    public ResourcesDropOffAnimation(Converter converter, bool _resetPositionEachPlay = false)
    {
        (this.converter, this._resetPositionEachPlay) = (converter, _resetPositionEachPlay);
        Active = false;
        CullRadius = 20;
        Add(lettering = new WorldTag(_rows));
    }

    /// <summary>
    /// The names and prices in the galaxy that it starts clear of and stops its rise short of. Pulled back, the lettering
    /// grows while the way from the mothership to the first planets shrinks, so that a name may stand on the dock, and a
    /// full rise would end over one.
    /// </summary>
    public IReadOnlyList<(Node Planet, WorldTag Tag)> KeepsClearOf { get; init; } = [];

    public IReadOnlyList<DropOffRow> Rows => _rows;

    /// <summary>
    /// The way out from what it stands on, for one that is raised at the rim of the mothership: its rows then lie on
    /// that side, beside the ship rather than over it. None centres them on the spot.
    /// </summary>
    public Vector2 Outward { get; set; }

    /// <summary>A count below 0 leaves its row out.</summary>
    public void ShowResources(
        float count1, Picture? res1, bool isSurgeRes1 = false,
        float count2 = -1, Picture? res2 = null, bool isSurgeRes2 = false,
        float count3 = -1, Picture? res3 = null, bool isSurgeRes3 = false)
    {
        if (_resetPositionEachPlay)
            Position = _startPosition ??= Position;
        int shown = 0;
        Fill(_rows[0], count1, res1, isSurgeRes1, ref shown);
        Fill(_rows[1], count2, res2, isSurgeRes2, ref shown);
        Fill(_rows[2], count3, res3, isSurgeRes3, ref shown);
        (from, elapsed, way, Alpha, Active) = (Position, 0, (Vector2.Zero, _yMove), 1, true);
    }

    // By hand and not by tweens, because a busy galaxy raises dozens of these a second.
    public override void Update()
    {
        elapsed += Stage.DeltaTime;
        float t = Math.Min(1, elapsed / _duration);
        var (aside, room) = way = ClearWay();
        Position = from + aside + new Vector2(0, room * t * (2 - t));
        Alpha = 1 - t * t * t;
        Active = t < 1;
    }

    /// <summary>
    /// Where it starts, from the spot where it was raised, and how far it may rise from there. Pulled back, the names
    /// grow until one may stand on that spot: its rows then start beside the name, as near the spot as they can, and
    /// stop short of the next name above them. It is worked out in the world and from the camera's size, so that it
    /// holds still while the camera pans, unless the pan takes a name under a control.
    /// </summary>
    (Vector2 Aside, float Room) ClearWay()
    {
        if (KeepsClearOf.Count == 0 || Stage.Screen.MainView is not { } view)
            return (Vector2.Zero, _yMove);
        float size = view.Camera.Size;
        // Far out its counts are not drawn and hide nothing. It then keeps the way it had, which spares the look over
        // every name in reach and does not move it while it fades.
        if (lettering.OpacityAt(size) <= 0)
            return way;
        var rows = WorldRect(view, RowsPlaceAt(size));
        if (rows.IsEmpty)
            return (Vector2.Zero, _yMove);
        // Where the rows stand on the spot where it was raised.
        rows.Offset(from.X - Position.X, from.Y - Position.Y);
        int count = GatherNames(view, size);
        var aside = Vector2.Zero;
        if (!IsClear(rows, count))
        {
            float nearest = float.MaxValue;
            for (int i = 0; i < count; i++)
            {
                var name = names[i];
                for (int side = 0; side < 4; side++)
                {
                    Vector2 move = side switch
                    {
                        0 => new(0, name.Top - NameGap - rows.Bottom),
                        1 => new(0, name.Bottom + NameGap - rows.Top),
                        2 => new(name.Left - NameGap - rows.Right, 0),
                        _ => new(name.Right + NameGap - rows.Left, 0),
                    };
                    float length = move.Length();
                    if (length >= nearest)
                        continue;
                    var moved = rows;
                    moved.Offset(move.X, move.Y);
                    if (IsClear(moved, count))
                        (aside, nearest) = (move, length);
                }
            }
            rows.Offset(aside.X, aside.Y);
        }
        float room = _yMove;
        for (int i = 0; i < count; i++)
        {
            var name = names[i];
            if (name.Right <= rows.Left || name.Left >= rows.Right || name.Top < rows.Bottom)
                continue;
            room = Math.Min(room, name.Top - NameGap - rows.Bottom);
        }
        return (aside, Math.Max(0, room));
    }

    /// <summary>The names and prices drawn near the spot, in world units, into <see cref="names"/>; how many there are.</summary>
    int GatherNames(CameraView view, float size)
    {
        if (names.Length < KeepsClearOf.Count)
            names = new SKRect[KeepsClearOf.Count];
        // Names keep a readable size as the camera pulls back, so farther planets' names come within reach.
        float reach = Reach * Math.Max(1, size / 100);
        int count = 0;
        // By index: this runs every frame for every rising pop-up, and an enumerator of a list seen as an interface is allocated.
        for (int i = 0; i < KeepsClearOf.Count; i++)
        {
            var (planet, tag) = KeepsClearOf[i];
            if (!tag.Shown || Vector2.Distance(planet.Position, from) > reach)
                continue;
            // A name that has faded out, or gives way to a control, is not there to be covered.
            var name = WorldRect(view, tag.PlaceAt(size));
            if (!name.IsEmpty && tag.OpacityAt(size) > 0)
                names[count++] = name;
        }
        return count;
    }

    /// <summary>Whether rows in that place leave every gathered name readable, with a little air about them.</summary>
    bool IsClear(SKRect rows, int count)
    {
        const float Air = NameGap / 2;
        for (int i = 0; i < count; i++)
        {
            var name = names[i];
            if (name.Left < rows.Right + Air && name.Right > rows.Left - Air && name.Top < rows.Bottom + Air && name.Bottom > rows.Top - Air)
                return false;
        }
        return true;
    }

    /// <summary>Where its plates are drawn, in the interface's units, grown as its lettering grows them.</summary>
    SKRect RowsPlaceAt(float cameraSize)
    {
        var screen = Stage.Screen;
        var place = SKRect.Empty;
        foreach (var row in _rows)
        {
            if (row.Active)
                place = place.IsEmpty ? screen.BoundsOf(row.Plate) : SKRect.Union(place, screen.BoundsOf(row.Plate));
        }
        return place.IsEmpty ? place : Matrix3x2.CreateScale(WorldTag.GrowthAt(cameraSize), screen.CenterOf(lettering)).Map(place);
    }

    /// <summary>A place on screen in world units, with Top the lower edge and Bottom the upper, as y runs up.</summary>
    static SKRect WorldRect(CameraView view, SKRect place)
    {
        if (place.IsEmpty)
            return SKRect.Empty;
        var (low, high) = (view.ToWorld(new(place.Left, place.Bottom)), view.ToWorld(new(place.Right, place.Top)));
        return new(low.X, low.Y, high.X, high.Y);
    }

    // One whose planet is hidden stops getting frames, and would otherwise go on when that is next shown.
    protected override void OnHidden() => Active = false;

    void Fill(DropOffRow row, float count, Picture? icon, bool surge, ref int shown)
    {
        row.Active = count >= 0;
        if (!row.Active)
            return;
        row.Position = Outward == Vector2.Zero ? new(0, -RowHeight * shown) : new(0, MathF.CopySign(RowHeight * (shown + 0.5f), Outward.Y));
        shown++;
        row.Show(converter.GetNumberIntoString(count), icon, surge);
        row.Face(Outward);
    }
}

/// <summary>One line of a pop-up: an icon, a count and perhaps the mark of a surge.</summary>
public sealed class DropOffRow : Node
{
    const int ShortText = 5;

    static readonly Vector2 _surgeIconPosition1 = new(5, 0), _surgeIconPosition2 = new(6.7f, 0);

    const float CentredLeft = -2.4f, Clearance = 0.6f;

    readonly Node plate;

    /// <summary>The icon and the count on their backing.</summary>
    public Node Plate => plate;

    public DropOffRow() => Add(
        plate = Row(Icon, Count).Gap(0.3f).Padding(0.35f, 0.05f, 0.6f, 0.05f).Skin(WorldArt.CountTag).Float(Align.Start, Align.Center).At(CentredLeft, 0),
        SurgeMark);

    public Image Icon { get; } = Pic(null, 1.6f);

    public Label Count { get; } = new(WorldArt.CountStyle);

    public Image SurgeMark { get; } = Pic(WorldArt.Surge, 1.5f).Hidden();

    /// <summary>Lays the plate out to that side of the spot, or about it for none.</summary>
    public void Face(Vector2 outward)
    {
        bool left = outward.X < 0;
        plate.Float(left ? Align.End : Align.Start, Align.Center).Position =
            outward == Vector2.Zero ? new(CentredLeft, 0) : new(left ? -Clearance : Clearance, 0);
    }

    public void Show(string count, Picture? icon, bool surge)
    {
        Count.Text = count;
        Icon.Picture = icon;
        SurgeMark.Active = surge;
        if (surge)
            SurgeMark.Position = count.Length <= ShortText ? _surgeIconPosition1 : _surgeIconPosition2;
    }
}
