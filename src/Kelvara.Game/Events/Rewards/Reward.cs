namespace Kelvara.Game;

/// <summary>One rung of a reward track.</summary>
public sealed class Reward(RewardType type, int countId = 0)
{
    public readonly RewardType Type = type;

    /// <summary>An amount of currency, or the id of a perk, boost, skin or relic.</summary>
    public readonly int CountId = countId;

    public bool IsClaimed;
    public bool IsUnlocked;

    public override string ToString() => $"Type: {Type}, CountId: {CountId}, IsClaimed: {IsClaimed}, IsUnlocked: {IsUnlocked}";
}
