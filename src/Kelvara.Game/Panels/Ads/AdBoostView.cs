/*
 * Lays out the mining boost's offer, with its buttons tied to AdBoostPanel, the tooltips and the
 * boosts. The tooltip's method is bound while the view is built, so game.Tooltips must exist by
 * then, whereas game.Boosts is looked up only at the tap.
 */
namespace Kelvara.Game;

/// <summary>What the mining boost does, and the two ways to get it.</summary>
public sealed class AdBoostView : Popup
{
    public AdBoostView(AdBoostPanel panel) => Content = Column(
        Header(Terms.VideoBoost.Title, panel.AdPanel2Close, "boost-offer-close"),
        new Button(panel.game.Tooltips.AdMiningBoostToolTip, new Showcase(170, BoostArt.Of(BoostIndex.AdBoost), Theme.Mining))
        { Responds = false }.Id("boost-offer-picture"),
        EffectRow.Of(Icon.Mining, Theme.Mining, Terms.VideoBoost.Effect),
        EffectRow.Of(Icon.Beacon, Theme.Info, Terms.VideoBoost.Token),
        TextButton(Terms.Ark.Watch, () => panel.game.Boosts.AdBoostStart(), icon: Icon.Video).Id("boost-offer-watch"),
        TextButton(Terms.VideoBoost.ForGood, panel.StoreOpenFromAdPanel2, ButtonStyles.Plain, Icon.Store).Id("boost-offer-store")).Gap(12);
}
