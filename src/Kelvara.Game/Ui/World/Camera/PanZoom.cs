namespace Kelvara.Game;

/// <summary>Moves the main camera: a drag pans it, a flick lets it slide on, and the wheel or a pinch zooms.</summary>
public sealed class PanZoom : GameComponent
{
    public const float StartSize = 40, zoomOutMin = 30, zoomOutMax = 500;

    const float _slideStopThreshold = 0.4f, _camSpeed = 5, _mouseScrollSpeed = 30;
    const int _deltaCount = 2;
    const float AxisPerNotch = 0.2f, SizePerPinchedPixel = 0.2f;

    static readonly Vector2 _camLimits = new(220, 220);

    readonly List<Vector2> _deltas = [];
    Vector2 touchStart, _end;
    bool _isZooming;

    public event Action? OnPan;

    /// <summary>Carries the new size.</summary>
    public event Action<float>? OnZoom;

    public Camera Camera { get; } = new() { Size = StartSize };

    public float CameraZoom => Camera.Size / game.Galaxy.MainView.Lens;

    public bool IsSliding { get; private set; }

    Vector2 PointerInWorld => game.Galaxy.MainView.ToWorld(Stage.Input.Pointer);

    public override void Build()
    {
        var view = game.Galaxy.MainView;
        view.Pressed += OnBeginDrag;
        view.Dragged += OnDrag;
        view.DragEnded += OnEndDrag;
        // A notch changes the size by the same number of units however far out the camera is.
        view.Wheeled += notches => Zoom(notches * AxisPerNotch * _mouseScrollSpeed);
    }

    public override void Update()
    {
        if (!IsSliding)
            return;
        MoveTo(Vector2.Lerp(Camera.Position, _end, Math.Clamp(_camSpeed * Stage.DeltaTime, 0, 1)));
        if (Vector2.DistanceSquared(Camera.Position, _end) > _slideStopThreshold)
            return;
        Camera.Position = _end;
        StopSliding();
    }

    public void StopSliding() => IsSliding = false;

    /// <summary>A positive increment zooms in.</summary>
    public void Zoom(float increment)
    {
        Camera.Size = Math.Clamp(Camera.Size - increment, zoomOutMin, zoomOutMax);
        OnZoom?.Invoke(CameraZoom);
    }

    /// <summary>Moves and shrinks the picture of the galaxy. The camera stays as the player set it.</summary>
    public void Frame(Vector2 shift, float lens)
    {
        (game.Galaxy.MainView.Shift, game.Galaxy.MainView.Lens) = (shift, lens);
        OnZoom?.Invoke(CameraZoom);
    }

    /// <summary>Two fingers have moved this much further apart. A drag in which they did ends without a slide.</summary>
    public void Pinch(float spread)
    {
        _isZooming = true;
        Zoom(spread * SizePerPinchedPixel);
    }

    /// <summary>Puts the camera there, or as near as its limits allow.</summary>
    public void MoveTo(Vector2 position)
    {
        Camera.Position = Vector2.Clamp(position, -_camLimits, _camLimits);
        OnPan?.Invoke();
    }

    void OnBeginDrag()
    {
        StopSliding();
        _isZooming = false;
        touchStart = PointerInWorld;
        _deltas.Clear();
    }

    void OnDrag(Vector2 moved)
    {
        AddDelta(moved with { Y = -moved.Y });
        MoveTo(Camera.Position + touchStart - PointerInWorld);
    }

    void OnEndDrag()
    {
        if (_isZooming || _deltas.Count == 0)
            return;
        // The pointer's movement counts as world units whatever the zoom, and the target may lie beyond the limits.
        _end = Camera.Position - AverageDelta();
        IsSliding = true;
    }

    void AddDelta(Vector2 delta)
    {
        if (_deltas.Count > _deltaCount)
            _deltas.RemoveAt(_deltas.Count - 1);
        _deltas.Insert(0, delta);
    }

    Vector2 AverageDelta() => _deltas.Aggregate(Vector2.Add) / _deltas.Count;
}
