/*
 * Waits some seconds after being started and then shows the rating card, unless the player has
 * rated or sold too many galaxies. Accepting records the rating and opens the store.
 */
namespace Kelvara.Game;

/// <summary>Asks for a rating a little after the seventh planet, in the first few galaxies.</summary>
public sealed class RatePromptPanel : Panel<RatePromptView>
{
    const int LastSaleToAsk = 5;
    const float DelaySeconds = 7;

    public override void Build() => game.UIManager.ClaimBackKey(View, RateGameNo);

    public void RateGamePanelFunctionStart()
    {
        game.PlanetPurchase.rateGameOnNextCloseBool = false;
        StartRoutine(RateGamePanelFunction);
    }

    public void RateGameYes()
    {
        game.Homebase.ratedGameBool = true;
        game.Links.Open(game.Services.Settings.StoreAddress);
        View.Active = false;
    }

    public void RateGameNo()
    {
        // Also cancels a prompt still waiting out its delay. ratedGameBool stays unset, so a later
        // start may ask again.
        StopRoutine(RateGamePanelFunction);
        View.Active = false;
    }

    protected override RatePromptView CreateView() => new(this);

    Routine RateGamePanelFunction()
    {
        if (game.Prestige.galaxiesSold > LastSaleToAsk || game.Homebase.ratedGameBool)
            yield break;

        yield return Wait.Seconds(DelaySeconds);
        View.Active = true;
    }
}
