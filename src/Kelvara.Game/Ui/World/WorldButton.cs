namespace Kelvara.Game;

/// <summary>Something in the galaxy that shows when it is pressed.</summary>
public abstract class WorldButtonView : Node
{
    public abstract void SetPressed();

    public abstract void SetUnpressed();
}

/// <summary>The square in which a thing of the galaxy can be tapped. A press that moves becomes a drag of the camera, and no tap.</summary>
public sealed class WorldButton : Button
{
    /// <summary>World units that a press must move to become a drag at the closest zoom. Further out it is more world units, and the same distance on the window.</summary>
    const float _minDragThreshold = 0.45f;

    readonly WorldButtonView _mainView;

    public WorldButton(WorldButtonView view, float side, Action onClick) : base(onClick)
    {
        _mainView = view;
        this.Size(side);
    }

    /// <summary>
    /// On the window the same at every zoom, 0.0075 of the galaxy view's height; in the galaxy it grows with the camera's
    /// size, from 0.45 world units at the closest zoom to 7.5 at the farthest.
    /// </summary>
    protected override float? DragThreshold(Node dragTaker) => dragTaker is CameraView view
        ? _minDragThreshold * (view.Camera.Size / view.Lens) / PanZoom.zoomOutMin * view.UnitsPerWorldUnit
        : null;

    /// <summary>One that is off lets presses through to the camera.</summary>
    public void SetInteractable(bool isInteractable) => Interactable = TakesPointer = isInteractable;

    protected override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        if (IsPressed)
            _mainView.SetPressed();
    }

    protected override void OnRelease(PressEnd end)
    {
        // A pointer that slipped off the edge without dragging has still tapped.
        base.OnRelease(end == PressEnd.Outside ? PressEnd.Inside : end);
        RestartRoutine(UnpressWhenLetGo);
    }

    Routine UnpressWhenLetGo()
    {
        while (Stage.Input.IsDown)
            yield return Wait.NextFrame;
        _mainView.SetUnpressed();
    }
}

/// <summary>A picture that darkens under a press: the mothership, another ship, an asteroid.</summary>
public sealed class WorldSpaceshipButtonView : WorldButtonView
{
    public WorldSpaceshipButtonView(Picture picture, float size) => Add(Sprite = Pic(picture, size));

    public Image Sprite { get; }

    public void SetMainShipSprite(Picture picture) => Sprite.Picture = picture;

    public override void SetPressed() => Sprite.Color = WorldArt.Pressed;

    public override void SetUnpressed() => Sprite.Color = Color.White;
}
