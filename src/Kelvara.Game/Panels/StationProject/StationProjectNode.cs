using SkiaSharp;
using static Kelvara.Game.StationProjectBonusType;

namespace Kelvara.Game;

/// <summary>One project on the station's map, with its steps and the lines that lead into it.</summary>
public sealed class StationProjectNode : TreeNode
{
    public readonly Label stationProjectSteps = new Label(TextStyles.Figure with { Size = 19 }).Centered();
    public readonly StationLine[] stationProjectLinesSprites;

    public StationProjectNode(int project, Action onTap) : base(LookOf(project).Picture, onTap, LookOf(project).Tinted)
    {
        (Position, Accent, Id) = (StationLayout.PlaceOf(project), LookOf(project).Color, $"station-project-{project}");
        stationProjectLinesSprites = [.. StationLayout.LinesInto(project).Select(way => new StationLine(way))];
        AddCaption(stationProjectSteps, StationLayout.ColumnPitch - 8);
    }

    /// <summary>An icon for each kind of project. One that gives stars shows its resource.</summary>
    public static (Picture Picture, Color Color, bool Tinted) LookOf(int project)
    {
        var row = StationTable.Rows[project];
        if (row.Type is OreStars or AlloyStars or ItemStars)
            return (ResourceArt.Of(StationTable.GetIndexFromProjectVersion(row.Type, row.Version)), Theme.Cash, false);

        var (icon, color) = row.Type switch
        {
            StationProjectBonusType.Mining => (Icon.Mining, Theme.Mining),
            Ship => (Icon.Speed, Theme.Speed),
            Cargo => (Icon.Cargo, Theme.Cargo),
            Smelt => (Icon.Smelter, Theme.Danger),
            Craft => (Icon.Crafter, Theme.Go),
            AlloyAndItem => (Icon.Ingot, Theme.Cash),
            Credits => (Icon.Coins, Theme.Info),
            MarketBonus => (Icon.Market, Theme.Go),
            ManagerBonus => (Icon.Managers, Theme.DarkMatter),
            ColonizingBonus => (Icon.Colony, Theme.Go),
            AsteroidsDebrisBonus => (Icon.Asteroid, Theme.Cash),
            ProductionBoostValueBonus => (Icon.Boosts, Theme.DarkMatter),
            ProductionBoostDurationBonus => (Icon.Hourglass, Theme.DarkMatter),
            CashWindfallBoostBonus => (Icon.Chest, Theme.Cash),
            RoverTimeBonus => (Icon.Rover, Theme.Info),
            ColonizationCost => (Icon.Scales, Theme.Go),
            PlanetUpgradesCost => (Icon.Percent, Theme.Cash),
            ProbeSpeedSelection => (Icon.Radar, Theme.Speed),
            ProbeCargoSelection => (Icon.Layers, Theme.Cargo),
            ProbeMiningSelection => (Icon.Drill, Theme.Mining),
            ProbeAutoDeployment => (Icon.Robot, Theme.Info),
            ProbeInstantScan_1 => (Icon.Probe, Theme.Info),
            ProbeInstantScan_2 => (Icon.Probe, Theme.Cash),
            ProbeInstantScan_3 => (Icon.Probe, Theme.DarkMatter),
            ProbeRedeploy => (Icon.Repeat, Theme.Info),
            SurgeBranch => (Icon.Surge, Theme.DarkMatter),
            _ => (Icon.Gateway, Theme.Text),
        };
        return (icon, color, true);
    }

    public void Show(TreeNodeState state, int steps, int totalSteps)
    {
        State = state;
        stationProjectSteps.Text = $"{steps}/{totalSteps}";
        stationProjectSteps.Color = ColorOf(state);
        var color = state == TreeNodeState.Done ? TreeLink.Done
            : state != TreeNodeState.Locked && steps > 0 ? TreeLink.Started
            : TreeLink.Dormant;
        foreach (var line in stationProjectLinesSprites) line.Color = color;
    }
}

/// <summary>A line that swings sideways only in the gaps between rows, so that it never crosses a project.</summary>
public sealed class StationLine : Node
{
    const float Clearance = 0.27f;

    // The line's outline, worked out once: stroking the curves again in every frame of a pan was most of the map's cost.
    readonly SKPath outline;

    public StationLine(Vector2[] way)
    {
        Position = (way[0] + way[^1]) / 2;
        CullRadius = way.Max(point => Vector2.Distance(point, Position)) + 2;
        using var pen = new SKPathBuilder();
        pen.MoveTo(Local(way[0]));
        foreach (var (start, end) in way.Zip(way.Skip(1)))
        {
            float Y(float share) => start.Y + (end.Y - start.Y) * share;
            pen.LineTo(Local(start with { Y = Y(Clearance) }));
            pen.CubicTo(Local(start with { Y = Y(0.62f) }), Local(end with { Y = Y(0.38f) }), Local(end with { Y = Y(1 - Clearance) }));
            pen.LineTo(Local(end));
        }
        using var line = pen.Detach();
        using var stroke = new SKPaint { IsStroke = true, StrokeWidth = 3.5f, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        // Curves split finely enough for the map at its closest, and then some for the window's scale.
        outline = stroke.GetFillPath(line, 4);
    }

    // Its outline is fixed at its making; the cull radius holds it.
    protected override bool Describe(ref HashCode look) => true;

    protected override void Draw(Painter painter) => painter.Prepare().DrawPath(outline, painter.Brush(Color));

    SKPoint Local(Vector2 point) => new(point.X - Position.X, point.Y - Position.Y);
}
