/*
 * Lays out the reward step of the sale and wires its buttons, while the figures are filled in by
 * TournamentSalePanel, which works them out again every three seconds as long as this view is
 * active. The back button goes through TournamentPanelCloseClicked, which lets the sale panel step
 * back to the start page.
 */
namespace Kelvara.Game;

/// <summary>What the sale that opens a tournament will pay. It covers the question that led to it.</summary>
public sealed class TournamentRewardView : Modal
{
    public readonly Label prestigeRewardPanelWorldValueText = Figure().Color(Theme.Cash);
    public readonly Label prestigeRewardPanelBaseRewardText = Figure(), prestigeRewardPanelBonusText = Figure();
    public readonly Label prestigeRewardPanelBonusDescriptionText = Quiet();
    public readonly Label prestigeRewardPanelTotalRewardText = new Label(TextStyles.Huge).Id("entry-credits");
    /// <summary>
    /// Set by As(out ...) in the middle of the content expression. The sale panel enables it only
    /// while the player can pay the price of doubling.
    /// </summary>
    public readonly Button prestigeRewardPanelDoublePrestigeButton;

    public TournamentRewardView(TournamentSalePanel sale, TournamentPanel panel) : base(backdrop: new(Theme.Space)) => Content = Column(
        Header(Terms.Tournament.RewardTitle, panel.TournamentPanelCloseClicked, "entry-back"),
        Galaxy(150),
        Card(
            StatLine(Terms.Tournament.GalaxyValue, prestigeRewardPanelWorldValueText),
            Divider(),
            StatLine(Terms.Sale.Base, prestigeRewardPanelBaseRewardText),
            Row(prestigeRewardPanelBonusDescriptionText.Grow(), prestigeRewardPanelBonusText)),
        Total(prestigeRewardPanelTotalRewardText),
        TextButton(Terms.Tournament.SellAndJoin, sale.PrestigeForTournamentConfirmed, ButtonStyles.Gold).Height(52).Id("entry-sell"),
        PriceButton(Icon.DarkMatter, Terms.Sale.Double.With(GalaxySale.DoublePrice), sale.DoublePrestigePanelOpen, ButtonStyles.Violet)
            .Id("entry-double").As(out prestigeRewardPanelDoublePrestigeButton)).Gap(12);

    /// <summary>
    /// Builds the dialog that TournamentSalePanel uses as its own view. Continuing opens the
    /// reward, and cancelling only hides the question.
    /// </summary>
    public static QuestionView SaleQuestion(TournamentSalePanel sale) => new(
        "entry", Galaxy(120), Terms.Tournament.SaleQuestion, Terms.Tournament.SaleDetail,
        TextButton(Terms.Tournament.Continue, sale.PrestigeRewardPanelOpen), sale.PrestigeForTournamentCancelled);

    public static RowBox Total(Label credits) =>
        CardRow(Strong(Terms.Sale.Total).Grow(), Pic(Icon.Credits, 32), credits).Skin(Skins.Accent(Theme.Info));

    static Showcase Galaxy(float height) => new(height, RoomArt.Galaxy, Theme.Info);
}
