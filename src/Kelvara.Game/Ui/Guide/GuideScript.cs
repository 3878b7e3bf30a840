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
        [GuideLine.Welcome] = new(Terms.Guide.Welcome, 5, Chains: true),
        [GuideLine.BuyFirstPlanet] = new(Terms.Guide.BuyBalor, UntilDone, Skippable: false),
        [GuideLine.ShipHaulsOre] = new(Terms.Guide.FirstPlanetBought, 6, Chains: true),
        [GuideLine.BuyUpgrade] = new(Terms.Guide.FirstUpgrade, 5, Chains: true, Skippable: false),
        [GuideLine.OpenSell] = new(Terms.Guide.OpenSellTab, UntilDone, Skippable: false),
        [GuideLine.SellOre] = new(Terms.Guide.HowToSell, UntilDone, Skippable: false),
        [GuideLine.BuyNextPlanet] = new(Terms.Guide.FirstSale, 5, Mood: Mood.Happy),
        [GuideLine.NewOres] = new(Terms.Guide.FartherPlanetsWorthMore, 6, Chains: true),
        [GuideLine.Research] = new(Terms.Guide.ResearchOpen, 5, Delay: 0.2f),
        [GuideLine.Boosts] = new(Terms.Guide.BoostsTab, 5, Chains: true, Delay: 1),
        [GuideLine.DarkMatter] = new(Terms.Guide.BoostsCostDarkMatter, 5),
        [GuideLine.Managers] = new(Terms.Guide.RecruitManager, 5, Delay: 0.8f),
        [GuideLine.Praise] = new(Terms.Guide.FineWork, 5, Delay: 1, Mood: Mood.Happy),
        [GuideLine.GalaxyForSale] = new(Terms.Guide.GalaxyWorth10M, 5),
        [GuideLine.GalaxyWorthABillion] = new(Terms.Guide.GalaxyWorth1B, 5),
        [GuideLine.Asteroids] = new(Terms.Guide.AsteroidMinerReady, 5, Delay: 1),
        [GuideLine.Credits] = new(Terms.Guide.GalaxySold, 5, Chains: true, Delay: 2),
        [GuideLine.Rooms] = new(Terms.Guide.BuildRoom, 5, Mood: Mood.Happy),
        [GuideLine.Tasks] = new(Terms.Guide.CheckTasks, 6, Delay: 4),
        [GuideLine.ResourceStars] = new(Terms.Guide.StarsAddValue, 5, Delay: 2),
        [GuideLine.SmelterRuns] = new(Terms.Guide.SmelterRepeats, 5, Chains: true, Delay: 2),
        [GuideLine.AlloysSellHigher] = new(Terms.Guide.AlloysSellForMore, 5),
        [GuideLine.ResourceDetails] = new(Terms.Guide.ResourceDetails, 5, Delay: 1),
        [GuideLine.Colonies] = new(Terms.Guide.ColoniesOpen, 5, Delay: 1),
        [GuideLine.CancelRefunds] = new(Terms.Guide.CancelReturnsIngredients, 5, Delay: 1),
        [GuideLine.Beam] = new(Terms.Guide.BeamReplacesShip, 6, Delay: 1),
        [GuideLine.Beacon] = new(Terms.Guide.BeaconLit, 5, Delay: 1),
        [GuideLine.AutoSell] = new(Terms.Guide.HoldToAutoSell, 6, Delay: 1),
        [GuideLine.AutoSellReminder] = new(Terms.Guide.AutoSellTip, 6, Delay: 1),
        [GuideLine.DailyTasks] = new(Terms.Guide.DailyTasks, 6, Delay: 1),
        [GuideLine.SpaceStation] = new(Terms.Guide.SpaceStation, 6, Chains: true, Delay: 1, Mood: Mood.Happy),
        [GuideLine.EnergyCells] = new(Terms.Guide.EnergyCellsGift, 12, Delay: 1, Mood: Mood.Happy),
    };
}
