/*
 * Takes the ark's offer from opening to payment. AdPanelOpen shows the reward, OfferClaim records
 * that it is earned and swaps the buttons, and ClaimReward pays and closes. Between the last two,
 * rewardEarned also turns a close into a claim.
 */
namespace Kelvara.Game;

/// <summary>The ark's offer of cash or dark matter.</summary>
public sealed class AdPanel : Panel<AdView>
{
    public bool storeOpenedFromAdPanel;

    /// <summary>The video has been watched, and its reward is still to be claimed.</summary>
    bool rewardEarned;

    public bool adPanelOpenBool => View.Active;

    public void AdPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        game.Backdrop.WrapPanel(View, AdPanelClose);
        if (game.Ads.rewardIsDarkMatterBool) View.ShowDarkMatter(Ads.ArkDarkMatter);
        else
        {
            // This comes before ShowCash, which is given the amount from game.Ads.rewardAmount.
            game.Ads.CalculateCashRewardAmount();
            View.ShowCash(game.Converter.Cash(game.Ads.rewardAmount));
        }
        RefreshButtons();
        game.Hud.Ark.Active = false;
    }

    public void OfferClaim()
    {
        rewardEarned = true;
        RefreshButtons();
    }

    public void ClaimReward()
    {
        game.Sounds.Play(Clip.Money);
        // Cleared with the payment, so that a later AdPanelClose does not claim again.
        rewardEarned = false;
        // The button's centre is taken while the view is still active.
        game.Ads.PayOffer(Stage.Screen.CenterOf(View.claimObject));
        View.Active = false;
        if (game.PlanetPanel.planetPanelOpenBool) game.PlanetPanel.PlanetUpgradeButtonLockUnlock();
        game.UIManager.CloseClosingBackgroundManually();
        game.MiningEvent.Missions.OnArkCollected();
    }

    /// <summary>A reward that has been earned is claimed, not lost.</summary>
    public void AdPanelClose()
    {
        if (rewardEarned)
        {
            ClaimReward();
            return;
        }
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        game.Ads.DismissOffer();
        game.UIManager.CloseClosingBackgroundManually();
    }

    /// <summary>
    /// Unlike the boost offer, this one stays active under the store. The flag is set first, so
    /// that it can already be read while the store opens.
    /// </summary>
    public void StoreOpenFromAdPanelChange()
    {
        storeOpenedFromAdPanel = true;
        game.StorePanel.StorePanelOpen();
    }

    protected override AdView CreateView() => new(this);

    void RefreshButtons() => View.ShowButtons(game.Homebase.disableAdsUnlockedBool, rewardEarned);
}
