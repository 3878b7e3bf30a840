/*
 * Shows the star awards as cards that turn over one by one. StartBadgeAssign lays them out and
 * runs the timing, while StarPanelOpen only makes the view visible.
 */
namespace Kelvara.Game;

/// <summary>Turns over the resources that won stars, one after another.</summary>
public sealed class StarPanel : Panel<StarView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, StarPanelClose);

    public void StarPanelOpen()
    {
        View.Active = true;
        game.Backdrop.WrapPanel(View, StarPanelClose);
    }

    public void StarPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        game.Dialogue.Raise(GuideLine.ResourceStars);
        if (game.TournamentManager.promotionBool || game.TournamentManager.demotionBool)
            game.LeaguePromotionPanel.LeaguePromotionPanelOpen();
        game.Backdrop.Close();
        // Comes after Backdrop.Close, which would otherwise undo it.
        game.RoverPanel.RegainBackdrop();
    }

    public void StartBadgeAssign() => RestartRoutine(BadgeAssign);

    protected override StarView CreateView() => new(this);

    Routine BadgeAssign()
    {
        var pick = game.ResourceStars;
        // Without a badge reward no cards are laid, even if starTileNumber still holds entries.
        // The count is fixed before the waits, so the list must not shrink while cards turn.
        int winners = game.Challenge.badgeRewardCount > 0 ? pick.starTileNumber.Count : 0;
        View.Lay(winners);
        if (winners == 0) yield break;

        yield return Wait.Seconds(0.4f);
        for (int tile = 0; tile < winners; tile++)
        {
            // The list gives the resource for each card, and badgePickInt is indexed by resource,
            // not by card: with 7 first in the list, card 0 shows badgePickInt[7] stars.
            int resource = pick.starTileNumber[tile];
            View.starPanelTile[tile].TurnOver(resource, pick.badgePickInt[resource]);
            yield return Wait.Seconds(0.3f);
        }
    }
}
