/*
 * Runs the progress popup of a challenge, which has a status page and a question page for ending
 * early. Opening it starts a routine that refreshes the status page once a second until the panel
 * is closed. ShowPage is the single place that swaps the pages, and it also decides what a tap
 * outside does. The figures come from game.Challenge at each refresh; nothing is cached here.
 */
namespace Kelvara.Game;

/// <summary>Shows how the running challenge stands, and offers its reward once it is over.</summary>
public sealed class ChallengeProgressPanel : Panel<ChallengeProgressView>
{
    public bool challengeProgressPanelOpen;
    public bool challengeEndEarlyAreYouSurePanelOpenBool;

    public void ChallengeProgressPanelOpen()
    {
        // Goes first, so that whatever it closes, the panel activated below stays open.
        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        View.Active = challengeProgressPanelOpen = true;
        ShowPage(asking: false);
        RestartRoutine(ChallengeProgressPanelUpdateFunction);
    }

    public void ChallengeProgressPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        StopRoutine(ChallengeProgressPanelUpdateFunction);
        View.Active = challengeProgressPanelOpen = false;
        game.Backdrop.Close();
    }

    public void ChallengeEndEarlyAreYouSurePanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        ShowPage(asking: true);
    }

    public void ChallengeEndEarlyAreYouSurePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        ShowPage(asking: false);
    }

    /// <summary>
    /// CalculateChallengeReward comes before the reads, so anything it changes shows in the same
    /// refresh.
    /// </summary>
    public void ChallengeProgressPanelUpdate()
    {
        var challenge = game.Challenge;
        challenge.CalculateChallengeReward();
        var remaining = challenge.challengeEndTime - Clock.Now;
        bool over = challenge.challengeRewardReady;
        // Zero or negative time left reads as time up even before challengeRewardReady is set; the
        // caption and the two buttons follow that flag alone.
        View.progressTimeRemainingText.Text = over || remaining <= TimeSpan.Zero ? Terms.Challenge.TimeUp : Utilities.FormatClock(remaining);
        View.timeCaption.Text = over ? Terms.Challenge.RewardWaits : Terms.Challenge.TimeLeft;
        View.progressCurrentGalaxyValueText.Text = game.Converter.SpacedCash(challenge.ScoredValue);

        int tier = challenge.currentChallengeTier;
        View.currentTier.Show(ChallengeTiers.Label(tier, game.Converter), tier);
        // At tier 2 the left card pays for tier 2 and this one for tier 3, with the threshold
        // taken from NextLabel(2).
        View.nextTier.Show(ChallengeTiers.NextLabel(tier, game.Converter), tier + 1);
        View.challengeRewardClaimButtonObject.Active = over;
        View.endChallengeEarlyButtonObject.Active = !over;
    }

    protected override ChallengeProgressView CreateView() => new(this);

    void ShowPage(bool asking)
    {
        View.challengeProgressSpecificPanel.Active = !asking;
        View.challengeEndEarlyAreYouSurePanel.Active = challengeEndEarlyAreYouSurePanelOpenBool = asking;
        // A tap outside goes back one step: from the question to the status page, and from there
        // out of the panel.
        game.Backdrop.WrapPanel(View, asking ? ChallengeEndEarlyAreYouSurePanelClose : ChallengeProgressPanelClose);
    }

    Routine ChallengeProgressPanelUpdateFunction()
    {
        while (true)
        {
            // Refreshes before the first wait, so the labels do not stay empty for a second after
            // opening.
            ChallengeProgressPanelUpdate();
            yield return Wait.Seconds(1);
        }
    }
}
