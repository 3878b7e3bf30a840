/*
 * Looks up a relic's picture by its id, and a rarity's colour and name by its value; the pictures
 * are fetched once, when the class is initialised.
 */
namespace Kelvara.Game;

/// <summary>The picture of each relic, and the colour and name of each rarity.</summary>
public static class RelicArt
{
    /// <summary>
    /// A relic's id is its index here, so 0 is the menhir and 11 the drifter. Reordering gives
    /// relics each other's pictures, and an id outside 0 to 11 throws.
    /// </summary>
    static readonly Picture[] relicIcons =
    [
        Art.Get("relics/menhir"), Art.Get("relics/stela"), Art.Get("relics/moai"),
        Art.Get("relics/chamber"), Art.Get("relics/interface"), Art.Get("relics/generator"),
        Art.Get("relics/auger"), Art.Get("relics/drill"), Art.Get("relics/laser"),
        Art.Get("relics/sail"), Art.Get("relics/scout"), Art.Get("relics/drifter"),
    ];

    public static Picture Of(int relicID) => relicIcons[relicID];

    public static Color ColorOf(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => Theme.Cash,
        RarityType.Epic => Theme.DarkMatter,
        _ => Theme.Info,
    };

    public static Term NameOf(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => Terms.Relics.r_03,
        RarityType.Epic => Terms.Relics.r_04,
        _ => Terms.Relics.r_05,
    };
}
