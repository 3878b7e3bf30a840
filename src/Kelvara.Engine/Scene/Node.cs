namespace Kelvara.Engine;

/// <summary>
/// Something in the scene tree. A plain node is a free group: each child is centred on its own <see cref="Position"/>.
/// In the interface y points down; in the world it points up.
/// </summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    List<Attachment>? attachments;
    bool active = true;

    // How many of the children are active, so that a walk of the tree passes over a layer of screens that are all closed
    // without looking at each of them.
    int activeChildren;

    public Node(params IEnumerable<Node?> children) => Add(children);

    /// <summary>The name by which tests and the layout audit know it.</summary>
    public string? Id { get; set; }

    public Node? Parent { get; private set => Placed(ref field, value); }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Whether any of its children is active.</summary>
    internal bool HasActiveChildren => activeChildren > 0;

    /// <summary>Its own switch. A node that is off takes no room, is not drawn and takes no taps.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Touched();
            if (Parent != null) Parent.activeChildren += value ? 1 : -1;
            Parent?.Invalidate();
            RefreshShown();
        }
    }

    /// <summary>Active, with all its parents, on a stage.</summary>
    public bool Shown { get; private set; }

    public bool InWorld { get; private set => Placed(ref field, value); }

    /// <summary>Moves it from where the layout put it.</summary>
    public Vector2 Position { get; set => Placed(ref field, value); }

    public Vector2 Scale { get; set => Placed(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Placed(ref field, value); }

    /// <summary>Fades it with its children.</summary>
    public float Alpha { get; set => Looked(ref field, value); } = 1;

    /// <summary>The colour of a label, or the tint of a picture or skin. Children keep their own.</summary>
    public Color Color { get; set => Looked(ref field, value); } = Color.White;

    /// <summary>If set, it and all its children lie within this distance of its centre, and are skipped when that is off screen.</summary>
    public float CullRadius { get; set => Looked(ref field, value); }

    /// <summary>Its position in the world, or on the screen, with all its parents' moves.</summary>
    public Vector2 WorldPosition
    {
        get => FlipInWorld(ToRoot().Translation);
        set
        {
            Matrix3x2.Invert(Parent?.ToRoot() ?? Matrix3x2.Identity, out var toParent);
            Position = FlipInWorld(Vector2.Transform(FlipInWorld(value), toParent) - Center);
        }
    }

    internal List<Tween>? Tweens { get; set; }

    public void Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node != null) Insert(int.MaxValue, node);
        }
    }

    /// <summary>Makes the node a child at that place. Later children are drawn over earlier ones.</summary>
    public void Insert(int index, Node child)
    {
        child.Parent?.Reorder();
        child.Parent?.Forget(child);
        child.Parent?.Invalidate();
        Reorder();
        children.Insert(Math.Min(index, children.Count), child);
        if (child.active) activeChildren++;
        child.Parent = this;
        Invalidate();
        if (Stage != null) child.Enter(Stage, InWorld);
        child.RefreshShown();
    }

    /// <summary>Takes it out of the tree, and ends the tweens and routines of everything in it.</summary>
    public void Remove()
    {
        Parent?.Reorder();
        Parent?.Forget(this);
        Parent?.Invalidate();
        Parent = null;
        RefreshShown();
        foreach (var node in SelfAndDescendants().Where(node => node.Stage != null))
        {
            node.KillTweens();
            node.StopAllRoutines();
            node.attachments?.ForEach(attachment => attachment.StopAllRoutines());
        }
    }

    public void Clear()
    {
        while (children.Count > 0) children[^1].Remove();
    }

    public void BringToFront()
    {
        if (Parent != null && Parent.children[^1] != this) Parent.Insert(int.MaxValue, this);
    }

    /// <summary>Makes it the sibling that is drawn just before <paramref name="other"/>.</summary>
    public void PlaceBehind(Node other)
    {
        var parent = other.Parent!;
        int index = parent.children.IndexOf(other);
        parent.Insert(Parent == parent && parent.children.IndexOf(this) < index ? index - 1 : index, this);
    }

    public T Attach<T>(T attachment) where T : Attachment
    {
        (attachments ??= []).Add(attachment);
        attachment.Node = this;
        attachment.Join(Stage);
        attachment.OnAttached();
        if (Shown) attachment.SetShown(true);
        return attachment;
    }

    public T? Attached<T>() where T : Attachment => attachments?.OfType<T>().FirstOrDefault();

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Id ?? (Parent == null ? GetType().Name : $"{Parent}/{GetType().Name}");

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Paints the node itself, under its children. The origin is its centre, and y points down.</summary>
    protected virtual void Draw(Painter painter) { }

    protected virtual void DrawChildren(Painter painter)
    {
        if (activeChildren == 0) return;
        foreach (var child in children) child.Render(painter);
    }

    /// <summary>From its own space to its parent's.</summary>
    internal Matrix3x2 LocalMatrix()
    {
        var matrix = Matrix3x2.CreateScale(Scale * PressScale);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
        matrix.Translation = Center + FlipInWorld(Position);
        return matrix;
    }

    internal Matrix3x2 ToRoot() => Parent == null ? LocalMatrix() : LocalMatrix() * Parent.ToRoot();

    private protected virtual float PressScale => 1;

    /// <summary>
    /// A stamp of the last change to what its matrix to its parent and its bounds are made of, or to its parent: larger than
    /// <see cref="Placings"/> was at any moment before that change. A press, which is worked out rather than stored, is
    /// stamped when it is first found changed here.
    /// </summary>
    internal long PlacedAt
    {
        get
        {
            float press = PressScale;
            if (press != pressSeen) (pressSeen, placedAt) = (press, Interlocked.Increment(ref placings));
            return placedAt;
        }
    }

    /// <summary>The last stamp given to any node.</summary>
    internal static long Placings => Interlocked.Read(ref placings);

    // One count for every node on every stage, so that a later stamp is always the larger.
    static long placings;
    long placedAt;
    float pressSeen = 1;

    void Placed<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        placedAt = Interlocked.Increment(ref placings);
        Touched(placedAt);
    }

    /// <summary>Stores a change to how it or its children are drawn, other than where they stand.</summary>
    private protected void Looked<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        Touched();
    }

    /// <summary>
    /// A stamp of the last change to anything in its branch that the survey reads but its nodes' looks do not say: where
    /// each stands (but for a press), its fade, colour and reach, which of its nodes are on, and the order of their children.
    /// </summary>
    internal long BranchChangedAt { get; private set; }

    private protected void Touched() => Touched(Interlocked.Increment(ref placings));

    void Touched(long stamp)
    {
        for (var node = this; node != null; node = node.Parent) node.BranchChangedAt = stamp;
    }

    internal void Render(Painter painter)
    {
        if (!active || Alpha <= 0) return;
        // A survey passes over a branch that has not changed, and says again what it noted there before.
        bool branch = painter.Surveying && activeChildren > 0;
        if (branch && painter.Replayed(this)) return;
        int opened = branch ? painter.OpenBranch(this) : -1;
        if (painter.Surveying) painter.Visit(this);
        var (matrix, alpha, drawing) = (painter.Matrix, painter.Alpha, painter.Drawing);
        painter.Matrix = LocalMatrix() * matrix;
        painter.Alpha = alpha * Alpha;
        painter.Drawing = this;
        if (CullRadius <= 0 || painter.CanSee(new SKRect(-CullRadius, -CullRadius, CullRadius, CullRadius)))
        {
            var rect = Rect;
            bool inSight = Size == Vector2.Zero || painter.CanSee(rect, Spill);
            if (!inSight) { }
            else if (painter.Surveying) Survey(painter);
            else Draw(painter);
            // What a layout places stays inside its bounds, so the whole branch can go once it is off the window; a pass
            // over part of the window still looks in, since a child may span the window or slide beyond its box.
            if (children.Count > 0 && (inSight || this is not Box || painter.CanSeeInWindow(rect)))
            {
                int outer = painter.Branch;
                painter.Branch = HashCode.Combine(outer, order);
                DrawChildren(painter);
                painter.Branch = outer;
            }
        }
        (painter.Matrix, painter.Alpha, painter.Drawing) = (matrix, alpha, drawing);
        if (branch) painter.CloseBranch(this, opened);
    }

    internal void BecomeRoot(Stage stage, bool world)
    {
        Enter(stage, world);
        Shown = true;
    }

    Vector2 FlipInWorld(Vector2 point) => InWorld ? new(point.X, -point.Y) : point;

    void Enter(Stage stage, bool world)
    {
        if (Stage == stage && InWorld == world) return;
        Join(stage);
        InWorld = world;
        ForgetLayout();
        attachments?.ForEach(attachment => attachment.Join(stage));
        Tweens?.ForEach(stage.Tweens.Add);
        foreach (var child in children) child.Enter(stage, world);
    }

    void Forget(Node child)
    {
        if (children.Remove(child) && child.active) activeChildren--;
    }

    void RefreshShown()
    {
        bool shown = active && Parent is { Shown: true };
        if (shown == Shown) return;
        Shown = shown;
        if (shown)
        {
            ShownAt = Stage.RealTime;
            Stage.Hooks.Add(this);
            OnShown();
        }
        else
        {
            Stage.Hooks.Remove(this);
            Stage.Input.Forget(this);
            OnHidden();
        }
        for (int i = 0; i < attachments?.Count; i++) attachments[i].SetShown(Shown);
        for (int i = 0; i < children.Count; i++) children[i].RefreshShown();
    }
}
