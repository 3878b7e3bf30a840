namespace Kelvara.Game;

// Endless motions for any node. Each starts when it is attached, from the value that the node has then.

/// <summary>Fades its node to an alpha and back.</summary>
public sealed class AlphaAction(float _alphaDest, float _fadeDuration, Ease _fadeEase = Ease.InOutSine) : Attachment
{
    protected override void OnAttached() => Node.Sequence()
        .Append(Node.FadeTo(_alphaDest, _fadeDuration).Ease(_fadeEase))
        .Append(Node.FadeTo(Node.Alpha, _fadeDuration).Ease(_fadeEase))
        .Loops(-1);
}

/// <summary>Turns its node to an angle and back, the shortest way.</summary>
public sealed class Rotation(float _rotationDest, float _rotationDuration, Ease _rotationEase = Ease.InOutSine) : Attachment
{
    protected override void OnAttached() => Node.Sequence()
        .Append(Node.RotateTo(_rotationDest, _rotationDuration).Ease(_rotationEase))
        .Append(Node.RotateTo(Node.Rotation, _rotationDuration).Ease(_rotationEase))
        .Loops(-1);
}

/// <summary>Swells or shrinks its node to a scale and back.</summary>
public sealed class ScaleAction(float scale, float seconds, Ease ease = Ease.InOutSine) : Attachment
{
    protected override void OnAttached() => Node.Sequence()
        .Append(Node.ScaleTo(scale, seconds).Ease(ease))
        .Append(Node.ScaleTo(Node.Scale, seconds).Ease(ease))
        .Loops(-1);
}

/// <summary>Moves its node to a position and back. With two places among its siblings, it passes before them and returns behind.</summary>
public sealed class Levitation(Vector2 _move, float _moveDuration, Ease _moveEase = Ease.InOutSine, (int Start, int End)? order = null)
    : Attachment
{
    protected override void OnAttached() => Node.Sequence()
        .AppendCallback(() => Reorder(order?.Start))
        .Append(Node.MoveTo(_move, _moveDuration).Ease(_moveEase))
        .AppendCallback(() => Reorder(order?.End))
        .Append(Node.MoveTo(Node.Position, _moveDuration).Ease(_moveEase))
        .Loops(-1);

    void Reorder(int? place)
    {
        if (place is { } index)
            Node.Parent?.Insert(index, Node);
    }
}

/// <summary>Bobs a piece of the interface up by <paramref name="_y"/> and back, after a delay in real time.</summary>
public sealed class LevitationUI(float _y, float _delay, float _moveDuration, Ease _moveEase = Ease.InOutSine) : Attachment
{
    protected override void OnAttached() => Node.Animate(_delay, null).RealTime().OnComplete(() => Node.Sequence()
        .Append(Node.MoveYTo(Node.Position.Y - _y, _moveDuration).Ease(_moveEase))
        .Append(Node.MoveYTo(Node.Position.Y, _moveDuration).Ease(_moveEase))
        .Loops(-1));
}

/// <summary>Blinks its node a few times, rests, and begins again.</summary>
public sealed class BlinkCustomAction(int _blinkNumber, float _blinkDuration, float _delayBetweenBlinks, float _delayBetweenAll) : Attachment
{
    protected override void OnAttached()
    {
        Node.Active = true;
        var _sequence = Node.Sequence();
        for (int i = 0; i < _blinkNumber; i++)
        {
            _sequence.AppendInterval(_delayBetweenBlinks).AppendCallback(() => Node.Active = false);
            _sequence.AppendInterval(_blinkDuration).AppendCallback(() => Node.Active = true);
        }
        _sequence.AppendInterval(_delayBetweenAll).Loops(-1);
    }
}
