namespace Kelvara.Game;

/// <summary>How rare a relic is, which sets its shelf and its colour.</summary>
public enum RarityType { Rare, Epic, Legendary }

/// <summary>A lasting reward of the mining events, which raises one rate of one planet by a fraction.</summary>
public abstract class BaseEventRelic(int id, int planetID, RarityType rarityType, string relicName, float relicBonusValue)
{
    public readonly RarityType rarityType = rarityType;
    public readonly float relicBonusValue = relicBonusValue;
    public readonly string relicName = relicName;
    public readonly int relicID = id;
    public readonly int planetID = planetID;

    /// <summary>The text of its effect, which takes the factor and the planet.</summary>
    public abstract Term GetBonusMessage();

    public void OnRelicClaimed(RelicsManager relics)
    {
        relics.game.Stage.Log.Info($"Relic Claimed: [{{{GetType().Name}}}]");
        BonusOf(relics)[planetID] += relicBonusValue;
    }

    protected abstract float[] BonusOf(RelicsManager relics);
}

/// <summary>Speeds up its planet's ship.</summary>
public sealed class ShipSpeedOnPlanetRelic(int id, int planetID, RarityType rarityType, string relicName, float relicBonusValue)
    : BaseEventRelic(id, planetID, rarityType, relicName, relicBonusValue)
{
    public override Term GetBonusMessage() => Terms.Relics.r_07;

    protected override float[] BonusOf(RelicsManager relics) => relics.relicsShipSpeedBonus;
}

/// <summary>Lets its planet's ship carry more.</summary>
public sealed class CargoBonusOnPlanetRelic(int id, int planetID, RarityType rarityType, string relicName, float relicBonusValue)
    : BaseEventRelic(id, planetID, rarityType, relicName, relicBonusValue)
{
    public override Term GetBonusMessage() => Terms.Relics.r_08;

    protected override float[] BonusOf(RelicsManager relics) => relics.relicsCargoBonus;
}

/// <summary>Speeds up its planet's mine.</summary>
public sealed class MiningSpeedOnPlanetRelic(int id, int planetID, RarityType rarityType, string relicName, float relicBonusValue)
    : BaseEventRelic(id, planetID, rarityType, relicName, relicBonusValue)
{
    public override Term GetBonusMessage() => Terms.Relics.r_09;

    protected override float[] BonusOf(RelicsManager relics) => relics.relicsMiningBonus;
}
