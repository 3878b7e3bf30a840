namespace Kelvara.Game;

/// <summary>The face that the guide makes.</summary>
public enum Mood { Normal, Happy, Frustrated }

/// <summary>One line of the guide.</summary>
/// <param name="Text">Plain text: typing would cut markup in half.</param>
/// <param name="Seconds">How long the finished line stays.</param>
/// <param name="Chains">The line with the next number follows.</param>
/// <param name="Skippable">A tap may end the line. One that chains but is not skippable stays until it is replaced.</param>
/// <param name="Delay">Seconds before the line appears.</param>
/// <param name="Mood">The portrait that goes with it.</param>
public sealed record GuideSpeech(Term Text, int Seconds, bool Chains = false, bool Skippable = true, float Delay = 0, Mood Mood = default);

/// <summary>Everything that the guide says, by line number.</summary>
public static class GuideScript
{
    /// <summary>An instruction stays until the player has followed it and the next step replaces it.</summary>
    const int UntilDone = 10000;

    public static readonly IReadOnlyDictionary<int, GuideSpeech> Lines = new Dictionary<int, GuideSpeech>
    {
        [GuideLine.Welcome] = new(Terms._630, 5, Chains: true),
        [GuideLine.BuyFirstPlanet] = new(Terms._631, UntilDone, Skippable: false),
        [GuideLine.ShipHaulsOre] = new(Terms._632, 6, Chains: true),
        [GuideLine.BuyUpgrade] = new(Terms._633, 5, Chains: true, Skippable: false),
        [GuideLine.OpenSell] = new(Terms._634, UntilDone, Skippable: false),
        [GuideLine.SellOre] = new(Terms._635, UntilDone, Skippable: false),
        [GuideLine.BuyNextPlanet] = new(Terms._636, 5, Mood: Mood.Happy),
        [GuideLine.NewOres] = new(Terms._637, 6, Chains: true),
        [GuideLine.Research] = new(Terms._638, 5, Delay: 0.2f),
        [GuideLine.Boosts] = new(Terms._639, 5, Chains: true, Delay: 1),
        [GuideLine.DarkMatter] = new(Terms._640, 5),
        [GuideLine.Managers] = new(Terms._641, 5, Delay: 0.8f),
        [GuideLine.Praise] = new(Terms._642, 5, Delay: 1, Mood: Mood.Happy),
        [GuideLine.GalaxyForSale] = new(Terms._643, 5),
        [GuideLine.GalaxyWorthABillion] = new(Terms._644, 5),
        [GuideLine.Asteroids] = new(Terms._645, 5, Delay: 1),
        [GuideLine.Credits] = new(Terms._646, 5, Chains: true, Delay: 2),
        [GuideLine.Rooms] = new(Terms._647, 5, Mood: Mood.Happy),
        [GuideLine.Tasks] = new(Terms._648, 6, Delay: 4),
        [GuideLine.ResourceStars] = new(Terms._649, 5, Delay: 2),
        [GuideLine.SmelterRuns] = new(Terms._650, 5, Chains: true, Delay: 2),
        [GuideLine.AlloysSellHigher] = new(Terms._651, 5),
        [GuideLine.ResourceDetails] = new(Terms._652, 5, Delay: 1),
        [GuideLine.Colonies] = new(Terms._653, 5, Delay: 1),
        [GuideLine.CancelRefunds] = new(Terms._654, 5, Delay: 1),
        [GuideLine.Beam] = new(Terms._655, 6, Delay: 1),
        [GuideLine.Beacon] = new(Terms._656, 5, Delay: 1),
        [GuideLine.AutoSell] = new(Terms._657, 6, Delay: 1),
        [GuideLine.AutoSellReminder] = new(Terms._658, 6, Delay: 1),
        [GuideLine.DailyTasks] = new(Terms._659, 6, Delay: 1),
        [GuideLine.SpaceStation] = new(Terms._964, 6, Chains: true, Delay: 1, Mood: Mood.Happy),
        [GuideLine.EnergyCells] = new(Terms._965, 12, Delay: 1, Mood: Mood.Happy),
    };
}
