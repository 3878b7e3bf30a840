/*
 * Supplies the building blocks of the tournament's pages: a league's banner and its promotion
 * lines, a row of a prize table, and the scrolling board. Each is built once and then refilled
 * through its Show or init method, hiding the parts that have nothing to say. The board keeps some
 * state of its own, because it scrolls to the player's line only when that line has moved or the
 * board has just opened.
 */
namespace Kelvara.Game;

/// <summary>A league's emblem in a burst of its colour, over its name.</summary>
public sealed class LeagueBanner : ColumnBox
{
    /// <summary>
    /// In the order of the league numbers, because EmblemOf uses the number less one as the index.
    /// </summary>
    static readonly Picture[] leagueSprites =
        [Art.Get("leagues/copper"), Art.Get("leagues/silver"), Art.Get("leagues/gold"), Art.Get("leagues/platinum")];

    readonly Showcase showcase;
    readonly Label name = Title().Centered();

    public LeagueBanner(float height) => Add(showcase = new(height), name);

    /// <summary>
    /// Numbers outside the range take the nearest league's emblem, so the index never leaves the
    /// array.
    /// </summary>
    public static Picture EmblemOf(int league) => leagueSprites[Math.Clamp(league, League.Copper, League.Platinum) - 1];

    /// <summary>
    /// The last arm serves Copper and any number that is not listed.
    /// </summary>
    public static Color ColorOf(int league) => league switch
    {
        League.Silver => Theme.Quiet.Lighter(0.5f),
        League.Gold => Theme.Cash,
        League.Platinum => Color.Lerp(Theme.Info, Theme.Go, 0.3f).Lighter(0.3f),
        _ => Color.Lerp(Theme.Cash, Theme.Danger, 0.5f),
    };

    public void Show(int league)
    {
        showcase.Show(EmblemOf(league), ColorOf(league));
        (name.Text, name.Color) = (League.Of(league).Name, ColorOf(league));
    }
}

/// <summary>The ranks that lead up and down from a league.</summary>
public sealed class LeagueLines : ColumnBox
{
    readonly Label promotion = Strong().Color(Theme.Go), demotion = Strong().Color(Theme.Danger);
    readonly Node top25PlayersObject, bottom25PlayersObject;

    public LeagueLines() =>
        this.Holding(top25PlayersObject = Line(Icon.TrendUp, promotion), bottom25PlayersObject = Line(Icon.TrendDown, demotion)).Gap(2);

    /// <summary>
    /// A league without a promotion or demotion rank has null there, and its line is hidden.
    /// </summary>
    public void Show(int number)
    {
        var league = League.Of(number);
        (top25PlayersObject.Active, promotion.Text) = (league.PromotedUpTo != null, Terms.Tournament.Promoted.With(league.PromotedUpTo));
        (bottom25PlayersObject.Active, demotion.Text) = (league.DemotedFrom != null, Terms.Tournament.Demoted.With(league.DemotedFrom));
    }

    /// <summary>
    /// The icon takes its tint from the label, so the label must have its colour before it is
    /// passed in.
    /// </summary>
    static RowBox Line(Picture icon, Label text) => Row(Glyph(icon, text.Color, 18), text).Justify(Align.Center);
}

/// <summary>One row of a prize table.</summary>
public sealed class PrizeListingEntry : RowBox
{
    readonly Label rankText = Figure().Centered(), tournamentPointsText = Amount(), gemsText = Amount(), energyCellText = Amount();
    readonly Node stars, gems, cells;

    /// <summary>
    /// Starts hidden, and stays so until init is given a prize.
    /// </summary>
    public PrizeListingEntry(Term heading) => this.Holding(
        Column(Caption(heading).Centered(), rankText).Gap(0).Width(78),
        stars = Share(ChallengeArt.Star, tournamentPointsText).Grow(1.15f),
        gems = Share(Icon.DarkMatter, gemsText).Grow(),
        cells = Share(Icon.EnergyCell, energyCellText).Grow()).Skin(Skins.Card).Padding(6).Gap(4).Hidden();

    /// <summary>With no prize the row is hidden.</summary>
    public void init(TournamentPrizeEntry? tournamentPrizeEntry)
    {
        Active = tournamentPrizeEntry != null;
        if (tournamentPrizeEntry is not { } prize) return;
        // Ranks 4 to 10 show as a range, while a prize for rank 1 alone shows just 1.
        rankText.Text = prize.startRank < prize.endRank ? Terms.Tournament.Ranks.With(prize.startRank, prize.endRank) : $"{prize.startRank}";
        Fill(stars, tournamentPointsText, Terms.Tournament.Stars, prize.badges);
        Fill(gems, gemsText, Terms.Tournament.DarkMatter, prize.gems);
        Fill(cells, energyCellText, Terms.Tournament.EnergyCells, prize.energyCells);
    }

    static Label Amount() => new Label(TextStyles.Small with { Wraps = true, EvenDigits = false }).Centered();

    static ColumnBox Share(Picture picture, Label amount) => Column(Pic(picture, 24).AlignX(Align.Center), amount).Gap(2);

    /// <summary>
    /// An amount of zero is dimmed rather than hidden, which keeps the columns of all rows in line.
    /// </summary>
    static void Fill(Node share, Label label, Term text, int amount) => (label.Text, share.Alpha) = (text.With(amount), amount > 0 ? 1 : 0.4f);
}

/// <summary>
/// A board, rank 1 on top. It brings the player's own line into view when it opens and when their rank changes. Until a board
/// has been read it is hidden, rather than an empty well.
/// </summary>
public sealed class StandingsList : ScrollView
{
    readonly Pool<LeaderboardListing> listings;
    /// <summary>
    /// The player's line in the latest board, and the line last scrolled to. They differ when a
    /// scroll is due.
    /// </summary>
    LeaderboardListing? own, centred;

    public StandingsList() : this(Column().Gap(4)) { }

    /// <summary>
    /// Takes the column as a parameter so that the scroll view and the pool work on the same one.
    /// </summary>
    StandingsList(ColumnBox rows) : base(rows)
    {
        listings = new(rows, _ => new());
        this.Skin(Skins.Well).Padding(6).Hidden();
    }

    public void Empty()
    {
        listings.Show(0);
        (Active, own) = (false, null);
    }

    public void Show(IReadOnlyList<TournamentLeaderboardEntry> entries, string ownName, Converter converter)
    {
        listings.Show(entries.Count);
        Active = entries.Count > 0;
        // Cleared first, so that a board without the player does not keep the line of an earlier
        // one.
        own = null;
        foreach (var (row, entry) in entries.Index())
        {
            // Lines are reused by row. A player who stays in row 4 keeps the same line object, and
            // Update sees no change. A move to row 3 gives another object and so causes a scroll.
            listings[row].Show(entry.position, entry.playerName, converter.SpacedCash(entry.level), entry.playerName == ownName);
            if (entry.playerName == ownName) own = listings[row];
        }
    }

    public override void Update()
    {
        base.Update();
        // Waits until the line is really shown. Until then centred stays as it is, and the next
        // update tries again.
        if (own == centred || own is not { Shown: true }) return;
        CenterOn(own);
        centred = own;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Forgetting the last line makes the next update scroll again, even if the rank is the
        // same.
        centred = null;
    }
}
