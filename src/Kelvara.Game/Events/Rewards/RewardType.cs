namespace Kelvara.Game;

/// <summary>What a rung of a reward track pays.</summary>
public enum RewardType
{
    None = 0,
    DarkMatter = 1,
    EnergyCell = 2,
    HoloBolt = 3,
    Perk = 4,
    Boosts = 5,
    Boosts2 = 6,
    Mothership = 7,
    Relic = 8,
}
