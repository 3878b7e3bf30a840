/*
 * Offers to double the sale's credits for GalaxySale.DoublePrice, which both the text and the
 * button quote. Confirming calls DoublePrestige on the sale panel, and going back calls the
 * tournament panel's close handler. The doubled total is a public label, left for other code to
 * fill.
 */
namespace Kelvara.Game;

/// <summary>The offer to double the credits of that sale.</summary>
public sealed class TournamentDoubleView : Modal
{
    public readonly Label doublePrestigeRewardText = new Label(TextStyles.Huge).Id("entry-doubled");

    public TournamentDoubleView(TournamentSalePanel sale, TournamentPanel panel) : base(backdrop: new(Theme.Space)) => Content = Column(
        Header(Terms.Tournament.DoubleTitle, panel.TournamentPanelCloseClicked, "entry-back"),
        new Showcase(150, Icon.Credits, Theme.DarkMatter),
        Quiet(Terms.Tournament.DoubleDetail.With(GalaxySale.DoublePrice)).Centered(),
        TournamentRewardView.Total(doublePrestigeRewardText),
        PriceButton(Icon.DarkMatter, Terms.Tournament.DoubleAndJoin.With(GalaxySale.DoublePrice), sale.DoublePrestige, ButtonStyles.Violet)
            .Height(52).Id("entry-double-confirm")).Gap(12);
}
