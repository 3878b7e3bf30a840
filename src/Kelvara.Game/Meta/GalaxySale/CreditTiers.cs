using System.Globalization;

namespace Kelvara.Game;

/// <summary>The ladder that a galaxy's value climbs, a tier for each power of ten, and the base credits of each tier.</summary>
public static class CreditTiers
{
    public const int Top = 214;

    const double LowestValue = 9_999_000;
    const int SkippedTier = 40, FirstTaperedTier = 95;

    static readonly double[] PowersOfTen =
        [.. Enumerable.Range(0, Top + 7).Select(power => double.Parse($"1e{power}", CultureInfo.InvariantCulture))];

    // In thousandths. Past these, each tier loses one more.
    static readonly int[] FirstTapers = [996, 992, 988, 984, 981, 978, 976, 974, 972, 970];

    public static readonly IReadOnlyList<double> valueMin = Bounds(tier => Power(tier + 6, lastRounded: 34));

    /// <summary>From tier 100 on it equals the lower bound.</summary>
    public static readonly IReadOnlyList<double> valueMax = Bounds(tier => Power(tier < 100 ? tier + 7 : tier + 6, lastRounded: 35));

    public static readonly IReadOnlyList<float> prestigeTierValueBase = Curve();

    public static int TierOf(double value)
    {
        if (value < LowestValue) return 0;
        for (int tier = 1; tier < Top; tier++)
        {
            if (tier != SkippedTier && value < PowersOfTen[tier < SkippedTier ? tier + 7 : tier + 6]) return tier;
        }
        return Top;
    }

    static double[] Bounds(Func<int, double> bound) => [0, .. Enumerable.Range(1, Top - 1).Select(bound), 0];

    /// <summary>The middle powers have a float's precision, and the credits are balanced with that.</summary>
    static double Power(int power, int lastRounded) => power >= 11 && power <= lastRounded ? (float)PowersOfTen[power] : PowersOfTen[power];

    static float[] Curve()
    {
        var curve = new float[Top + 1];
        curve[1] = 10;
        for (int tier = 2; tier <= Top; tier++) curve[tier] = MathF.Floor(tier * 10.3f + curve[tier - 1]);
        for (int tier = FirstTaperedTier; tier <= Top; tier++)
        {
            int step = tier - FirstTaperedTier;
            curve[tier] *= (step < FirstTapers.Length ? FirstTapers[step] : 969 - (step - FirstTapers.Length)) / 1000f;
        }
        return curve;
    }
}
