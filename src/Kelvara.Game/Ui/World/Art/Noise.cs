namespace Kelvara.Game;

/// <summary>Smooth seeded noise, the same on every machine, from which planets and nebulae are painted.</summary>
public readonly struct Noise(int seed)
{
    /// <summary>A fixed number from 0 to 1 for each whole number.</summary>
    public float Pick(int index) => Corner(index, 7919, -104729);

    /// <summary>Layers of ever finer noise, from 0 to 1 and mostly near a half.</summary>
    public float Clouds(Vector3 point, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += weight * At(point);
            total += weight;
            weight *= 0.52f;
            // Swapping the axes keeps the layers' grids from lining up.
            point = new Vector3(point.Y, point.Z, point.X) * 2.03f + new Vector3(5.2f, 1.3f, 8.7f);
        }
        return sum / total;
    }

    /// <summary>Flat clouds that repeat whenever x or y grows by 1, with <paramref name="cells"/> blobs across.</summary>
    public float Tiled(float x, float y, int cells, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++, cells *= 2)
        {
            float across = (x - MathF.Floor(x)) * cells, down = (y - MathF.Floor(y)) * cells;
            int left = (int)across % cells, top = (int)down % cells;
            int right = (left + 1) % cells, bottom = (top + 1) % cells;
            float u = Soften(across % 1), v = Soften(down % 1);
            float upper = float.Lerp(Corner(left, top, cells), Corner(right, top, cells), u);
            float lower = float.Lerp(Corner(left, bottom, cells), Corner(right, bottom, cells), u);
            sum += weight * float.Lerp(upper, lower, v);
            total += weight;
            weight *= 0.55f;
        }
        return sum / total;
    }

    /// <summary>0 up to <paramref name="from"/>, 1 beyond <paramref name="to"/>, and a soft slope between.</summary>
    public static float Step(float from, float to, float value) => Soften(Math.Clamp((value - from) / (to - from), 0, 1));

    static float Soften(float t) => t * t * (3 - 2 * t);

    float At(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        float u = Soften(point.X - x), v = Soften(point.Y - y), w = Soften(point.Z - z);
        return float.Lerp(Slice(x, y, z, u, v), Slice(x, y, z + 1, u, v), w);
    }

    float Slice(int x, int y, int z, float u, float v) => float.Lerp(
        float.Lerp(Corner(x, y, z), Corner(x + 1, y, z), u),
        float.Lerp(Corner(x, y + 1, z), Corner(x + 1, y + 1, z), u),
        v);

    float Corner(int x, int y, int z)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return (hash >> 8) / 16777216f;
    }
}
