namespace Kelvara.Engine;

/// <summary>A source of randomness. The same seed gives the same game.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min if they are equal.</summary>
    public int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max + 1, min + 1);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
