/*
 * Opens and closes the prize list, keeping challengePrizeDetailsPanelOpen equal to the view's
 * visibility.
 */
namespace Kelvara.Game;

/// <summary>Lists what each tier of a challenge pays.</summary>
public sealed class ChallengePrizePanel : Panel<ChallengePrizeView>
{
    public bool challengePrizeDetailsPanelOpen;

    public override void Build() => game.UIManager.ClaimBackKey(View, ChallengePrizeDetailPanelClose);

    public void ChallengePrizeDetailPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = challengePrizeDetailsPanelOpen = true;
        // A finished challenge whose reward still waits counts too, so its tier stays marked.
        // Otherwise null is passed and no row is marked.
        bool underWay = game.Challenge.challengeActiveBool || game.Challenge.challengeRewardReady;
        View.Show(game.Converter, underWay ? game.Challenge.currentChallengeTier : null);
    }

    public void ChallengePrizeDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = challengePrizeDetailsPanelOpen = false;
    }

    protected override ChallengePrizeView CreateView() => new(this);
}
