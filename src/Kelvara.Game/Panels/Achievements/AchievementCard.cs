/*
 * Draws one achievement as a row and switches it between two looks. AchievementsPanel calls
 * ShowTier for the stars, the check and the skin, and every second while it is open calls
 * ShowProgress, or ShowComplete once the last tier is claimed. The reward and the check sit in the
 * same claim button, and only ShowTier switches the check, so IsComplete follows the last tier
 * passed to it.
 */
namespace Kelvara.Game;

/// <summary>One achievement: its medal, a star for each tier reached, the way to the next, and that tier's reward.</summary>
public sealed class AchievementCard : RowBox
{
    readonly Image[] stars = [.. Enumerable.Range(0, Achievements.Tiers).Select(_ => Glyph(Icon.Star, Theme.Edge, 13))];
    readonly Bar progress = ProgressBar();
    readonly Label progressText = Small(), rewardText = Figure(), claimText = Small(Terms.Common.Claim).Centered();
    readonly Node reward, completeCover = Glyph(Icon.Check, Theme.Go, 28).Hidden();
    public readonly Button claimButton;

    public AchievementCard(int index, Picture icon, Color color, Action claim)
    {
        var row = AchievementTable.Rows[index];
        reward = Column(claimText, Row(Pic(Icon.DarkMatter, 18), rewardText).Gap(2).Justify(Align.Center)).Gap(0).Justify(Align.Center);
        claimButton = new Button(claim, reward, completeCover) { Style = ButtonStyles.Go }
            .Padding(4, 0, 4, 2).Size(76, 54).Id($"achievement-claim-{index}");
        this.Holding(
            Stack(Glyph(OnlineArt.Medal, color, 56), Glyph(icon, Theme.DarkInk, 26)).Size(56),
            Column(
                Row(Strong(row.Name).Grow(), Row(stars).Gap(0)).Gap(4),
                Row(Caption(row.Description).Grow(), progressText),
                progress).Gap(4).Grow(),
            claimButton).Gap(10).Padding(8, 10, 10, 10).Id($"achievement-{index}");
    }

    public bool IsComplete => completeCover.Active;

    public void ShowProgress(double share, string text, int darkMatter)
    {
        // A count past its goal is still earned: 150 of 100 gives a share of 1.5, which allows the
        // claim while the bar stops at 1.
        bool earned = share >= 1.0;
        (progress.Fill, progressText.Text, rewardText.Text) = ((float)Math.Min(share, 1), text, $"x {darkMatter}");
        (claimButton.Interactable, reward.Active) = (earned, true);
        claimText.Color = rewardText.Color = earned ? Theme.DarkInk : Theme.DisabledInk;
        progressText.Color = earned ? Theme.Go : Theme.Text;
    }

    public void ShowComplete()
    {
        (progress.Fill, progressText.Text, progressText.Color) = (1, Terms.Achievements.Complete, Theme.Go);
        // Hiding the reward leaves the button to the check, which ShowTier shows.
        claimButton.Interactable = reward.Active = false;
    }

    public void ShowTier(int tier)
    {
        // Tier 2 lights stars 0 and 1 and puts the others back to the edge colour.
        for (int star = 0; star < stars.Length; star++) stars[star].Color = star < tier ? Theme.Info : Theme.Edge;
        completeCover.Active = tier >= Achievements.Tiers;
        Skin = completeCover.Active ? Skins.Done : Skins.Card;
    }
}
