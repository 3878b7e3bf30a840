/*
 * Turns a PlanetSurface into pixels. Paint visits each pixel, Globe works out the sphere and its
 * air there, and WithRings lays the rings of a ringed planet before or behind that result. Lengths
 * are in radii of the sphere with y pointing up, and the layers are premultiplied, so they combine
 * by plain scaling and adding.
 */
using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Lights a <see cref="PlanetSurface"/> from the upper left and bakes it, with its air and rings, into a square image.</summary>
public static class PlanetPainter
{
    const float AirDepth = 0.2f;
    const float RingInner = 1.2f;
    const float RingOuter = 1.78f;
    const float RingFlatness = 0.3f;

    static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.52f, 0.55f, 0.66f));
    static readonly Vector3 Gleam = Vector3.Normalize(Sun + Vector3.UnitZ);
    static readonly Vector3 NightLight = new(0.1f, 0.11f, 0.19f);

    /// <summary>Half the image's width, in radii of the sphere.</summary>
    public static float Reach(PlanetKind kind) => kind == PlanetKind.Ringed ? RingOuter : 1 + AirDepth;

    public static SKImage Paint(PlanetSurface surface, int pixels)
    {
        float pixel = 2 * Reach(surface.Kind) / pixels;
        var upright = Matrix3x2.CreateRotation(-surface.Tilt);
        return Pixels.Paint(pixels, pixels, SKAlphaType.Premul, (column, row) =>
        {
            var point = new Vector2(column + 0.5f - pixels / 2f, pixels / 2f - row - 0.5f) * pixel;
            // The ground is looked up at the turned point but lit at the unturned one, so the axis
            // leans without moving the sun. Turning keeps the length, so one depth serves both.
            var onAxis = Vector2.Transform(point, upright);
            var colour = Globe(surface, point, onAxis, pixel);
            return surface.Kind == PlanetKind.Ringed ? WithRings(surface, colour, point, onAxis) : colour;
        });
    }

    static Vector4 Globe(PlanetSurface surface, Vector2 point, Vector2 onAxis, float pixel)
    {
        float radius = point.Length();
        if (radius > 1 + AirDepth)
            return default;
        float sunward = 0.62f + 0.45f * (point.X * Sun.X + point.Y * Sun.Y);
        float haze = MathF.Pow(Math.Clamp(1 - (radius - 1) / AirDepth, 0, 1), 2.6f) * 0.62f * sunward;
        var air = new Vector4(surface.Air, 1) * haze;
        // Softens the edge over one pixel: half cover at radius 1, none from half a pixel beyond.
        float cover = Math.Clamp((1 - radius) / pixel + 0.5f, 0, 1);
        if (cover == 0)
            return air;

        // Inside that soft edge the radius can pass 1, and the root of a negative number would be
        // NaN.
        float depth = MathF.Sqrt(MathF.Max(0, 1 - radius * radius));
        var normal = new Vector3(point, depth);
        var ground = surface.At(new Vector3(onAxis, depth));
        float day = Noise.Step(-0.25f, 1.05f, Vector3.Dot(normal, Sun));
        var lit = ground.Colour * (NightLight + new Vector3(0.98f * day)) + ground.Glow * (0.55f + 0.45f * depth);
        lit += new Vector3(ground.Shine * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Gleam)), 36));
        lit = Vector3.Lerp(lit, surface.Air, MathF.Pow(1 - depth, 2.6f) * 0.8f * sunward);
        return Vector4.Lerp(air, new Vector4(lit, 1), cover);
    }

    static Vector4 WithRings(PlanetSurface surface, Vector4 globe, Vector2 point, Vector2 onAxis)
    {
        // Dividing by the flatness makes the ellipse a circle again: (0, 0.45) lies 1.5 out, and
        // (1.5 - 1.2) / 0.58 is about 0.52 of the way across.
        float across = (new Vector2(onAxis.X, onAxis.Y / RingFlatness).Length() - RingInner) / (RingOuter - RingInner);
        if (across is <= 0 or >= 1)
            return globe;
        var band = surface.RingAt(across);
        float light = 0.8f - 0.16f * point.X;
        var ring = new Vector4(band.AsVector3() * light, 1) * band.W;
        // The lower half passes before the globe; the upper shows only where the globe and its air
        // leave room.
        bool inFront = onAxis.Y < 0;
        return inFront ? ring + globe * (1 - ring.W) : globe + ring * (1 - globe.W);
    }
}
