/*
 * Lists three offers as rows, each with a caption, a bar and a start button that calls the panel's
 * Begin. OfferWallPanel calls Show on each row when the wall opens and when a scan starts or ends;
 * between those it moves only the bar of the running scan.
 */
namespace Kelvara.Game;

/// <summary>The list of today's offers.</summary>
public sealed class OfferWallView : Modal
{
    public readonly Label saleNote = Strong(Terms.OfferWall.SaleNote).Color(Theme.Cash).Centered();
    public readonly OfferRow[] rows;

    public OfferWallView(OfferWallPanel panel) : base(Layer.System)
    {
        // The number given to each row must equal its place here, because the panel uses one index
        // for both rows and LocalOfferWall.Offers.
        rows =
        [
            new(panel, 0, Icon.Asteroid, Terms.OfferWall.Offer1),
            new(panel, 1, Icon.Moon, Terms.OfferWall.Offer2),
            new(panel, 2, Icon.Galaxy, Terms.OfferWall.Offer3),
        ];
        Content = Column(
            Header(Terms.OfferWall.Title, panel.Close, "offers-close"),
            new Showcase(130, StoreArt.Offers, Theme.DarkMatter),
            Quiet(Terms.OfferWall.Rules).Centered(),
            saleNote,
            Column(rows)).Gap(12);
    }
}

/// <summary>One offer: its name, how far its scan has come, and the button that starts it.</summary>
public sealed class OfferRow : RowBox
{
    public readonly Bar progress = ProgressBar(Theme.DarkMatter);

    readonly Button start;
    /// <summary>
    /// As wide as the start button, whose place it takes once the offer is done.
    /// </summary>
    readonly Node done = Small(Terms.OfferWall.Done).Color(Theme.Go).Centered().Width(92);

    public OfferRow(OfferWallPanel panel, int offer, Picture icon, Term name)
    {
        // The text is empty until Show writes the payout, which depends on whether a sale is on.
        start = PriceButton(Icon.DarkMatter, "", () => panel.Begin(offer)).Width(92).Id($"offer-{offer}");
        var words = Column(Strong(name), Caption(Terms.OfferWall.Takes.With(LocalOfferWall.Offers[offer].Seconds)), progress).Gap(4).Grow();
        this.Holding(IconTile(icon, Theme.DarkMatter), words, start, done).Gap(12).Padding(12, 10);
    }

    /// <summary>
    /// Also resets the bar to full or empty, so calling it during a scan would blank the bar until
    /// the next frame. For a done offer busy has no visible effect, as its button is hidden.
    /// </summary>
    public void Show(int payout, bool isDone, bool busy)
    {
        (start.Text, start.Interactable, start.Active, done.Active) = ($"+{payout}", !busy, !isDone, isDone);
        (progress.Fill, Skin) = (isDone ? 1 : 0, isDone ? Skins.Done : Skins.Card);
    }
}
