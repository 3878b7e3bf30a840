/*
 * Draws a relic's picture over a glow, with a lock in the corner. UpdateUI sets colours and lock
 * from the unlocked state, and starts the floating movement only for an unlocked relic outside the
 * collection. It may be called again on the same tile.
 */
namespace Kelvara.Game;

/// <summary>A relic in the frame of its rarity. Until it is claimed it is dim and wears a lock.</summary>
public sealed class RelicTileUI : Box
{
    const float LevitationHeight = 3, LevitationSeconds = 1.2f;

    readonly Image relicIconImage, glow;
    readonly Node lockedFrame;

    public RelicTileUI(float height)
    {
        glow = Pic(WorldArt.Glow, height).Float(Align.Center, Align.Center);
        // The icon takes 82 percent of the tile, so a tile of 190 has an icon of about 156.
        relicIconImage = Pic(null, height * 0.82f).Anchor(Align.Center, Align.Center);
        lockedFrame = Stack(Glyph(Icon.Lock, Theme.Text, 16)).Size(28).Skin(Skins.Pill).Margin(6).Float(Align.End, Align.Start);
        this.Holding(glow, relicIconImage, lockedFrame).Height(height);
    }

    public void UpdateUI(BaseEventRelic relic, bool unlocked, bool isCollectionTile)
    {
        var color = RelicArt.ColorOf(relic.rarityType);
        Skin = Skins.Accent(color) with { Fill = Color.Lerp(Theme.Well, color, unlocked ? 0.24f : 0.06f), FillTo = Theme.Well };
        (glow.Color, glow.Active) = (color.WithAlpha(0.5f), unlocked);
        (relicIconImage.Picture, relicIconImage.Color) = (RelicArt.Of(relic.relicID), unlocked ? Color.White : Theme.DisabledInk);
        lockedFrame.Active = !unlocked;

        // The movement loops without end, so an earlier one must stop, and the icon return to its
        // place, before the tile shows another relic.
        relicIconImage.KillTweens();
        relicIconImage.Position = Vector2.Zero;
        relicIconImage.Smooth = unlocked && !isCollectionTile;
        if (relicIconImage.Smooth) relicIconImage.MoveYTo(-LevitationHeight, LevitationSeconds).Loops(-1, yoyo: true);
    }
}
