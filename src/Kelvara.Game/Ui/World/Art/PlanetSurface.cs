using SkiaSharp;

namespace Kelvara.Game;

/// <summary>The families of surface that planets are painted in.</summary>
public enum PlanetKind { Rock, Ice, Ocean, Gas, Lava, Ringed }

/// <summary>The ground of one planet: which colour lies where on its sphere, before any light falls on it.</summary>
public sealed class PlanetSurface
{
    const int CraterCount = 14;

    readonly Noise noise;
    readonly Vector3 ore;
    readonly Vector3 accent;
    readonly Vector4[] craters = new Vector4[CraterCount];

    public PlanetSurface(PlanetKind kind, int seed, SKColor oreColor)
    {
        Kind = kind;
        noise = new Noise(seed);
        oreColor.ToHsv(out float hue, out float saturation, out _);
        // Grey ores have no hue to lend, and worlds of one ore should be kin without being twins.
        bool grey = saturation < 25;
        hue = (grey ? UsualHue(kind) : hue) + 24 * (noise.Pick(1) - 0.5f);
        ore = Hsv(hue, kind == PlanetKind.Rock ? Math.Clamp(saturation, 22, 64) : Math.Clamp(saturation, 58, 76), 90);
        // Warm colours lean to red, because a darkened yellow looks like mud.
        accent = Hsv(hue + (hue < 75 || noise.Pick(2) < 0.5f ? -28 : 28), 62, 80);
        Tilt = (0.2f + 0.3f * noise.Pick(3)) * (noise.Pick(4) < 0.5f ? -1 : 1);
        for (int i = 0; i < CraterCount; i++)
        {
            var centre = new Vector3(2 * noise.Pick(10 + i) - 1, 2 * noise.Pick(30 + i) - 1, 0.15f + 0.7f * noise.Pick(50 + i));
            craters[i] = new Vector4(Vector3.Normalize(centre), 0.06f + 0.17f * MathF.Pow(noise.Pick(70 + i), 2));
        }
    }

    public PlanetKind Kind { get; }

    /// <summary>How far the axis leans, in radians.</summary>
    public float Tilt { get; }

    /// <summary>The colour of the glow round the rim.</summary>
    public Vector3 Air => Kind switch
    {
        PlanetKind.Ocean => new Vector3(0.35f, 0.68f, 1),
        PlanetKind.Ice => Vector3.Lerp(ore, new Vector3(0.7f, 0.9f, 1), 0.65f),
        _ => Vector3.Lerp(ore, Vector3.One, 0.15f),
    };

    /// <summary>The ground at a point of the unit sphere.</summary>
    public Ground At(Vector3 point) => Kind switch
    {
        PlanetKind.Rock => Rock(point),
        PlanetKind.Ice => Ice(point),
        PlanetKind.Ocean => Ocean(point),
        PlanetKind.Lava => Lava(point),
        _ => Gas(point),
    };

    /// <summary>Colour and cover of the rings, from 0 at their inner edge to 1 at the outer.</summary>
    public Vector4 RingAt(float across)
    {
        float grooves = noise.Clouds(new Vector3(across * 9, 0.5f, 0.5f), 2);
        float gap = Noise.Step(0.02f, 0.07f, MathF.Abs(across - 0.62f));
        float edges = Noise.Step(0, 0.08f, across) * Noise.Step(1, 0.94f, across);
        var colour = Vector3.Lerp(ore, Vector3.One, 0.25f + 0.6f * grooves) * 0.92f;
        return new Vector4(colour, edges * (0.15f + 0.85f * gap) * (0.55f + 0.45f * grooves));
    }

    Ground Rock(Vector3 point)
    {
        float height = noise.Clouds(point * 2.3f, 5);
        var colour = Vector3.Lerp(ore * 0.45f, ore, Noise.Step(0.34f, 0.54f, height));
        colour = Vector3.Lerp(colour, Vector3.Lerp(ore, new Vector3(1, 0.96f, 0.86f), 0.55f), Noise.Step(0.52f, 0.72f, height));
        foreach (var crater in craters)
        {
            var offset = (point - crater.AsVector3()) / crater.W;
            float distance = offset.Length();
            if (distance > 1.35f)
                continue;
            // The wall nearest the sun is in shadow, and the far one catches the light.
            float towardSun = offset.Y * 0.7f - offset.X * 0.7f;
            float bowl = Noise.Step(1, 0.85f, distance);
            float rim = Noise.Step(0.85f, 1, distance) * Noise.Step(1.35f, 1, distance);
            colour *= 1 - bowl * (0.14f + 0.3f * towardSun) + rim * (0.05f + 0.12f * towardSun);
        }
        return new Ground(colour);
    }

    Ground Ice(Vector3 point)
    {
        float snow = noise.Clouds(point * 2.1f, 4) + 0.22f * point.Y * point.Y;
        float crack = MathF.Abs(noise.Clouds(point * 2.6f + new Vector3(9), 4) - 0.5f);
        var deep = Vector3.Lerp(ore, new Vector3(0.4f, 0.72f, 0.95f), 0.35f);
        var colour = Vector3.Lerp(deep, new Vector3(0.93f, 0.97f, 1), 0.15f + 0.85f * Noise.Step(0.4f, 0.64f, snow));
        return new Ground(Vector3.Lerp(deep * 0.7f, colour, 0.35f + 0.65f * Noise.Step(0, 0.022f, crack)), Shine: 0.22f);
    }

    Ground Ocean(Vector3 point)
    {
        float height = noise.Clouds(point * 2.2f, 5);
        float land = Noise.Step(0.515f, 0.53f, height);
        // A warm ore shows in the mountains of a blue and green world; any other dyes the sea round pale sands.
        bool warm = ore.X > ore.Y && ore.X > 1.3f * ore.Z;
        var (deep, shallow, lowland, highland) = warm
            ? (new Vector3(0.04f, 0.2f, 0.66f), new Vector3(0.1f, 0.52f, 0.92f), new Vector3(0.16f, 0.66f, 0.34f), ore)
            : (ore * ore * 0.5f, ore * 0.9f, new Vector3(0.92f, 0.8f, 0.56f), new Vector3(0.6f, 0.42f, 0.3f));
        var sea = Vector3.Lerp(deep, shallow, Noise.Step(0.36f, 0.52f, height));
        var colour = Vector3.Lerp(sea, Vector3.Lerp(lowland, highland, Noise.Step(0.56f, 0.72f, height)), land);
        float cloud = Noise.Step(0.56f, 0.72f, noise.Clouds(point * new Vector3(2.2f, 4.6f, 2.2f) + new Vector3(17), 4));
        float cap = Noise.Step(0.93f, 0.96f, MathF.Abs(point.Y) + 0.3f * (height - 0.5f));
        return new Ground(Vector3.Lerp(colour, Vector3.One, MathF.Max(0.88f * cloud, cap)), Shine: 0.3f * (1 - land));
    }

    Ground Lava(Vector3 point)
    {
        float crust = noise.Clouds(point * 4.5f + new Vector3(4), 3);
        float rift = MathF.Abs(noise.Clouds(point * 2.4f, 4) - 0.5f);
        var fire = Vector3.Lerp(ore, new Vector3(1, 0.35f, 0.08f), 0.12f);
        var glow = fire * (0.38f * Noise.Step(0.09f, 0, rift) + 0.7f * Noise.Step(0.028f, 0.006f, rift));
        glow += new Vector3(0.4f, 0.38f, 0.22f) * Noise.Step(0.012f, 0, rift);
        return new Ground(Vector3.Lerp(new Vector3(0.1f, 0.08f, 0.11f), new Vector3(0.36f, 0.28f, 0.3f), crust), glow);
    }

    Ground Gas(Vector3 point)
    {
        float latitude = point.Y + 0.26f * (noise.Clouds(point * new Vector3(2.4f, 4, 2.4f), 4) - 0.5f);
        float bands = 0.5f + 0.5f * MathF.Sin(latitude * (9 + 7 * noise.Pick(5)) + 6 * noise.Pick(6));
        float streaks = noise.Clouds(new Vector3(0.5f, latitude * 7, 0.5f), 3);
        var colour = Vector3.Lerp(accent * 0.72f, ore, Noise.Step(0.3f, 0.6f, streaks));
        colour = Vector3.Lerp(colour, Vector3.Lerp(ore, Vector3.One, 0.78f), Noise.Step(0.42f, 0.95f, 0.65f * bands + 0.45f * streaks));
        float storm = ((point - craters[0].AsVector3()) * new Vector3(1, 1.9f, 1)).Length();
        colour = Vector3.Lerp(colour, accent * (0.85f + 0.15f * MathF.Cos(storm * 42)), 0.85f * Noise.Step(0.27f, 0.18f, storm));
        return new Ground(colour);
    }

    static float UsualHue(PlanetKind kind) => kind switch
    {
        PlanetKind.Gas => 275,
        PlanetKind.Lava => 20,
        _ => 210,
    };

    static Vector3 Hsv(float hue, float saturation, float value)
    {
        var colour = SKColor.FromHsv((hue + 360) % 360, saturation, value);
        return new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
    }

    /// <summary>One spot of ground: what it reflects, what it gives off by itself, and how much it gleams.</summary>
    public readonly record struct Ground(Vector3 Colour, Vector3 Glow = default, float Shine = 0);
}
