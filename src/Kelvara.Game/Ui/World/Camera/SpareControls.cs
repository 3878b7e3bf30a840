namespace Kelvara.Game;

// Other ways to move a view. The scene places none of them; whoever does passes them their input.

/// <summary>Moves its node against a dragging finger, along the node's own axes.</summary>
public sealed class CameraZoomPan(float speed = 0.1f) : Attachment
{
    public void TouchMoved(Vector2 delta) =>
        Node.Position -= Vector2.Transform(delta * speed, Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Rotation)));
}

/// <summary>Scales a canvas by a pinch, and keeps its scroll view still meanwhile.</summary>
public sealed class PinchZoom(Node spaceCanvas, Node spaceScrollRect, float orthoZoomSpeed) : Attachment
{
    const float _maxZoomOut = 0.4f, EditorStep = 0.2f;

    public void Pinch(float spread)
    {
        spaceScrollRect.TakesPointer = false;
        Rescale(spread * orthoZoomSpeed);
    }

    public void EditorZoomIn() => Rescale(EditorStep);

    public void EditorZoomOut() => Rescale(-EditorStep);

    protected override void OnShown() => RestartRoutine(EnableScrollRect);

    void Rescale(float change) => spaceCanvas.Scale = new(Math.Clamp(spaceCanvas.Scale.X + change, _maxZoomOut, 1));

    Routine EnableScrollRect()
    {
        while (true)
        {
            spaceScrollRect.TakesPointer = true;
            yield return Wait.Seconds(0.3);
        }
    }
}

/// <summary>A developer's free camera in three dimensions.</summary>
public sealed class FlyCam : Attachment
{
    const float movementSpeed = 10, fastMovementSpeed = 100, freeLookSensitivity = 3, zoomSensitivity = 10, fastZoomSensitivity = 50;

    public Vector3 Position { get; private set; }

    /// <summary>Pitch and yaw in degrees.</summary>
    public Vector2 Angles { get; private set; }

    public bool Looking { get; private set; }

    Quaternion Facing => Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Angles.Y), float.DegreesToRadians(Angles.X), 0);

    public void StartLooking() => Looking = true;

    public void StopLooking() => Looking = false;

    /// <summary>One frame of input: the keys held along its own right, up and forward axes and the world's up, the mouse and the wheel.</summary>
    public void Steer(Vector3 ownAxes, float worldUp, Vector2 mouse, float wheel, bool fast)
    {
        var heading = Vector3.Transform(ownAxes, Facing) + Vector3.UnitY * worldUp;
        Position += heading * (fast ? fastMovementSpeed : movementSpeed) * Stage.DeltaTime;
        if (Looking)
            Angles += new Vector2(-mouse.Y, mouse.X) * freeLookSensitivity;
        Position += Vector3.Transform(Vector3.UnitZ, Facing) * wheel * (fast ? fastZoomSensitivity : zoomSensitivity);
    }

    protected override void OnHidden() => StopLooking();
}

/// <summary>Scrolls a repeating picture for ever, by that many of its widths and heights a second.</summary>
public sealed class UW(Picture texture, float ScrollX = 0.5f, float ScrollY = 0.5f) : Node
{
    protected override void Draw(Painter painter)
    {
        using var _ = painter.Clip(Rect);
        var offset = new Vector2((float)(Stage.Time * ScrollX % 1), (float)(Stage.Time * ScrollY % 1));
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                var tile = Rect;
                tile.Offset((x - offset.X) * Size.X, (y + offset.Y) * Size.Y);
                painter.Draw(texture, tile, Color);
            }
        }
    }
}
