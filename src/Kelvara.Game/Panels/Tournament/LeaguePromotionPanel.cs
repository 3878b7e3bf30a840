namespace Kelvara.Game;

/// <summary>Tells the player of the league that the last finish moved them to.</summary>
public sealed class LeaguePromotionPanel : Panel<LeaguePromotionView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, LeaguePromotionPanelClose);

    public void LeaguePromotionPanelOpen()
    {
        var tournament = game.TournamentManager;
        View.Show(tournament.leagueInt, tournament.promotionBool);
        View.Active = true;
        tournament.promotionBool = tournament.demotionBool = false;
    }

    public void LeaguePromotionPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override LeaguePromotionView CreateView() => new(this);
}

/// <summary>The new league's emblem, and how the player came to it.</summary>
public sealed class LeaguePromotionView : Modal
{
    readonly Label leaguePromotionTitleText = new Label(TextStyles.Huge).Centered(), leaguePromotionDescriptionText = Quiet().Centered();
    readonly LeagueBanner banner = new(220);

    public LeaguePromotionView(LeaguePromotionPanel panel) => Content = Column(
        leaguePromotionTitleText, banner, leaguePromotionDescriptionText,
        TextButton(Terms.Common.Ok, panel.LeaguePromotionPanelClose).Height(52).Id("league-close")).Gap(14);

    public void Show(int league, bool promoted)
    {
        banner.Show(league);
        leaguePromotionTitleText.Text = promoted ? Terms.Tournament.Promotion : Terms.Tournament.Demotion;
        leaguePromotionTitleText.Color = promoted ? Theme.Go : Theme.Danger;
        leaguePromotionDescriptionText.Text = promoted ? Terms.Tournament.PromotionDetail : Terms.Tournament.DemotionDetail;
    }
}
