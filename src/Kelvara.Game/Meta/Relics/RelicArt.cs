namespace Kelvara.Game;

/// <summary>The picture of each relic, and the colour of each rarity.</summary>
[NotBuilt]
public static class RelicArt
{
    public static Picture Of(int relicID) => Icon.Relic;

    public static Color ColorOf(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => Theme.Cash,
        RarityType.Epic => Theme.DarkMatter,
        _ => Theme.Info,
    };
}
