/*
 * Builds a filled save record and finds the members in which two records differ, both by
 * reflection over public instance fields. Full gives arrays their lengths, then passes over the
 * members with generic values from Filled, and last sets those that must agree with each other or
 * with the game's tables. The order matters, because the generic pass overwrites array entries and
 * plain values set before it. Differences turns both values of a member into text with Show and
 * compares the texts.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Probes;

namespace Kelvara.Tests;

/// <summary>Makes and compares save records.</summary>
static class Records
{
    public static readonly IReadOnlyList<FieldInfo> Members = FieldsOf(typeof(PlayerData));

    /// <summary>
    /// GetFields promises no order, so the fields are sorted by metadata token to come out the same
    /// way each time.
    /// </summary>
    public static FieldInfo[] FieldsOf(Type type) => [.. type.GetFields().Where(field => !field.IsStatic).OrderBy(field => field.MetadataToken)];

    /// <summary>A record that loads, written just now, in which no member has its default.</summary>
    public static PlayerData Full(DateTime now)
    {
        // Filled can fill an array but not make one, so an array that would be null needs its
        // length here.
        var data = new PlayerData
        {
            minerPassesBackup = new bool[256],
            projectAvailableBool = new bool[Research.Count],
            projectUnlockedBool = new bool[Research.Count],
            stationProjectAvailableBool = new bool[StationProjects.Capacity],
            stationProjectUnlockedBool = new bool[StationProjects.Capacity],
            probes = [Probe(0), Probe(1), Probe(2)],
            missionsData = [Mission("4", "_totalRewards", "2"), Mission("20", "tt", "0")],
            freeRewardsClaimed = [true, .. new bool[19]],
            minerPassRewardsClaimed = [false, true, .. new bool[18]],
        };
        // The probes and missions are built by hand and left out. Where Filled knows no value for
        // a type it returns null, and the member keeps what it has.
        foreach (var member in Members.Where(member => member.Name is not (nameof(data.probes) or nameof(data.missionsData))))
            member.SetValue(data, Filled(member.FieldType, member.GetValue(data), now) ?? member.GetValue(data));

        data.versionNumber = SaveLoad.FormatVersion;
        data.galaxiesSold = 4;
        // The generic pass set every flag, so each project in the table gets its flag worked out
        // again from the steps saved for it.
        foreach (var project in StationTable.Rows)
            data.stationProjectUnlockedBool[project.Id] = data.stationProjectSteps[project.Id] >= project.Steps;
        data.maxOreUnlockedOnce = 20;
        data.maxAlloyUnlockedOnce = 50;
        data.maxItemUnlockedOnce = 90;
        // The upper ends match the three maxima above: 0 to 20, 30 to 50 and 70 to 90. In a
        // pattern "and" binds tighter than "or", so 21 is left out and 30 is in.
        data.resourceDiscovered = [.. Enumerable.Range(0, Resource.Count).Select(id => id is <= 20 or >= 30 and <= 50 or >= 70 and <= 90)];
        Array.Fill(data.resourceCount, 7);
        // So little that no batch is over at once, however fast the bonuses make it.
        Array.Fill(data.smelterSecondsCompleted, 0.001);
        Array.Fill(data.crafterSecondsCompleted, 0.001);
        // Filled made every time left 3 seconds, so one end date, 3 seconds from now, agrees with
        // all entries.
        Array.Fill(data.smelterEndDate, now + data.smelterTimespanLeft[0]);
        Array.Fill(data.crafterEndDate, now + data.crafterTimespanLeft[0]);
        // SpecifyKind changes the mark and not the clock reading, so these two are UTC with the
        // digits of now plus two days.
        data.tournamentEndTime = data.localEventCloseTime = DateTime.SpecifyKind(now.AddDays(2), DateTimeKind.Utc);
        data.challengeEndTime = now.AddDays(2);
        data.currentlySelectedSkin = "Pathfinder";
        data.relicsDiscoveredString = """[{"relicID":3,"eventID":27,"relicDiscovered":true,"relicUnlocked":false}]""";
        data.previousGalaxiesDataString = HistoryText.CompressString(
            """[{"galaxyFoundedDate":"2024-05-01T10:00:00.5+09:00","galaxySoldDate":"0001-01-01T00:00:00","galaxyValue":12.5}]""");
        return data;
    }

    /// <summary>The names of the members in which two records differ.</summary>
    public static string[] Differences(PlayerData one, PlayerData other) =>
        [.. Members.Where(member => Show(member.GetValue(one)) != Show(member.GetValue(other))).Select(member => member.Name)];

    /// <summary>
    /// Strings and arrays are enumerable too, so their arms must stand before the general one. A
    /// date shows its kind, as equal ticks can mean different moments. A grid shows its width,
    /// since a 2 by 3 and a 3 by 2 grid flatten to the same list.
    /// </summary>
    static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"'{text}'",
        DateTime date => $"{date.Ticks} {date.Kind}",
        ProbeData => Show(FieldsOf(typeof(ProbeData)).Select(field => field.GetValue(value))),
        Array { Rank: 2 } grid => $"{grid.GetLength(1)} wide {Show(grid.Cast<object>())}",
        IEnumerable items => $"[{string.Join(' ', items.Cast<object>().Select(Show))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    static Dictionary<string, string> Mission(string id, string countKey, string count)
    {
        var saved = new Dictionary<string, string> { ["id"] = id, ["IsLaunched"] = "True", ["CurrentTier"] = "0", ["CurrentTierRewardReady"] = "0" };
        foreach (string flag in (string[])["TierRewardReady", "TierCompleted"])
        {
            for (int tier = 0; tier < 3; tier++) saved[flag + tier] = "False";
        }
        saved[countKey] = count;
        return saved;
    }

    /// <summary>
    /// Only value types are filled, with 2 for each int, so the arrays keep the lengths that the
    /// constructor gave them; instantScansDuringJourney needs at least 73 entries.
    /// </summary>
    static ProbeData Probe(int id)
    {
        var probe = new ProbeData();
        foreach (var field in FieldsOf(typeof(ProbeData)).Where(field => field.FieldType.IsValueType))
            field.SetValue(probe, field.FieldType == typeof(int) ? 2 : Filled(field.FieldType, null, default));
        probe.ProbeID = probe.CurrentPlanet = id;
        probe.ScanTotalTime = 3000;
        probe.AutoDeploymentPlanetIds[0] = probe.instantScansDuringJourney[72] = 5;

        // These are made anew by every load.
        probe.RandomBonusTypePicked = probe.MaxPreferredPlanetsLength = probe._instantScanCount = 0;
        probe.IsCurrentScanInstant = false;
        return probe;
    }

    // 1 is an id in nearly every table.
    static object? Filled(Type type, object? value, DateTime now) => value switch
    {
        Array array => FilledArray(array, Filled(type.GetElementType()!, null, now)),
        List<int> => new List<int> { 1, 2 },
        _ when type == typeof(bool) => true,
        _ when type == typeof(int) => 1,
        _ when type == typeof(float) => 0.5f,
        _ when type == typeof(double) => 2.25,
        _ when type == typeof(string) => "Ünïcode ✓",
        _ when type == typeof(DateTime) => now,
        _ when type == typeof(TimeSpan) => TimeSpan.FromSeconds(3),
        _ => null,
    };

    public static Array FilledArray(Array array, object? entry)
    {
        // In a grid the running index is split into row and column: with a width of 3, index 4 is
        // row 1, column 1. The array is filled in place.
        for (int i = 0; i < array.Length; i++)
            array.SetValue(entry, array.Rank == 1 ? [i] : new[] { i / array.GetLength(1), i % array.GetLength(1) });
        return array;
    }
}
