/*
 * Lays the levels out as rows of equal height beside one gauge, so that gauge length and scroll
 * offset can be worked out from the level number alone. Rows are built once for the longest track,
 * and Initialize shows as many as the event has. UnlockLevel then lights the rows and sets the
 * gauge. Rungs count from 0 and levels from 1 throughout.
 */
namespace Kelvara.Game;

/// <summary>The levels from top to bottom, along a gauge, between the free track and the pass track.</summary>
public sealed class RewardsLadder : Box
{
    /// <summary>From one level to the next. The gauge reaches the first level in half of it.</summary>
    public const float _gaugeLevelHeights = 118.35f;

    const float _gaugeWidth = 14.3f;

    public readonly RewardsLadderLevel[] _levels;

    readonly Box _gauge = Stack().Size(_gaugeWidth, 0).Skin(Skins.Solid(Theme.Go)).Float(Align.Center, Align.Start).Id("event-gauge");
    readonly ScrollView list;

    public RewardsLadder(MiningEventPanel panel)
    {
        _levels = [.. Enumerable.Range(0, RewardTracks.MostLevels).Select(rung => new RewardsLadderLevel(panel, rung))];
        // The bottom margin of half a row ends the track at the middle of the last disc.
        var track = Stack().Width(_gaugeWidth).Skin(Skins.Track with { Edge = Theme.Edge }).Margin(0, 0, 0, _gaugeLevelHeights / 2);
        Add(list = Scroll(Stack(track.Float(Align.Center, Align.Stretch), _gauge, Column(_levels).Gap(0)).Padding(6, 0)));
    }

    public void Initialize(int levelCount)
    {
        foreach (var (rung, row) in _levels.Index()) row.Active = rung < levelCount;
    }

    /// <summary>Lights the levels reached and offers the next. The fraction is how far that one has come.</summary>
    public void UnlockLevel(int level, float fraction)
    {
        // The rung whose index equals the level is the next one, and the only one for sale. At the
        // top level that row is hidden or does not exist, so nothing is offered.
        foreach (var (rung, row) in _levels.Index()) row.Set(unlocked: rung < level, forSale: rung == level);
        // Discs sit in the middle of their rows, hence the half. Level 2 with fraction 0.5 gives
        // 118.35 × 2 = 236.7, midway between the second disc and the third. At level 0 the formula
        // would turn negative, so the gauge stays empty.
        _gauge.Height = level > 0 ? _gaugeLevelHeights * (level - 0.5f + fraction) : 0;
    }

    /// <summary>
    /// Leaves the row before the target in view: rung 5 gives 4 × 118.35 = 473.4, where rung 4
    /// begins. Rung 0 gives a negative offset.
    /// </summary>
    public void ScrollTo(int rung) => list.Offset = (rung - 1) * _gaugeLevelHeights;
}

/// <summary>One level of the ladder, with its two rewards.</summary>
public sealed class RewardsLadderLevel : RowBox
{
    public const float SpineWidth = 64;

    static readonly Skin Reached = Skins.Solid(Theme.Go) with { Edge = Theme.Go.Lighter(0.5f), EdgeWidth = 2 };
    static readonly Skin Ahead = Skins.Solid(Theme.Card) with { Edge = Theme.Edge, EdgeWidth = 2 };

    public readonly RewardUI free, pass;

    readonly Label _number = Heading().Centered();
    readonly Node glow = Stack().Size(52).Skin(Skins.Solid(Theme.Go.WithAlpha(0.2f)));
    readonly Box disc;
    readonly Button _buyLevelButton;

    /// <summary>
    /// Claims are made with the rung, while the ids, the number on the disc and the purchase use
    /// the level.
    /// </summary>
    public RewardsLadderLevel(MiningEventPanel panel, int rung)
    {
        int level = rung + 1;
        _number.Text = level.ToString();
        free = new($"event-free-{level}", () => panel.game.EventRewards.OnFreeRewardClaimedRequest(rung));
        pass = new($"event-pass-{level}", () => panel.OnPassRewardClicked(rung));
        disc = Stack(_number).Size(40);
        string price = MiningEvent.LevelPrice.ToString();
        _buyLevelButton = PriceButton(Icon.DarkMatter, price, () => panel.game.BuyLevelPanel.Open(level), ButtonStyles.Plain)
            .Padding(4, 0).MinHeight(32).Size(SpineWidth, 32).Float(Align.Center, Align.End).At(0, -3).Id($"event-buy-level-{level}");
        this.Holding(free.Grow(), Stack(glow, disc, _buyLevelButton).Size(SpineWidth, RewardsLadder._gaugeLevelHeights), pass.Grow());
        // The height must equal _gaugeLevelHeights, and the rows have no gap, or the gauge would
        // miss the discs.
        this.Gap(6).Height(RewardsLadder._gaugeLevelHeights).Id($"event-rung-{level}");
    }

    public void Set(bool unlocked, bool forSale)
    {
        disc.Skin = unlocked ? Reached : Ahead;
        _number.Color = unlocked ? Theme.DarkInk : Theme.Quiet;
        glow.Active = unlocked;
        _buyLevelButton.Active = forSale;
    }
}
