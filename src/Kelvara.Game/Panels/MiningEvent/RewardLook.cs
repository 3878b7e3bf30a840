/*
 * Translates a reward into what a card needs to draw it, so that RewardUI need not know the kinds
 * of reward. Of chooses by type and leaves boosts, perks, skins and relics to helpers. CountId
 * changes its meaning with the type: an amount for dark matter, cells and bolts, but an index or
 * id for the rest.
 */
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>How a reward is shown: its picture, the colour of its card, its name, and a small line above the name.</summary>
public sealed record RewardLook(Picture Picture, Color Color, Words Name, Words Kind = default)
{
    /// <summary>The picture is a line icon, which takes the card's colour.</summary>
    public bool IsGlyph { get; init; }

    /// <summary>Null for an empty rung.</summary>
    public static RewardLook? Of(GameScene game, Reward reward) => reward.Type switch
    {
        RewardType.None => null,
        RewardType.DarkMatter => new(Icon.DarkMatter, Theme.DarkMatter, DarkMatter.With(reward.CountId)),
        RewardType.EnergyCell => new(Icon.EnergyCell, Theme.Go, EnergyCells.With(reward.CountId)),
        RewardType.HoloBolt => new(Icon.HoloBolt, Theme.Info, HoloBolts.With(reward.CountId)),
        RewardType.Boosts or RewardType.Boosts2 => OfBoosts(game, reward),
        RewardType.Perk => OfPerk(game, reward.CountId),
        RewardType.Mothership => OfSkin(game, game.SkinsManager.GetMotherShipSkin(reward.CountId)),
        RewardType.Relic => OfRelic(game.RelicsManager.GetSelectedRelic(reward.CountId).rarityType, reward.CountId),
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "There is no such kind of reward."),
    };

    static RewardLook OfBoosts(GameScene game, Reward reward)
    {
        // An index other than the three named counts as a planet boost.
        var name = reward.CountId switch
        {
            BoostIndex.TimeWarp => TimeWarps,
            BoostIndex.CashWindfall => CashWindfalls,
            BoostIndex.ProductionBoost => ProductionBoosts,
            _ => PlanetBoosts,
        };
        // Here CountId picks the sprite, and the amount comes from BoostCount.
        return new(game.Boosts.boostRewardSprites[reward.CountId], Theme.Info, name.With(reward.BoostCount));
    }

    static RewardLook OfPerk(GameScene game, int perk)
    {
        // The perk's place in the event's selection, counted from 1, which matches the number on
        // the perks tab. A perk outside the selection would give 0.
        int ordinal = game.MiningEvent.PerksSelection.IndexOf(perk) + 1;
        return new(PerkTable.Rows[perk].Icon, Theme.Cash, game.PerksManager.GetCompleteTitle(perk), PerkNumbered.With(ordinal)) { IsGlyph = true };
    }

    /// <summary>
    /// Capitals need the finished text, so the term is looked up at once. The name therefore keeps
    /// the language of that moment until the look is made again.
    /// </summary>
    static RewardLook OfSkin(GameScene game, SkinConfiguration skin) =>
        new(skin.Sprite, Theme.Cash, $"{skin.Name}\n{game.Stage.Texts[Mothership]}".ToUpperInvariant());

    /// <summary>
    /// Rarities other than these two leave the name empty, and the card then shows only the small
    /// line above it.
    /// </summary>
    static RewardLook OfRelic(RarityType rarity, int relic) => new(RelicArt.Of(relic), RelicArt.ColorOf(rarity), rarity switch
    {
        RarityType.Rare => Terms.Relics.r_05,
        RarityType.Legendary => Terms.Relics.r_03,
        _ => default(Words),
    }, Terms.Event.LimitedRelic);
}
