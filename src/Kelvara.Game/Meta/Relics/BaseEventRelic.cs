namespace Kelvara.Game;

public enum RarityType { Rare, Epic, Legendary }

/// <summary>A lasting reward of the mining events, which raises one rate of one planet.</summary>
[NotBuilt]
public class BaseEventRelic(RarityType rarityType)
{
    public readonly RarityType rarityType = rarityType;
}
