/*
 * Shows the week's gifts and, once a second while open, redraws the covers and the claim area from
 * game.DailyGift, which also carries out claims and adverts. Opening from the store closes the
 * store first, and closing this card opens it again. ClearWeek plays its own routine, during which
 * the refresh leaves the covers alone.
 */
namespace Kelvara.Game;

/// <summary>The week's gifts and the button that claims today's. Closing it always leads back into the store.</summary>
public sealed class DailyGiftPanel : Panel<DailyGiftView>
{
    public bool starterPackAdActivateOnNextCloseBool;

    public bool dailyGiftPanelOpenBool => View.Active;

    public Vector2 ClaimPoint => Stage.Screen.CenterOf(View.dailyGiftClaimButton);

    public void DailyGiftPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        game.ServerTime.GetCurrentTime();
        game.Backdrop.WrapPanel(View, DailyGiftPanelClose);
        DailyGiftPanelFunctionStart();
    }

    public void NewDailyGiftPanelOpenFromStore()
    {
        game.StorePanel.StorePanelClose();
        DailyGiftPanelOpen();
    }

    public void NewDailyGiftClaimFromStore()
    {
        NewDailyGiftPanelOpenFromStore();
        game.DailyGift.DailyGiftClaim();
    }

    public void NewDailyGiftAdStartFromStore() => game.DailyGift.DailyGiftAdStart();

    public void DailyGiftPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        if (starterPackAdActivateOnNextCloseBool && !game.Homebase.starterBundleUnlockedBool) game.PackAdverts.StarterPackAdActivate();
        game.StorePanel.StorePanelOpen();
    }

    public void CloseByHand()
    {
        // DailyGiftPanelClose, which the backdrop holds as its callback, does not take the
        // backdrop down, so a close from elsewhere does that first.
        game.Backdrop.Close();
        DailyGiftPanelClose();
    }

    public void DailyGiftPanelFunctionStart() => RestartRoutine(DailyGiftPanelFunction);

    public void DailyGiftPanelFunctionStop() => StopRoutine(DailyGiftPanelFunction);

    public void ShowGiftName(int day)
    {
        // Days count from 1 here but the tooltip selection counts from 0, so day 3 selects 2.
        game.IntSelect.tooltipSelectInt = day - 1;
        game.Tooltips.DailyGiftTooltip();
    }

    /// <summary>
    /// A running refresh sets both buttons again within about a second, so keeping them disabled
    /// also takes DailyGiftPanelFunctionStop.
    /// </summary>
    public void DisableButtons() => View.dailyGiftClaimButton.Interactable = View.claimAdButton.Interactable = false;

    /// <summary>
    /// Empty text hides the label, which is how RefreshClaimArea clears an earlier error.
    /// </summary>
    public void ShowError(Words error) => (View.dailyGiftErrorText.Text, View.dailyGiftErrorText.Active) = (error, !error.IsEmpty);

    /// <summary>Covers the last day, and then uncovers the week from its end.</summary>
    public void ClearWeek() => RestartRoutine(StartNewWeek);

    protected override DailyGiftView CreateView() => new(this);

    Routine StartNewWeek()
    {
        View.days[^1].Show(covered: true, next: false);
        yield return Wait.Seconds(1);
        for (int day = GiftTable.Days - 1; day >= 0; day--)
        {
            View.days[day].Show(covered: false, next: false);
            game.Sounds.Play(Clip.Close);
            yield return Wait.Seconds(0.2);
        }
    }

    Routine DailyGiftPanelFunction()
    {
        // Closing the card does not stop this routine; the loop ends by itself at its next check.
        while (dailyGiftPanelOpenBool)
        {
            // Redrawing during StartNewWeek would overwrite the covers that it is removing one by
            // one.
            if (!IsRunning(StartNewWeek)) RefreshCovers(game.DailyGift.dailyGiftDay);
            RefreshClaimArea(game.DailyGift);
            yield return Wait.Seconds(1);
        }
    }

    void RefreshCovers(int nextDay)
    {
        // With nextDay at 3, days 1 and 2 are covered, day 3 is marked as next and the later ones
        // stay open. The array counts from 0, hence day - 1.
        for (int day = 1; day <= GiftTable.Days; day++) View.days[day - 1].Show(covered: day < nextDay, next: day == nextDay);
    }

    void RefreshClaimArea(DailyGift gift)
    {
        bool ready = gift.dailyGiftReadyBool, trusted = gift.ClockIsTrusted;
        View.nextGiftTitle.Active = !ready;
        View.dailyGiftClaimButton.Active = ready && !gift.NeedsVideo;
        View.claimAdButton.Active = ready && gift.NeedsVideo;
        View.dailyGiftClaimButton.Interactable = View.claimAdButton.Interactable = trusted;
        View.tokenRewardTextObject.Active = game.Homebase.disableAdsUnlockedBool;
        // A clock that is not trusted is explained in one of two ways: as a mismatch if the login
        // succeeded, otherwise as a missing connection.
        ShowError(trusted ? default(Words) : game.PlayfabMisc.playfabLoginSuccessful ? Terms.Gift.ClockMismatch : Terms.Gift.NoConnection);
        if (!trusted) gift.LogDistrust();
    }
}
