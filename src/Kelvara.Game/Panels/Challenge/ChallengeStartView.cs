/*
 * Builds the three pages of the challenge start once and stacks them in one place.
 * ChallengeStartPanel shows one at a time through Pages, fills in the credit lines and the total,
 * and sets which buttons can be pressed. The buttons lead from page to page through the panel's
 * methods, and the last page starts the challenge directly.
 */
namespace Kelvara.Game;

/// <summary>The way into a challenge on three pages: the rules, the sale, and the same sale for double credits.</summary>
public sealed class ChallengeStartView : Popup
{
    public readonly Node challengeStartSpecificPanel, challengeStartAreYouSurePanel, doubleCreditsPanel;
    public readonly Node tournamentNote = Body(Terms.Challenge.InTournament).Color(Theme.Danger).Centered();
    /// <summary>
    /// The last two are kept so that ConfirmPoint can find where they stand on screen; the first
    /// two are enabled or disabled at each opening.
    /// </summary>
    public readonly Button challengePrestigeButton, challengeDoubleCreditsButton, confirmButton, doubleCreditsButton;
    public readonly Label galaxyValueForSellGalaxyText = new Label(TextStyles.Huge).Color(Theme.Cash);
    public readonly Label totalText = new Label(TextStyles.Title with { EvenDigits = true }).Id("challenge-credits");
    public readonly Label doubleCreditsAmountText = Body().Centered();

    /// <summary>
    /// All the lines are laid out from the start, and the panel shows or hides the optional ones,
    /// so a new bonus needs a line here, a place in CreditLine.Sum and a Show call in the panel.
    /// </summary>
    public readonly CreditLine
        baseLine = new(Icon.Galaxy, Terms.Sale.Base), loungeLine = new(Icon.Rooms, Terms.Challenge.LoungeBonus),
        loungeAndExodusLine = new(Icon.Rooms, Terms.Challenge.LoungeAndExodus), perkLine = new(Icon.Event, Terms.Sale.Perk),
        stationLine = new(Icon.Station, Terms.Sale.Station), surgeLine = new(Icon.Surge, Terms.Sale.Surges);

    public ChallengeStartView(ChallengeStartPanel panel)
    {
        challengeStartSpecificPanel = Column(
            Header(Terms.Challenge.Title, panel.ChallengeStartPanelClose, "challenge-close"),
            new Showcase(180, ChallengeArt.Stopwatch, Theme.Danger),
            Feature(Icon.Galaxy, Theme.Info, Terms.Challenge.RuleSell, Terms.Challenge.RuleSellText),
            Feature(Icon.Timer, Theme.Danger, Terms.Challenge.RuleRace, Terms.Challenge.RuleRaceText),
            Feature(Icon.Star, Theme.Cash, Terms.Challenge.RuleWin, Terms.Challenge.RuleWinText),
            tournamentNote,
            Pair(
                ChallengePrizeView.Opener(panel.game),
                TextButton(Terms.Sale.Sell, panel.ChallengeStartAreYouSureOpen, ButtonStyles.Gold)
                    .Id("challenge-sell").As(out challengePrestigeButton))).Gap(14);

        // The plain start goes through StartForPlainCredits, which clears the double flag first.
        // The dark matter button starts nothing yet; it opens the third page.
        challengeStartAreYouSurePanel = Column(
            Title(Terms.Challenge.Question).Centered(),
            Row(Pic(RoomArt.Galaxy, 110), Column(Quiet(Terms.Hud.GalaxyValue), galaxyValueForSellGalaxyText).Gap(2).Grow())
                .Gap(12).Skin(Skins.Well).Padding(8, 4, 12, 4),
            CreditLine.Sum(totalText, baseLine, loungeLine, loungeAndExodusLine, perkLine, stationLine, surgeLine),
            Quiet(Terms.Challenge.SaleNote).Centered(),
            PriceButton(Icon.DarkMatter, Terms.Sale.Double.With(GalaxySale.DoublePrice), panel.DoubleCreditsPanelOpen, ButtonStyles.Violet)
                .Id("challenge-double").As(out challengeDoubleCreditsButton),
            Pair(
                BackButton(panel.ChallengeStartAreYouSureClose).Id("challenge-back"),
                TextButton(Terms.Challenge.Start, panel.StartForPlainCredits, ButtonStyles.Gold)
                    .Id("challenge-confirm").As(out confirmButton))).Gap(12);

        // Calls StartChallenge without a step in between, because DoubleCreditsPanelOpen has
        // already set the flag and it must still be true at this point. The handler binds to
        // game.Challenge now, so that must exist when the view is built.
        doubleCreditsPanel = Column(
            Title(Terms.Challenge.DoubleTitle).Centered(),
            new Showcase(130, Icon.Credits, Theme.DarkMatter),
            doubleCreditsAmountText,
            Pair(
                BackButton(panel.DoubleCreditsPanelClose).Id("challenge-double-back"),
                PriceButton(Icon.DarkMatter, Terms.Challenge.Start, panel.game.Challenge.StartChallenge, ButtonStyles.Violet)
                    .Id("challenge-double-confirm").As(out doubleCreditsButton))).Gap(14);

        Content = Stack(Pages);
    }

    /// <summary>
    /// Makes a new array at each read, and its entries are null until the constructor has built the
    /// pages, so it is first used at the constructor's end.
    /// </summary>
    public Node[] Pages => [challengeStartSpecificPanel, challengeStartAreYouSurePanel, doubleCreditsPanel];

    /// <summary>
    /// Gives both buttons the same height, so that the answers line up on all three pages.
    /// </summary>
    static RowBox Pair(Button left, Button right) => Answers(left.Height(52), right.Height(52));
}
