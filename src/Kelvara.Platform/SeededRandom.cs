namespace Kelvara.Platform;

/// <summary>
/// Draws that are the same on every machine and in every build for the same seed (SplitMix64).
/// The content of the mining events follows from it, so the algorithm must never change.
/// </summary>
public sealed class SeededRandom(int seed)
{
    ulong state = unchecked((ulong)seed);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="maxValue"/>.</summary>
    public int Next(int maxValue) => (int)(Sample() * maxValue);

    /// <summary>Takes one item out of the pool.</summary>
    public T RemoveRandom<T>(List<T> pool)
    {
        int index = Next(pool.Count);
        var item = pool[index];
        pool.RemoveAt(index);
        return item;
    }

    /// <summary>Takes that many items out of the pool, or all that it has.</summary>
    public List<T> PickRandoms<T>(List<T> pool, int count)
    {
        var picked = new List<T>();
        while (picked.Count < count && pool.Count > 0) picked.Add(RemoveRandom(pool));
        return picked;
    }

    public void Shuffle<T>(List<T> list)
    {
        for (int left = list.Count; left > 1; left--)
        {
            int index = Next(left);
            (list[index], list[left - 1]) = (list[left - 1], list[index]);
        }
    }

    double Sample()
    {
        unchecked
        {
            ulong bits = state += 0x9E3779B97F4A7C15;
            bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
            bits ^= bits >> 31;
            return (bits >> 11) / (double)(1UL << 53);
        }
    }
}
