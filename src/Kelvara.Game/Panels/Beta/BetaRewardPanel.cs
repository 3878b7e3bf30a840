/*
 * Shows the reward two seconds after BetaRewardDelay starts, and pays it on the claim. The back
 * key claims too, so leaving that way loses nothing. The rating card follows.
 */
namespace Kelvara.Game;

/// <summary>Thanks a beta tester with dark matter. Dormant: nothing offers it at present.</summary>
public sealed class BetaRewardPanel : Panel<BetaRewardView>
{
    public const int DarkMatterReward = 100;

    public override void Build() => game.UIManager.ClaimBackKey(View, BetaRewardClaim);

    public Routine BetaRewardDelay()
    {
        yield return Wait.Seconds(2);
        View.Active = true;
    }

    public void BetaRewardClaim()
    {
        game.Sounds.Play(Clip.Click);
        game.Homebase.AddDarkMatter(DarkMatterReward);
        View.Active = false;
        game.SaveLoad.betaRewardClaimedBool = true;
        game.BetaRatePanel.Show();
    }

    protected override BetaRewardView CreateView() => new(this);
}
