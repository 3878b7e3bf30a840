using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Starts a stream of sparks as if it had been running for a while.</summary>
public sealed class ParticlesAutoSimulate(ParticleSystem _particle, float _time) : Attachment
{
    protected override void OnAttached() => _particle.Simulate(_time);
}

/// <summary>Pauses and hides sparks while the circle round the place where its node was first shown is off screen.</summary>
public sealed class CustomParticleCulling(ParticleSystem[] targets, float cullingRadius = 10) : Attachment
{
    Vector2? centre;
    bool visible = true;

    public override void Update()
    {
        if (Stage.Screen.MainView is not { } view || centre is not { } place)
            return;
        var point = view.FromWorld(place);
        float reach = cullingRadius * view.UnitsPerWorldUnit;
        Cull(SKRect.Inflate(view.Rect, reach, reach).Contains(point.X, point.Y));
    }

    protected override void OnShown() => centre ??= Node.WorldPosition;

    protected override void OnHidden() => Cull(true);

    void Cull(bool inSight)
    {
        if (inSight == visible)
            return;
        visible = inSight;
        foreach (var target in targets)
        {
            target.Renders = visible;
            if (visible)
                target.Play();
            else
                target.Pause();
        }
    }
}
