namespace Kelvara.Game;

/// <summary>Follows the beta reward, and asks for a review.</summary>
public sealed class BetaRatePanel : Panel<BetaRateView>
{
    public override void Build() => game.UIManager.ClaimBackKey(View, Close);

    public void Show() => View.Active = true;

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    public void BetaReviewFunction()
    {
        game.Links.Open(game.Services.Settings.LumashiAddress);
        game.Homebase.ratedGameBool = true;
        View.Active = false;
    }

    protected override BetaRateView CreateView() => new(this);
}
