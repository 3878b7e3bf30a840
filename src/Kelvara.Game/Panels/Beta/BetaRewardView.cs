/*
 * Lays out the reward card. Its amount comes from the constant that BetaRewardClaim pays, so the
 * number shown and the number paid stay the same.
 */
namespace Kelvara.Game;

/// <summary>The beta tester's present.</summary>
public sealed class BetaRewardView : Modal
{
    public BetaRewardView(BetaRewardPanel panel) => Content = Column(
        Title(Terms.Beta.RewardTitle).Centered(),
        Quiet(Terms.Beta.RewardMessage).Centered(),
        Row(Pic(Icon.DarkMatter, 64), new Label(TextStyles.Huge, $"+{BetaRewardPanel.DarkMatterReward}").Color(Theme.DarkMatter))
            .Gap(12).Justify(Align.Center).Skin(Skins.Accent(Theme.DarkMatter)).Padding(20),
        TextButton(Terms.Common.Claim, panel.BetaRewardClaim).Id("beta-claim")).Gap(16);
}
