namespace Kelvara.Game;

/// <summary>One rung of a reward track.</summary>
public sealed class Reward(RewardType type, int countId = 0)
{
    public readonly RewardType Type = type;

    /// <summary>An amount of currency, or the id of a perk, boost, skin or relic.</summary>
    public readonly int CountId = countId;

    public bool IsClaimed;
    public bool IsUnlocked;

    /// <summary>The free uses that a boost reward gives.</summary>
    public int BoostCount => Type switch
    {
        RewardType.Boosts => 3,
        RewardType.Boosts2 => 6,
        _ => 0,
    };

    public override string ToString() => $"Type: {Type}, CountId: {CountId}, IsClaimed: {IsClaimed}, IsUnlocked: {IsUnlocked}";
}
