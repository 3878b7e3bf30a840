/*
 * Keeps one grid for each rarity and sorts relic tiles into them. RelicsCollectionPanel calls
 * ClearShelves and then AddRelic for each record. A shelf is hidden until it receives a relic, so
 * a rarity without relics leaves no bare heading.
 */
namespace Kelvara.Game;

/// <summary>The collection: a shelf for each rarity, under the count of relics claimed.</summary>
public sealed class RelicsView : FullScreen
{
    public readonly Label relicsDiscoveredCountText = new Label(TextStyles.Huge).Color(Theme.Cash), relicsTotalCountText = Strong();

    readonly RelicsCollectionPanel panel;
    readonly Dictionary<RarityType, (Node Group, GridBox Content)> shelves = [];

    public RelicsView(RelicsCollectionPanel panel) : base(Layer.Modal)
    {
        this.panel = panel;
        this.Padding(Theme.Gutter);
        Content = Column(
            Header(Terms.Relics.Title, panel.RelicsCollectionPanelClose, "relics-close"),
            CardRow(
                Emblem(Icon.Relic, Theme.Cash),
                Column(Row(relicsDiscoveredCountText, relicsTotalCountText.Grow()).Id("relics-count"), Quiet(Terms.Relics.About)).Gap(0).Grow())
                .Skin(Skins.Accent(Theme.Cash)).Padding(12),
            Scroll(Shelf(RarityType.Legendary), Shelf(RarityType.Epic), Shelf(RarityType.Rare)).Grow()).Gap(12);
    }

    public void ClearShelves()
    {
        foreach (var (group, content) in shelves.Values)
        {
            // Hidden again here, because the new records may hold nothing of this rarity.
            group.Active = false;
            content.Clear();
        }
    }

    public void AddRelic(BaseEventRelic relic, bool unlocked)
    {
        // Throws for a rarity that got no shelf in the constructor, so a new rarity needs a Shelf
        // call there as well.
        var (group, content) = shelves[relic.rarityType];
        var tile = new RelicTileUI(104);
        var name = Caption(relic.relicName.Replace("\n", "")).Color(unlocked ? Theme.Text : Theme.Quiet).Centered();
        group.Active = true;
        content.Add(CardButton(() => panel.game.RelicDetailPanel.ShowRelicDetail(relic.relicID),
            Column(tile, Stack(name.AlignY(Align.Center)).MinHeight(36)).Gap(4)).Padding(6).Id($"relic-{relic.relicID}"));
        // As a collection tile the icon stays still, even when unlocked.
        tile.UpdateUI(relic, unlocked, isCollectionTile: true);
    }

    Node Shelf(RarityType rarity)
    {
        var content = Grid(4);
        var group = Column(Heading(RelicArt.NameOf(rarity)).Color(RelicArt.ColorOf(rarity)), content).Margin(0, 0, 0, 8).Hidden();
        // Registers the shelf while the layout is being built, so it is ready before the first
        // AddRelic.
        shelves[rarity] = (group, content);
        return group;
    }
}
