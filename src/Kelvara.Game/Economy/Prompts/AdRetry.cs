namespace Kelvara.Game;

/// <summary>Keeps asking for a rewarded video that was not ready, while the player waits.</summary>
public sealed class AdRetry : GameComponent
{
    const int Attempts = 10;
    const int AttemptsBeforeCancel = 5;

    /// <summary>A failed attempt of the loop reports back here, and must not start another loop.</summary>
    public void AdLoopStart()
    {
        if (IsRunning(AdStartFunction))
            return;

        game.AdWaitingPanel.CanCancel = false;
        StartRoutine(AdStartFunction);
    }

    public void AdLoopStop()
    {
        StopRoutine(AdStartFunction);
        game.AdWaitingPanel.Hide();
    }

    public void AdLoadingCancel()
    {
        game.Sounds.Play(Clip.Click);
        AdLoopStop();
        game.AdWaitingPanel.CanCancel = false;
    }

    Routine AdStartFunction()
    {
        if (!game.Ads.adFailedBool)
            yield break;

        game.AdWaitingPanel.Show();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (!game.Ads.adFailedBool)
            {
                game.AdWaitingPanel.Hide();
                yield break;
            }

            game.AdWaitingPanel.CanCancel = attempt >= AttemptsBeforeCancel;
            yield return Wait.Seconds(0.5f);
            if (game.Ads.adAvailableBool)
                game.Ads.ShowRewardedAd();

            yield return Wait.Seconds(1);
        }

        game.AdErrorPanel.Show();
        game.AdWaitingPanel.Hide();
    }
}
