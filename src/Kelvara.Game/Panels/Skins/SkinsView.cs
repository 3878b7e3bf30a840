/*
 * Lays out the worn skin, the mining boost and the grid of tiles, and leaves the figures to
 * SkinsPanel. The panel fills the public labels and tiles, and calls ShowSkin for the showcase and
 * name, whose controls are private here.
 */
namespace Kelvara.Game;

/// <summary>The skin worn, in its showcase, above the grid of all skins.</summary>
public sealed class SkinsView : FullScreen
{
    public readonly SkinSelectItem[] _skinSelectItems;
    public readonly Label _miningSpeedBoostText = Title().Color(Theme.Mining).Id("skins-boost");
    public readonly Label ownedText = Small();

    readonly Label _mainShipText = Title().Centered().Id("skins-worn");
    readonly Showcase _currentlySelectedShipSprite = new(210);

    public SkinsView(SkinsPanel panel) : base(Layer.Modal)
    {
        // Index, id and the number passed to OnClickSelectItem are the same, and the panel relies
        // on that to look up its arrays. BringToFront changes the order on screen, not the order
        // in this array.
        _skinSelectItems = [.. Enumerable.Range(0, SkinsManager.SKIN_ARRAY_SIZE)
            .Select(id => new SkinSelectItem(84, () => panel.OnClickSelectItem(id)).Id($"skin-{id}"))];
        this.Padding(Theme.Gutter);
        Content = Column(
            Header(Terms.Skins.Title, panel.CloseSkinSelectionPanel, "skins-close", Chip(ownedText, Theme.Info)),
            _currentlySelectedShipSprite,
            _mainShipText,
            CardRow(
                IconTile(Icon.Mining, Theme.Mining),
                Column(Strong(Terms.Skins.Boost), Caption(Terms.Skins.About)).Gap(2).Grow(),
                _miningSpeedBoostText),
            Scroll(Grid(4, _skinSelectItems)).Grow()).Gap(12);
    }

    public void ShowSkin(SkinConfiguration skin)
    {
        _mainShipText.Text = skin.Name.ToUpperInvariant();
        _currentlySelectedShipSprite.Show(skin.Sprite, Theme.Info);
    }
}
