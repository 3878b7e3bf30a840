using System.Globalization;

namespace Kelvara.Game;

/// <summary>What a challenge pays: a tier for each power of ten from a million up, with as many stars as its number.</summary>
public static class ChallengeTiers
{
    public const int Top = 28;

    const int FirstExponent = 6;

    static readonly int[] DarkMatterUpToTheCap = [0, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 115, 130, 145, 160, 180, 200];
    static readonly string[] Units = ["Mil", "Bil", "Tri", "q", "Q", "s", "S", "O", "N", "D"];

    // Parsed, because a computed power of ten can be off in its last digit.
    static readonly double[] Bounds =
        [.. Enumerable.Range(FirstExponent, Top).Select(exponent => double.Parse($"1e{exponent}", CultureInfo.InvariantCulture))];

    public static int TierOf(double value) => Bounds.Count(bound => value >= bound);

    public static int DarkMatter(int tier) => DarkMatterUpToTheCap[Math.Min(tier, DarkMatterUpToTheCap.Length - 1)];

    /// <summary>The value at which a tier begins, with the dollar sign after it where the language writes it so.</summary>
    public static string Threshold(int tier, bool engineering, bool signFollows = false)
    {
        string amount = tier == 0 ? "0"
            : engineering ? $"1E{FirstExponent + tier - 1}"
            : $"1{new string('0', (tier - 1) % 3)} {Units[(tier - 1) / 3]}";
        return signFollows ? amount + " $" : "$ " + amount;
    }

    public static Words Label(int tier, bool engineering, bool signFollows = false) =>
        tier == Top && !engineering ? Terms.Challenge.TopTier.With(Threshold(tier, false, signFollows)) : Threshold(tier, engineering, signFollows);

    public static Words NextLabel(int tier, bool engineering, bool signFollows = false) =>
        tier == Top ? Terms.Common.Max : Threshold(tier + 1, engineering, signFollows);
}
