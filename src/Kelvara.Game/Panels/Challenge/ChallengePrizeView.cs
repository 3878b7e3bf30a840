/*
 * Builds one row per challenge tier and, at each Show, refreshes the thresholds and marks the
 * reached tier. The pay figures are fixed when a row is built. Opener makes the button that leads
 * here, for use in other views.
 */
namespace Kelvara.Game;

/// <summary>The ladder of tiers, with the one reached marked.</summary>
public sealed class ChallengePrizeView : Modal
{
    /// <summary>
    /// The + 1 makes the top tier inclusive: a Top of 3 gives four rows, 0 to 3, and the index
    /// equals the tier.
    /// </summary>
    readonly TierRow[] rows = [.. Enumerable.Range(0, ChallengeTiers.Top + 1).Select(tier => new TierRow(tier))];

    public ChallengePrizeView(ChallengePrizePanel panel) => Content = Column(
        Header(Terms.Challenge.Prizes, panel.ChallengePrizeDetailPanelClose, "challenge-prizes-close"),
        Quiet(Terms.Challenge.PrizesText),
        Scroll(Column(rows).Gap(4))).Gap(12);

    /// <summary>
    /// The click handler binds to game.ChallengePrizePanel as the button is made, so that panel
    /// must exist by then.
    /// </summary>
    public static Button Opener(GameScene game) =>
        TextButton(Terms.Challenge.Prizes, game.ChallengePrizePanel.ChallengePrizeDetailPanelOpen, ButtonStyles.Plain, Icon.Gift)
            .Id("challenge-prizes");

    public void Show(Converter money, int? reached)
    {
        foreach (var (tier, row) in rows.Index())
        {
            row.threshold.Text = ChallengeTiers.Label(tier, money);
            // A null reached equals no tier, which clears the ticks and highlights of an earlier
            // Show.
            row.tick.Active = tier == reached;
            row.Skin = tier == reached ? Skins.Done : Skins.Card;
        }
    }

    sealed class TierRow : RowBox
    {
        public readonly Label threshold = Figure().Color(Theme.Cash);
        public readonly Image tick = Glyph(Icon.Check, Theme.Go, 20);

        public TierRow(int tier) => this.Holding(
            Stack(Small($"{tier}").Centered()).Size(28).Skin(Skins.Tint(Theme.Info)),
            threshold.Grow(),
            tick,
            Pic(Icon.DarkMatter, 22),
            Figure($"{ChallengeTiers.DarkMatter(tier)}").Width(44),
            Pic(ChallengeArt.Star, 22),
            Figure($"{tier}").Width(26)).Padding(10, 7).Id($"challenge-prize-{tier}");
    }
}
