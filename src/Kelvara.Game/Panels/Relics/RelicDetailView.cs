namespace Kelvara.Game;

/// <summary>The card of one relic, over the collection.</summary>
public sealed class RelicDetailView : Modal
{
    public readonly RelicDetailUI relicDetailUI;

    public RelicDetailView(RelicDetailPanel panel) => Content = Column(
        Header(Terms.Relics.Relic, panel.RelicsDetailPanelClose, "relic-close"),
        relicDetailUI = new(panel.game)).Gap(12);
}
