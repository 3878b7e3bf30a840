using System.Globalization;

namespace Kelvara.Game;

/// <summary>What a challenge pays: a tier for each power of ten from a million up, with as many stars as its number.</summary>
public static class ChallengeTiers
{
    public const int Top = 28;

    const int FirstExponent = 6;

    static readonly int[] DarkMatterUpToTheCap = [0, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 115, 130, 145, 160, 180, 200];

    // Parsed, because a computed power of ten can be off in its last digit.
    static readonly double[] Bounds =
        [.. Enumerable.Range(FirstExponent, Top).Select(exponent => double.Parse($"1e{exponent}", CultureInfo.InvariantCulture))];

    public static int TierOf(double value) => Bounds.Count(bound => value >= bound);

    public static int DarkMatter(int tier) => DarkMatterUpToTheCap[Math.Min(tier, DarkMatterUpToTheCap.Length - 1)];

    /// <summary>The galaxy value at which a tier begins.</summary>
    public static double Threshold(int tier) => tier == 0 ? 0 : Bounds[tier - 1];

    /// <summary>Where a tier begins, as money in the form that the rest of the game writes it: "$ 1.00M", "$ 1E+06".</summary>
    public static Words Label(int tier, Converter money) =>
        tier == Top && !money.Scientific(Threshold(tier)) ? Terms.Challenge.TopTier.With(money.SpacedCash(Threshold(tier))) : money.SpacedCash(Threshold(tier));

    public static Words NextLabel(int tier, Converter money) => tier == Top ? Terms.Common.Max : money.SpacedCash(Threshold(tier + 1));
}
