/*
 * Announces a change of league: LeaguePromotionPanelOpen passes the league and the promotion flag
 * to the view, and OK or the back key closes it.
 */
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
        // Cleared only after Show has read promotionBool, or a promotion would be announced as a
        // demotion.
        tournament.promotionBool = tournament.demotionBool = false;
    }

    public void LeaguePromotionPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    protected override LeaguePromotionView CreateView() => new(this);
}
