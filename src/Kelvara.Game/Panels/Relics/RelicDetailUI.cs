/*
 * Shows one relic from two sources: its fixed description, and the player's record of it, which
 * may be missing. UpdateUI rewrites the texts, colours and tile for the index it gets, so one
 * instance can serve one relic after another.
 */
namespace Kelvara.Game;

/// <summary>One relic: its picture, its name, what it does and where it was found. The reward popup has one too.</summary>
public sealed class RelicDetailUI : Box
{
    readonly GameScene game;
    readonly RelicTileUI relicTileFrame = new(190);
    readonly Label relicNameText = Title().Centered().Id("relic-name");
    readonly Label relicRarityText = Small().Centered().Id("relic-rarity");
    readonly Label relicBonusText = Body().Centered().Id("relic-bonus");
    readonly Label relicEventInfoText = Caption().Centered().Id("relic-event");
    readonly Label lockedText = Caption(Terms.Relics.NotClaimed).Centered().Id("relic-locked");

    public RelicDetailUI(GameScene game)
    {
        this.game = game;
        Add(Column(
            relicTileFrame,
            Column(relicRarityText, relicNameText).Gap(2),
            Card(relicBonusText),
            Column(relicEventInfoText, lockedText).Gap(2)).Gap(12));
    }

    public void UpdateUI(int relicIndex)
    {
        var relic = game.RelicsManager.GetSelectedRelic(relicIndex);
        var record = game.RelicsManager.GetRelicData(relicIndex);
        // False both for a missing record and for a relic that is found but not claimed.
        bool unlocked = record is { relicUnlocked: true };

        relicNameText.Text = relic.relicName.ToUpperInvariant();
        relicRarityText.Text = game.Stage.Texts[RelicArt.NameOf(relic.rarityType)].ToUpperInvariant();
        relicBonusText.Text = GetRelicBonusMessage(relic);
        relicNameText.Color = relicRarityText.Color = unlocked ? RelicArt.ColorOf(relic.rarityType) : Theme.Quiet;
        relicBonusText.Color = unlocked ? Theme.Go : Theme.DisabledInk;
        // Without a record the text falls back to event 0, but the label is then hidden below, so
        // that text is not seen.
        relicEventInfoText.Text = Terms.Relics.r_02.With(game.SkinsManager.GetMotherShipSkin(record?.eventID ?? 0).Name);
        (relicEventInfoText.Active, lockedText.Active) = (record != null, !unlocked);
        // Not being a collection tile, an unlocked relic floats here.
        relicTileFrame.UpdateUI(relic, unlocked, isCollectionTile: false);
    }

    Words GetRelicBonusMessage(BaseEventRelic relic)
    {
        // Planet ids count from zero and the label from one: id 4 reads "P5".
        string planet = $"{game.Planets.planetName[relic.planetID].ToUpperInvariant()} (P{relic.planetID + 1})";
        // The bonus is stored as the part above one, so 0.5 is shown as 1.5.
        return relic.GetBonusMessage().With(1 + relic.relicBonusValue, planet);
    }
}
