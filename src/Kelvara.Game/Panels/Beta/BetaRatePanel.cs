namespace Kelvara.Game;

/// <summary>Follows the beta reward, and asks for a review.</summary>
public sealed class BetaRatePanel : MessagePanel<BetaRateView>
{
    public void BetaReviewFunction()
    {
        game.Links.Open(game.Services.Settings.LumashiAddress);
        game.Homebase.ratedGameBool = true;
        View.Active = false;
    }

    protected override BetaRateView CreateView() => new(this);
}
