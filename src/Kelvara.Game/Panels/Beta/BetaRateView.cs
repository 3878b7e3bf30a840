/*
 * Lays out the request for a review. The five stars are pictures without an action; only the
 * button below leads to BetaReviewFunction.
 */
namespace Kelvara.Game;

/// <summary>Five stars and the way to the store page.</summary>
public sealed class BetaRateView : Modal
{
    public BetaRateView(BetaRatePanel panel) => Content = Column(
        Header(Terms.Beta.RateTitle, panel.Close, "beta-rate-close"),
        Row(Enumerable.Range(0, 5).Select(_ => Glyph(Icon.Star, Theme.Cash, 40))).Justify(Align.Center),
        Quiet(Terms.Beta.RateMessage).Centered(),
        TextButton(Terms.Beta.Review, panel.BetaReviewFunction, ButtonStyles.Gold, Icon.Link).Id("beta-review")).Gap(16);
}
