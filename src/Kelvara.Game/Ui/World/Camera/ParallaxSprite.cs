namespace Kelvara.Game;

/// <summary>Makes a layer seem far away: it follows the camera by a share of its position, and may grow as the camera pulls back.</summary>
public sealed class ParallaxSprite(PanZoom _cameraPanZoom, float _panFactor, bool _isAffectedByZoom = true) : Attachment
{
    protected override void OnAttached()
    {
        var _baseScale = Node.Scale;
        _cameraPanZoom.OnPan += () => Node.Position = _cameraPanZoom.Camera.Position * _panFactor;
        if (_isAffectedByZoom)
            _cameraPanZoom.OnZoom += size => Node.Scale = _baseScale * size / PanZoom.StartSize;
    }
}
