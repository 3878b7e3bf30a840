namespace Kelvara.Engine;

/// <summary>The changes that a node can be given. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    /// <summary>Calls the action with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float>? apply) => new(node, seconds, null, apply);

    public static Sequence Sequence(this Node node) => new(node);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        From(node, seconds, () => node.Position.Y, (from, t) => node.Position = node.Position with { Y = float.Lerp(from, y, t) });

    /// <summary>Moves on a curve that bends towards <paramref name="via"/>.</summary>
    public static Tween CurveTo(this Node node, Vector2 via, Vector2 to, float seconds) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t));

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        From(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t));

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + MathF.IEEERemainder(degrees - from, 360) * t);

    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + degrees * t);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        From(node, seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Swells by that share, swings back and ends at the scale that it had.</summary>
    public static Tween Punch(this Node node, float amount, float seconds)
    {
        // Otherwise this one would take the last one's swelling for the scale to return to.
        node.Tweens?.Find(tween => tween.IsPunch)?.Kill(complete: true);
        var punch = From(node, seconds, () => node.Scale, (from, t) => node.Scale = from * (1 + amount * MathF.Sin(t * 3 * MathF.PI) * (1 - t)));
        punch.IsPunch = true;
        return punch.Ease(Ease.Linear);
    }

    public static void KillTweens(this Node node, bool complete = false)
    {
        if (node.Tweens is not { Count: > 0 }) return;
        foreach (var tween in node.Tweens.ToArray()) tween.Kill(complete);
    }

    /// <summary>Rocks from side to side, as a head says no, and ends upright.</summary>
    public static Tween Shake(this Node node, float degrees) =>
        node.Animate(0.4f, t => node.Rotation = degrees * MathF.Sin(t * 5 * MathF.PI) * (1 - t)).Ease(Ease.Linear).RealTime();

    static Tween From<T>(Node node, float seconds, Func<T> read, Action<T, float> apply)
    {
        T from = default!;
        return new(node, seconds, () => from = read(), t => apply(from, t));
    }
}
