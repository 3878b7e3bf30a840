/*
 * Shows a league's banner with a title and a line of text for promotion or demotion, and an OK
 * button that calls the panel's close method.
 */
namespace Kelvara.Game;

/// <summary>The new league's emblem, and how the player came to it.</summary>
public sealed class LeaguePromotionView : Modal
{
    readonly Label leaguePromotionTitleText = new Label(TextStyles.Huge).Centered(), leaguePromotionDescriptionText = Quiet().Centered();
    readonly LeagueBanner banner = new(220);

    public LeaguePromotionView(LeaguePromotionPanel panel) => Content = Column(
        leaguePromotionTitleText, banner, leaguePromotionDescriptionText,
        TextButton(Terms.Common.Ok, panel.LeaguePromotionPanelClose).Height(52).Id("league-close")).Gap(14);

    /// <summary>
    /// A false flag reads as a demotion, as there is no wording for a league that has not changed.
    /// </summary>
    public void Show(int league, bool promoted)
    {
        banner.Show(league);
        leaguePromotionTitleText.Text = promoted ? Terms.Tournament.Promotion : Terms.Tournament.Demotion;
        leaguePromotionTitleText.Color = promoted ? Theme.Go : Theme.Danger;
        leaguePromotionDescriptionText.Text = promoted ? Terms.Tournament.PromotionDetail : Terms.Tournament.DemotionDetail;
    }
}
