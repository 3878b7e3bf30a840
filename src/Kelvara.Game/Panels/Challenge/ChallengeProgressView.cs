/*
 * Builds both pages of the challenge popup once and stacks them in the same place. It holds no
 * logic of its own: ChallengeProgressPanel writes to the public labels, cards and buttons, and
 * shows one page at a time. Clicks go to the panel for moving between pages, and to game.Challenge
 * for ending the challenge or collecting the reward.
 */
namespace Kelvara.Game;

/// <summary>The clock, the value and the prizes of a challenge, and the question before it is ended early.</summary>
public sealed class ChallengeProgressView : Popup
{
    public readonly Node challengeProgressSpecificPanel, challengeEndEarlyAreYouSurePanel;
    /// <summary>
    /// Both share one row of the status page, and the panel's refresh keeps exactly one of them
    /// active.
    /// </summary>
    public readonly Button endChallengeEarlyButtonObject, challengeRewardClaimButtonObject;
    public readonly Label timeCaption = Quiet(), progressTimeRemainingText = new Label(TextStyles.Huge).Id("challenge-time");
    public readonly Label progressCurrentGalaxyValueText =
        new Label(TextStyles.Title with { EvenDigits = true }).Color(Theme.Cash).Id("challenge-value");

    /// <summary>
    /// The same card type twice, told apart by caption, color and skin; both stay blank until the
    /// first refresh calls Show.
    /// </summary>
    public readonly TierCard
        currentTier = new TierCard(Terms.Challenge.Reached, Theme.Go).Skin(Skins.Done).Id("challenge-tier"),
        nextTier = new TierCard(Terms.Challenge.Next, Theme.Quiet).Skin(Skins.Card).Id("challenge-next");

    public ChallengeProgressView(ChallengeProgressPanel panel)
    {
        // The claim and end buttons bind to this object, so game.Challenge must be set before the
        // view is built, and a later replacement would not reach them.
        var challenge = panel.game.Challenge;
        challengeProgressSpecificPanel = Column(
            Header(Terms.Challenge.Title, panel.ChallengeProgressPanelClose, "challenge-progress-close"),
            Row(
                Pic(ChallengeArt.Stopwatch, 150),
                Column(timeCaption, progressTimeRemainingText, Space(8), Quiet(Terms.Hud.GalaxyValue), progressCurrentGalaxyValueText)
                    .Gap(0).Grow()).Gap(16).Skin(Skins.Well).Padding(12),
            Row(currentTier.Grow(), nextTier.Grow()),
            Row(
                ChallengePrizeView.Opener(panel.game).Height(52).Grow(),
                TextButton(Terms.Challenge.EndEarly, panel.ChallengeEndEarlyAreYouSurePanelOpen, ButtonStyles.Danger)
                    .Height(52).Grow().Id("challenge-end").As(out endChallengeEarlyButtonObject),
                TextButton(Terms.Common.Claim, challenge.RewardCollect)
                    .Height(52).Grow().Id("challenge-claim").As(out challengeRewardClaimButtonObject))).Gap(12);

        // Going back is handled by the panel, while confirming calls ChallengeEnd directly,
        // without passing through the panel's own close method.
        challengeEndEarlyAreYouSurePanel = Question(
            Emblem(Icon.Hourglass, Theme.Danger),
            Terms.Challenge.EndQuestion,
            Terms.Challenge.EndText,
            TextButton(Terms.Challenge.KeepGoing, panel.ChallengeEndEarlyAreYouSurePanelClose, ButtonStyles.Plain)
                .Height(52).Id("challenge-end-back"),
            TextButton(Terms.Challenge.EndEarly, challenge.ChallengeEnd, ButtonStyles.Danger)
                .Height(52).Id("challenge-end-confirm"));

        // The pages overlap here, so the panel has to call ShowPage before the popup is usable.
        Content = Stack(challengeProgressSpecificPanel, challengeEndEarlyAreYouSurePanel);
    }

    /// <summary>The value at which a tier begins, and what it pays.</summary>
    public sealed class TierCard : ColumnBox
    {
        readonly Label threshold = Title().Centered(), darkMatter = Figure(), stars = Figure();

        public TierCard(Term caption, Color color) => this.Holding(
            Strong(caption).Color(color).Centered(),
            threshold,
            Row(Pic(Icon.DarkMatter, 26), darkMatter, Space(8), Pic(ChallengeArt.Star, 26), stars).Gap(4).Justify(Align.Center)).Padding(12);

        /// <summary>
        /// The star count is the tier number itself, so tier 3 shows 3 stars, while the dark matter
        /// is looked up in ChallengeTiers. The label comes from the caller because the two cards
        /// use different thresholds.
        /// </summary>
        public void Show(Words label, int tier) =>
            (threshold.Text, darkMatter.Text, stars.Text) = (label, $"{ChallengeTiers.DarkMatter(tier)}", $"{tier}");
    }
}
