using System.Reflection;
using Probes;

namespace Kelvara.Game;

/// <summary>
/// What no member of a record may hold, whichever area it belongs to: a number that is not finite, a text longer than the game
/// writes, a bonus or a level beyond what the game's own grants reach. A load refuses such a file; a save mends it and says so.
/// </summary>
static class RecordLimits
{
    /// <summary>A rename stops here.</summary>
    public const int NameLength = 24;

    /// <summary>Every other text, unless it is named below: ids, titles and the names that the game puts together itself.</summary>
    const int TextLength = 256;

    /// <summary>A bonus is a fraction added to one. The strongest that the game grants at once stays below ten.</summary>
    const double MostBonus = 10_000;

    /// <summary>
    /// What a probe's scans add to its planet's mining, ship speed or cargo grows with every scan for as long as the galaxy lasts: at
    /// most 2 a scan, and a scan takes some minutes, so a few hundred thousand in a year.
    /// </summary>
    const double MostScanBonus = 1e7;

    /// <summary>Each planet level costs 1.3 times the one before, so no balance buys more than a few thousand.</summary>
    const int MostPlanetLevel = 100_000;

    static readonly Dictionary<string, int> TextLengths = new()
    {
        [nameof(PlayerData.username)] = NameLength,
        [nameof(PlayerData.managerName)] = NameLength,
        [nameof(PlayerData.currentlySelectedSkin)] = 64,
        [nameof(PlayerData.relicsDiscoveredString)] = 1 << 16,
        [nameof(PlayerData.previousGalaxiesDataString)] = 1 << 18,
    };

    static readonly Dictionary<string, (double Min, double Max)> Bounds = new()
    {
        [nameof(PlayerData.surgeMiningBonus)] = (0, MostBonus),
        [nameof(PlayerData.surgeShipSpeedBonus)] = (0, MostBonus),
        [nameof(PlayerData.surgeCargoBonus)] = (0, MostBonus),
        [nameof(PlayerData.surgePlanetBoostBonus)] = (0, MostBonus),
        [nameof(PlayerData.surgeManagerEffeciencyBonus)] = (0, MostBonus),
        [nameof(PlayerData.probesMiningBonuses)] = (0, MostScanBonus),
        [nameof(PlayerData.probesShipSpeedBonuses)] = (0, MostScanBonus),
        [nameof(PlayerData.probesCargoBonuses)] = (0, MostScanBonus),
        [nameof(PlayerData.probesPlanetBonuses)] = (0, MostBonus),
        [nameof(PlayerData.probesPlanetBoostBonuses)] = (0, MostBonus),
        [nameof(PlayerData.probesSecondarySkillBonus)] = (0, MostBonus),
        [nameof(PlayerData.probesPassiveColonizationBonuses)] = (0, MostBonus),
        [nameof(PlayerData.probesPrimarySkillBonus)] = (0, MostBonus),
        // A chance in percent, and a size in units of ore that grows by 24,995 a level.
        [nameof(PlayerData.probesAsteroidChances)] = (0, MostBonus),
        [nameof(PlayerData.probesAsteroidSizes)] = (0, 1e9),
        [nameof(PlayerData.relicsMiningBonus)] = (0, MostBonus),
        [nameof(PlayerData.relicsShipSpeedBonus)] = (0, MostBonus),
        [nameof(PlayerData.relicsCargoBonus)] = (0, MostBonus),
        [nameof(PlayerData.shipmentBonus)] = (0, MostBonus),
        // A share of each arrival, set on a slider from none to all.
        [nameof(PlayerData.resourceAdvancedAutoSellIncomingPercent)] = (0, 1),
        [nameof(PlayerData.miningSpeedLevel)] = (0, MostPlanetLevel),
        [nameof(PlayerData.speedLevel)] = (0, MostPlanetLevel),
        [nameof(PlayerData.cargoLevel)] = (0, MostPlanetLevel),
    };

    static readonly FieldInfo[] Members = [.. typeof(PlayerData).GetFields().Where(field => !field.IsStatic)];

    static readonly FieldInfo[] ProbeMembers =
        [.. typeof(ProbeData).GetFields().Where(field => !field.IsStatic && field.FieldType == typeof(float))];

    /// <summary>Throws at the first member that no game writes.</summary>
    public static void Check(PlayerData data) => Walk(data, (name, complaint) => Require.That(false, $"{name} {complaint}"));

    /// <summary>Mends each member that no game writes, and logs it. Says whether there was any.</summary>
    public static bool Repair(PlayerData data, Log log)
    {
        var mended = new HashSet<string>();
        Walk(data, (name, complaint) =>
        {
            if (mended.Add(name))
                log.Warning($"The save's {name} {complaint}: it is mended");
        }, repair: true);
        return mended.Count > 0;
    }

    static void Walk(PlayerData data, Action<string, string> fault, bool repair = false)
    {
        foreach (var member in Members)
        {
            var (name, value) = (member.Name, member.GetValue(data));
            var bounds = Bounds.GetValueOrDefault(name, (double.MinValue, double.MaxValue));
            switch (value)
            {
                case double number:
                    if (Mend(ref number, bounds, name, fault) && repair)
                        member.SetValue(data, number);
                    break;
                case float number:
                    if (Mend(ref number, bounds, name, fault) && repair)
                        member.SetValue(data, number);
                    break;
                case double[] numbers:
                    for (int i = 0; i < numbers.Length; i++)
                        Mend(ref numbers[i], bounds, name, fault);
                    break;
                case float[] numbers:
                    for (int i = 0; i < numbers.Length; i++)
                        Mend(ref numbers[i], bounds, name, fault);
                    break;
                case float[,] grid:
                    for (int row = 0; row < grid.GetLength(0); row++)
                        for (int column = 0; column < grid.GetLength(1); column++)
                            Mend(ref grid[row, column], bounds, name, fault);
                    break;
                case int[] levels when Bounds.ContainsKey(name):
                    for (int i = 0; i < levels.Length; i++)
                        Mend(ref levels[i], bounds, name, fault);
                    break;
                case string text:
                    if (Cut(ref text, TextLengths.GetValueOrDefault(name, TextLength), name, fault) && repair)
                        member.SetValue(data, text);
                    break;
                case string[] texts:
                    for (int i = 0; i < texts.Length; i++)
                        Cut(ref texts[i], TextLengths.GetValueOrDefault(name, TextLength), name, fault);
                    break;
                case ProbeData?[] probes:
                    foreach (var probe in probes.OfType<ProbeData>())
                        MendProbe(probe, fault);
                    break;
                case Dictionary<string, string>?[] missions:
                    foreach (var mission in missions.OfType<Dictionary<string, string>>())
                        MendMission(mission, fault);
                    break;
            }
        }
    }

    static void MendProbe(ProbeData probe, Action<string, string> fault)
    {
        foreach (var member in ProbeMembers)
        {
            float number = (float)member.GetValue(probe)!;
            // Their ranges are the probes' own check.
            if (Mend(ref number, (float.MinValue, float.MaxValue), $"a probe's {member.Name}", fault))
                member.SetValue(probe, number);
        }
    }

    static void MendMission(Dictionary<string, string> mission, Action<string, string> fault)
    {
        foreach (var (key, text) in mission.ToArray())
        {
            string value = text, name = key;
            if (Cut(ref name, TextLength, "a mission's key", fault))
            {
                mission.Remove(key);
                mission[name] = value;
            }
            if (Cut(ref value, TextLength, "a mission's entry", fault))
                mission[name] = value;
        }
    }

    /// <summary>Says whether the number was outside its bounds, and brings it inside. A number that is not a number becomes 0.</summary>
    static bool Mend(ref double number, (double Min, double Max) bounds, string name, Action<string, string> fault)
    {
        if (double.IsFinite(number) && number >= bounds.Min && number <= bounds.Max)
            return false;
        fault(name, $"holds {number}, outside {bounds.Min} to {bounds.Max}");
        number = double.IsNaN(number) ? Math.Clamp(0, bounds.Min, bounds.Max) : Math.Clamp(number, bounds.Min, bounds.Max);
        return true;
    }

    static bool Mend(ref float number, (double Min, double Max) bounds, string name, Action<string, string> fault)
    {
        double wide = number;
        var narrow = (Math.Max(bounds.Min, float.MinValue), Math.Min(bounds.Max, float.MaxValue));
        if (!Mend(ref wide, narrow, name, fault))
            return false;
        number = (float)wide;
        return true;
    }

    static bool Mend(ref int level, (double Min, double Max) bounds, string name, Action<string, string> fault)
    {
        double wide = level;
        if (!Mend(ref wide, bounds, name, fault))
            return false;
        level = (int)wide;
        return true;
    }

    static bool Cut(ref string text, int length, string name, Action<string, string> fault)
    {
        if (text is null || text.Length <= length)
            return false;
        fault(name, $"holds {text.Length} letters, more than {length}");
        text = text[..length];
        return true;
    }
}
