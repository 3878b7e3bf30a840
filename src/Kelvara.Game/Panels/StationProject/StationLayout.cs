namespace Kelvara.Game;

/// <summary>
/// Lays the station's projects out from their prerequisites: in rows by their distance from the root, one wing above it and one
/// below. Each row is drawn towards its neighbours in turn, which untangles the lines and keeps chains straight.
/// </summary>
public static class StationLayout
{
    public const float ColumnPitch = 104, RowPitch = 156;

    const int UpperWingHead = 1, Sweeps = 12;
    const int FirstProbeProject = 171, LastProbeProject = 179;

    static readonly Spot[] Spots = Arrange();

    public static Vector2 PlaceOf(int project) => Spots[project].Place;

    /// <summary>The way of each line into a project, from a prerequisite through any rows that it skips.</summary>
    public static IEnumerable<Vector2[]> LinesInto(int project) => Spots[project].Parents.Select(parent => Way(parent, Spots[project]));

    /// <summary>The gateway that hides a project until it is bought, if any.</summary>
    public static int? GatewayOver(int project) => ShownAfter(project) is [var parent, ..]
        ? StationTable.IsGatewayNode(StationTable.Rows[parent].Type) ? parent : GatewayOver(parent)
        : null;

    /// <summary>The first probe projects do not name their gateway, which holds them back only by hiding them.</summary>
    static int[] ShownAfter(int project) =>
        project is >= FirstProbeProject and <= LastProbeProject && StationTable.Rows[project].Type == StationProjectBonusType.ProbeCargoSelection
            ? [StationTable.ProbesGateway]
            : StationTable.Rows[project].After;

    static Vector2[] Way(Spot from, Spot to) => from.IsBend ? [.. Way(from.Parents[0], from), to.Place] : [from.Place, to.Place];

    static Spot[] Arrange()
    {
        var spots = new Spot[StationTable.Count];
        var all = new List<Spot>();
        for (int project = 0; project < spots.Length; project++) SpotOf(project);

        var rows = all.Where(spot => spot.Row != 0).GroupBy(spot => spot.Row).OrderBy(row => Math.Abs(row.Key)).ToList();
        for (int sweep = 0; sweep < Sweeps; sweep++)
        {
            foreach (var row in rows) Settle(row, spot => spot.Parents);
            if (sweep == Sweeps - 1) break;
            foreach (var row in Enumerable.Reverse(rows)) Settle(row, spot => spot.Children);
        }
        return spots;

        Spot SpotOf(int project)
        {
            if (spots[project] != null) return spots[project];
            var parents = ShownAfter(project).Select(SpotOf).ToList();
            int deepest = parents.Select(parent => parent.Row).DefaultIfEmpty().MaxBy(Math.Abs);
            int direction = project == UpperWingHead || deepest < 0 ? -1 : 1;
            return spots[project] = Add(parents.Count == 0 ? 0 : deepest + direction, parents.ConvertAll(parent => Reach(parent, deepest)));
        }

        Spot Reach(Spot from, int row) => from.Row == row ? from : Reach(Add(from.Row + Math.Sign(row), [from], isBend: true), row);

        Spot Add(int row, List<Spot> parents, bool isBend = false)
        {
            all.Add(new Spot(row, parents, isBend));
            foreach (var parent in parents) parent.Children.Add(all[^1]);
            return all[^1];
        }
    }

    /// <summary>Puts each spot of a row as near to the middle of its neighbours as it can be with a column between any two.</summary>
    static void Settle(IEnumerable<Spot> row, Func<Spot, List<Spot>> neighbours)
    {
        var wishes = row
            .Select(spot => (Spot: spot, Column: neighbours(spot) is { Count: > 0 } near ? near.Average(other => other.Column) : spot.Column))
            .OrderBy(wish => wish.Column).ThenBy(wish => wish.Spot.Column).ToList();

        // Spots that would collide join into a run, which stands where its members want it on average.
        var runs = new List<(int First, int Count, float Shift)>();
        for (int index = 0; index < wishes.Count; index++)
        {
            var run = (First: index, Count: 1, Shift: wishes[index].Column - index);
            while (runs.Count > 0 && runs[^1].Shift > run.Shift)
            {
                var (first, count, shift) = runs[^1];
                runs.RemoveAt(runs.Count - 1);
                run = (first, count + run.Count, (shift * count + run.Shift * run.Count) / (count + run.Count));
            }
            runs.Add(run);
        }

        foreach (var (first, count, shift) in runs)
        {
            for (int index = first; index < first + count; index++) wishes[index].Spot.Column = index + MathF.Round(2 * shift) / 2;
        }
    }

    /// <summary>A project's place, or the bend that keeps room for a line in a row that it skips.</summary>
    sealed class Spot(int row, List<Spot> parents, bool isBend)
    {
        public int Row => row;

        public bool IsBend => isBend;

        public List<Spot> Parents => parents;

        public List<Spot> Children { get; } = [];

        public float Column { get; set; }

        public Vector2 Place => new(Column * ColumnPitch, Row * RowPitch);
    }
}
