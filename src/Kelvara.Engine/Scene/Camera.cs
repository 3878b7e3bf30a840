namespace Kelvara.Engine;

/// <summary>A point of view on the world.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = 40;
}

/// <summary>Shows the world through a camera: the whole galaxy behind the interface, or a live close-up inside a panel.</summary>
public class CameraView(Camera camera) : Box
{
    public Camera Camera { get; } = camera;

    /// <summary>The branch of the world that it shows; all of it by default.</summary>
    public Node? Subject { get; set; }

    /// <summary>Where the camera's own position appears, from the centre of the view.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Magnifies what the view shows without touching the camera.</summary>
    public float Lens { get; set; } = 1;

    /// <summary>The press that reached the world, on a button or not.</summary>
    public event Action? Pressed;

    /// <summary>Once a frame, in interface units with y down.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>Notches, positive away from the player.</summary>
    public event Action<float>? Wheeled;

    public float UnitsPerWorldUnit => Lens * Size.Y / (2 * Camera.Size);

    protected internal override bool TakesDrag => TakesPointer;

    protected internal override bool Clips => true;

    internal Matrix3x2 WorldMatrix =>
        Matrix3x2.CreateTranslation(-Camera.Position.X, Camera.Position.Y) * Matrix3x2.CreateScale(UnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation(Shift);

    /// <summary>A point of the view's own space, in the world.</summary>
    public Vector2 ToWorld(Vector2 point) => Camera.Position + new Vector2(point.X - Shift.X, Shift.Y - point.Y) / UnitsPerWorldUnit;

    public Vector2 FromWorld(Vector2 point) => Vector2.Transform(new(point.X, -point.Y), WorldMatrix);

    internal void NotePress() => Pressed?.Invoke();

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => Dragged?.Invoke(moved);

    protected internal override void OnDragEnd() => DragEnded?.Invoke();

    protected internal override bool OnWheel(Vector2 point, float notches)
    {
        Wheeled?.Invoke(notches);
        return Wheeled != null;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        Look(painter);
    }

    // What it shows is surveyed node by node.
    protected override bool Describe(ref HashCode look) => base.Describe(ref look);

    protected internal override void Survey(Painter painter)
    {
        base.Survey(painter);
        Look(painter);
    }

    void Look(Painter painter)
    {
        var subject = Subject ?? Stage.Screen.World;
        var (matrix, outer) = (painter.Matrix, painter.View);
        using var _ = painter.Clip(Rect);
        painter.Matrix = (subject.Parent?.ToRoot() ?? Matrix3x2.Identity) * WorldMatrix * matrix;
        painter.View = this;
        subject.Render(painter);
        (painter.Matrix, painter.View) = (matrix, outer);
    }

    internal override bool HitChildren(Vector2 point, List<Node> path) =>
        base.HitChildren(point, path)
        || (TakesPointer && Matrix3x2.Invert(WorldMatrix, out var inverse) && Stage.Screen.World.HitTest(Vector2.Transform(point, inverse), path));
}
