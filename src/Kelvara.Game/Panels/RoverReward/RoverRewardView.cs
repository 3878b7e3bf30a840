/*
 * Builds the reward window with one RoverRewardRow per slot, each made of a reward tile, a
 * ChanceGauge and an outcome icon. The panel sets a gauge's Mark to the point the roll must reach,
 * raises its Fill step by step and then calls ShowOutcome to colour the row. ChanceGauge adds only
 * the mark to the ordinary bar.
 */
using SkiaSharp;

namespace Kelvara.Game;

/// <summary>A gauge for each of a mission's rewards.</summary>
public sealed class RoverRewardView : Modal
{
    public readonly Label missionName = Heading().Plain();
    public readonly RoverRewardRow[] rows;
    public readonly Button roverRewardClaimButton;

    public RoverRewardView(RoverRewardPanel panel)
    {
        rows = [.. Enumerable.Range(0, Rovers.RewardSlots).Select(slot => new RoverRewardRow(slot, () => panel.RewardTapped(slot)))];
        Content = Column(
            Header(Terms.Rovers.MissionRewards, panel.CloseByHand, "rover-reward-close"),
            Row(Pic(CrewArt.Rover, 88), Column(missionName, Quiet(Terms.Rovers.RevealHelp)).Gap(2).Grow()).Gap(16),
            Column(rows),
            TextButton(Terms.Common.Claim, panel.game.Rovers.RewardClaim).Id("rover-claim").As(out roverRewardClaimButton)).Gap(12);
    }
}

/// <summary>One reward, its gauge, and whether it was won.</summary>
public sealed class RoverRewardRow : RowBox
{
    public readonly RoverRewardTile tile;
    public readonly ChanceGauge gauge = new() { Skin = Skins.Track, FillSkin = Skins.Progress, Height = 14 };

    readonly Image outcome = Pic(null, 26);

    /// <summary>
    /// The tile is assigned inside the layout expression, so the field is set in the same step that
    /// places it.
    /// </summary>
    public RoverRewardRow(int slot, Action tapped) =>
        this.Holding(tile = new RoverRewardTile(tapped).Width(120).Id($"rover-reward-{slot}"), gauge.Grow(), outcome).Gap(12).Padding(8, 8, 12, 8);

    /// <summary>Null until it is revealed.</summary>
    public void ShowOutcome(bool? won)
    {
        (outcome.Picture, outcome.Color) = won switch
        {
            true => (Icon.Check, Theme.Go),
            false => (Icon.Close, Theme.Danger),
            null => (Icon.Dice, Theme.Info),
        };
        // Reads the colour set just above, so it must come after it. It also replaces the fill
        // skin given at construction as soon as the row is first reset with null.
        gauge.FillSkin = Skins.Solid(outcome.Color);
        // The comparison with true keeps an unrevealed row, where won is null, on the plain card
        // skin.
        Skin = won == true ? Skins.Done : Skins.Card;
    }
}

/// <summary>A bar with a mark that its fill has to reach.</summary>
public sealed class ChanceGauge : Bar
{
    const float MarkWidth = 4, MarkOverhang = 5;

    /// <summary>From 0 to 1.</summary>
    public float Mark { get; set; }

    protected override bool Describe(ref HashCode look)
    {
        // The mark is part of the look, so moving it changes the hash even when the fill stays the
        // same.
        look.Add(Mark);
        return base.Describe(ref look);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // Coordinates count from the bar's centre, hence the half size taken off. On a bar of 200
        // by 14 with Mark 0.6, x is 196 * 0.6 - 100 = 17.6 and y is -5 - 7 = -12. Leaving out the
        // mark's own width keeps it inside the bar at Mark 1, from 96 to 100.
        var corner = new Vector2((Size.X - MarkWidth) * Mark, -MarkOverhang) - Size / 2;
        painter.Draw(Skins.Knob, SKRect.Create(corner.X, corner.Y, MarkWidth, Size.Y + 2 * MarkOverhang), Color.White);
    }
}
