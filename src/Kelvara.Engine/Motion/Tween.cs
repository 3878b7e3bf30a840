/*
 * Changes values over time, with easing, delay, loops and callbacks, and strings such changes
 * together. TweenRunner passes the frame's delta to Tween.Advance, which turns elapsed time into a
 * Seek; Seek works out lap and progress for Play. A plain tween eases the progress and applies it,
 * while a Sequence turns it back into seconds and seeks its own steps. The stage calls
 * TweenRunner.Advance first and FinishInstant at the end of the frame.
 */
namespace Kelvara.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InQuart, InOutSine, OutBack, InBack, OutExpo }

/// <summary>A change over time. It belongs to a node, starts by itself and goes on while the node is hidden.</summary>
public class Tween
{
    readonly Action<float>? apply;
    Action? begin, completed;
    Ease ease = Engine.Ease.OutQuad;
    float delay;
    double elapsed;
    int loops = 1;
    long lap;
    bool yoyo;

    /// <summary>The first action notes where the change starts from; the second is given the eased progress.</summary>
    internal Tween(Node node, float seconds, Action? begin, Action<float>? apply)
    {
        (Node, Duration, this.begin, this.apply) = (node, Math.Max(0, seconds), begin, apply);
        (node.Tweens ??= []).Add(this);
        // Without a stage the tween sits only in its node's list, and no runner advances it until
        // it is passed to Add.
        node.Stage?.Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal Node Node { get; }

    internal bool InRealTime { get; private set; }

    internal bool Listed { get; set; }

    internal bool IsPunch { get; set; }

    private protected bool WasCutShort { get; private set; }

    /// <summary>
    /// An endless tween counts as one pass here. Loops of 3 over 2 seconds after a delay of 1 make
    /// 7.
    /// </summary>
    internal float TotalSeconds => delay + Duration * Math.Max(1, loops);

    private protected float Duration { get; set; }

    public Tween Ease(Ease curve) => Set(() => ease = curve);

    public Tween Delay(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays it that many times, or for ever with -1. A yoyo plays every second pass backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) => Set(() => (loops, this.yoyo) = (count, yoyo));

    public Tween RealTime() => Set(() => InRealTime = true);

    public Tween OnComplete(Action action) => Set(() => completed += action);

    /// <summary>Ends it where it is, or else at its end and with its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        // Retired before the last Seek, so a callback that kills this tween again returns at once
        // and cannot complete it twice.
        Retire();
        WasCutShort = !complete;
        // An endless tween has no end to jump to, so it stops where it is, without its callback.
        if (complete && loops > 0) Seek(TotalSeconds);
    }

    internal void Retire()
    {
        IsActive = false;
        Node.Tweens!.Remove(this);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (loops > 0 && elapsed >= TotalSeconds) Kill(complete: true);
        else Seek(elapsed);
    }

    internal void Seek(double time)
    {
        // begin runs only once the delay is over, and only once, so later laps start from the
        // value noted on the first.
        if (time < delay) return;
        begin?.Invoke();
        begin = null;
        bool ended = loops > 0 && time >= TotalSeconds;
        // With a duration of 2, a delay of 1 and 3 loops, time 4.5 gives 1.75 laps: lap 1,
        // progress 0.75, or 0.25 on a yoyo's way back.
        double laps = Duration > 0 ? (time - delay) / Duration : 0;
        // At the end the last lap is held at progress 1; the division would open a further lap at
        // 0.
        long now = ended ? loops - 1 : (long)laps;
        float progress = ended ? 1 : (float)(laps - now);
        Play(yoyo && now % 2 == 1 ? 1 - progress : progress, newLap: now != lap);
        lap = now;
        if (ended) completed?.Invoke();
    }

    private protected virtual void Play(float progress, bool newLap) => apply?.Invoke(Eased(progress));

    Tween Set(Action set)
    {
        set();
        return this;
    }

    /// <summary>
    /// The ends bypass the curve so that a change lands exactly: OutExpo would give about 0.999 at
    /// 1. The Back curves leave the range on purpose, as OutBack gives 1.0875 at 0.5.
    /// </summary>
    float Eased(float t) => t is <= 0 or >= 1 ? t : ease switch
    {
        Engine.Ease.InQuad => t * t,
        Engine.Ease.OutQuad => t * (2 - t),
        Engine.Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Engine.Ease.InCubic => t * t * t,
        Engine.Ease.InQuart => t * t * t * t,
        Engine.Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Engine.Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Engine.Ease.InBack => t * t * (2.7f * t - 1.7f),
        Engine.Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Engine.Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        _ => t,
    };
}

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    readonly List<bool> done = [];

    internal Sequence(Node node) : base(node, 0, null, null) { }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays it beside the step before.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence AppendInterval(float seconds) => Append(Node.Animate(seconds, null));

    public Sequence AppendCallback(Action action) => Append(Node.Animate(0, null).OnComplete(action));

    private protected override void Play(float progress, bool newLap)
    {
        if (newLap)
        {
            // Finishes what the last lap left undone, callbacks included, before the steps are
            // cleared to play again.
            PlayUntil(Duration);
            for (int i = 0; i < done.Count; i++) done[i] = false;
        }
        PlayUntil(progress * Duration);
    }

    Sequence Insert(float start, Tween tween)
    {
        // Takes the step from the runner, so that only the sequence's clock moves it; its own
        // RealTime setting no longer counts.
        tween.Retire();
        steps.Add((start, tween));
        done.Add(false);
        // The length is read now, so a step's delay and loops must be set before it is added.
        Duration = Math.Max(Duration, start + tween.TotalSeconds);
        return this;
    }

    void PlayUntil(float time)
    {
        // A step's callback may kill the sequence, and the steps after it must then not play.
        for (int i = 0; i < steps.Count && !WasCutShort; i++)
        {
            var (start, tween) = steps[i];
            if (done[i] || time < start) continue;
            done[i] = time >= start + tween.TotalSeconds;
            // Steps run on their own clock: one that starts at 1 and lasts 2 is sought to 1 at
            // time 2, and to its end at 3 or later.
            tween.Seek(done[i] ? tween.TotalSeconds : time - start);
        }
    }
}

sealed class TweenRunner(Stage stage)
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsActive);

    public void Add(Tween tween)
    {
        if (!tween.Listed) tweens.Add(tween);
        tween.Listed = true;
    }

    public void Advance()
    {
        // The count is fixed first, so tweens added by a callback wait for the next call. Killed
        // ones stay listed until FinishInstant, which keeps the indexes valid.
        for (int i = 0, count = tweens.Count; i < count; i++) Step(tweens[i], tweens[i].InRealTime ? stage.RealDeltaTime : stage.DeltaTime);
    }

    public void FinishInstant()
    {
        // Count is read afresh each time, so instant tweens that a callback adds here finish in
        // this same pass.
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].TotalSeconds == 0) Step(tweens[i], 0);
        }
        tweens.RemoveAll(tween => !tween.IsActive);
    }

    void Step(Tween tween, float seconds)
    {
        try
        {
            if (tween.IsActive) tween.Advance(seconds);
        }
        catch (Exception error) when (stage.Survives(error))
        {
            // Ended without its callback, so that a failing action does not fail again each frame.
            tween.Kill();
        }
    }
}
