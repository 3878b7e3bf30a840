/*
 * Lays out the boost list and switches its rows between an offer and a countdown. BoostsPanelUI
 * builds the rows once and wires their buttons straight to game.Boosts. After that a row tracks no
 * boost by itself: a caller picks it by BoostIndex and calls ShowOffer or ShowRunning, which swap
 * the buy button and the timer.
 */
namespace Kelvara.Game;

/// <summary>The five boosts, one under another, and the way to the offer wall.</summary>
public sealed class BoostsPanelUI : Sheet
{
    /// <summary>By <see cref="BoostIndex"/>.</summary>
    public readonly BoostRow[] rows;
    /// <summary>
    /// Sits inside the production row, but ShowOffer and ShowRunning leave it alone, so its
    /// visibility has to be set separately through this field.
    /// </summary>
    public readonly Label needsSmelterNote = Small(Terms.Boosts.NeedsSmelter).Color(Theme.Danger).Hidden();

    public BoostsPanelUI(BoostPanel panel)
    {
        var game = panel.game;
        var boosts = game.Boosts;
        // A row's position here must equal its BoostIndex value, because rows are looked up by it.
        // The order on screen is independent and comes from the Scroll call below.
        rows =
        [
            new(BoostIndex.TimeWarp, Terms.Boosts.TimeWarp, Theme.DarkMatter, boosts.TimeWarp),
            new(BoostIndex.CashWindfall, Terms.Boosts.CashWindfall, Theme.Cash, boosts.CashWindfall),
            new(BoostIndex.PlanetBoost, Terms.Boosts.Planet, Theme.Info, boosts.PlanetsBoost),
            new(BoostIndex.ProductionBoost, Terms.Boosts.Production, Theme.Danger, boosts.ProductionBoostStart, needsSmelterNote),
            new(BoostIndex.AdBoost, Terms.Boosts.Mining, Theme.Go, boosts.AdBoostStart),
        ];
        rows[BoostIndex.AdBoost].description.Text = Terms.Boosts.MiningText;

        Content = Column(
            Header(Terms.Tabs.Boosts, panel.BoostPanelClose, "boosts-close",
                PriceButton(Icon.DarkMatter, Terms.Boosts.Offers, game.Purchaser.TapJoyOfferWallOpen, ButtonStyles.Plain).Id("boosts-offers")),
            Scroll(rows[BoostIndex.AdBoost], rows[BoostIndex.PlanetBoost], rows[BoostIndex.CashWindfall],
                rows[BoostIndex.ProductionBoost], rows[BoostIndex.TimeWarp])).Gap(10);
    }
}

/// <summary>One boost, with its price or the time that it still runs.</summary>
public sealed class BoostRow : RowBox
{
    const float ButtonWidth = 112;

    public readonly Label description = Caption();

    readonly bool byVideo;
    readonly Image gem = Pic(Icon.DarkMatter, 22);
    readonly Label timer = Figure().Color(Theme.Go).Centered();
    readonly Button button;
    readonly Box running;

    public BoostRow(int boost, Term name, Color color, Action buy, Node? note = null)
    {
        byVideo = boost == BoostIndex.AdBoost;
        var price = new Label(TextStyles.Button).Centered();
        var video = byVideo ? Pic(Icon.Video, 20) : null;
        button = new Button(buy, Row(video, gem, price).Gap(6).Justify(Align.Center)) { Caption = price, Glyph = video };
        running = Stack(timer).Skin(Skins.Tint(Theme.Go)).Padding(6, 0);
        // The button and the timer box get the same size and only one is active at a time, so the
        // text column keeps its width when they swap.
        Add(
            Stack(Pic(BoostArt.Of(boost), 52)).Size(62).Skin(Skins.Accent(color)),
            Column(Heading(name), description, note).Gap(2).Grow(),
            button.Padding(8, 2, 8, 4).Size(ButtonWidth, Theme.Target).Id($"boost-{boost}"),
            running.Size(ButtonWidth, Theme.Target).Id($"boost-timer-{boost}").Hidden());
        this.Padding(10, 8).Gap(12);
    }

    /// <summary>
    /// A video boost keeps the Info style and shows no gem, whatever free says. For the others,
    /// free gives Gold without a gem, and a price gives Go with one.
    /// </summary>
    public void ShowOffer(Words price, bool free, bool enabled)
    {
        (button.Active, running.Active, Skin) = (true, false, Skins.Card);
        (button.Text, button.Interactable, gem.Active) = (price, enabled, !free && !byVideo);
        button.Style = byVideo ? ButtonStyles.Info : free ? ButtonStyles.Gold : ButtonStyles.Go;
    }

    /// <summary>
    /// Nothing here counts down, so this must be called again for each new time.
    /// </summary>
    public void ShowRunning(Words timeLeft) => (button.Active, running.Active, Skin, timer.Text) = (false, true, Skins.Done, timeLeft);
}
