using System.Reflection;
using Probes;

namespace Kelvara.Game;

/// <summary>
/// What no member of a record may hold, whichever area it belongs to: a number that is not finite, a text longer than the game
/// writes, a bonus or a level beyond what the game's own grants reach. A check refuses such a record; a load and a
/// save mend it and say so.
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

    /// <summary>
    /// Throws at the first member that no game writes, or, while a <see cref="Mending"/> runs, mends each of them.
    /// </summary>
    public static void Check(PlayerData data)
    {
        foreach (var member in Members)
        {
            var (name, value) = (member.Name, member.GetValue(data));
            (double Min, double Max) bounds = Bounds.GetValueOrDefault(name, (double.MinValue, double.MaxValue));
            switch (value)
            {
                case double number:
                    if (Mend(ref number, bounds, name))
                        member.SetValue(data, number);
                    break;
                case float number:
                    if (Mend(ref number, bounds, name))
                        member.SetValue(data, number);
                    break;
                case double[] numbers:
                    for (int i = 0; i < numbers.Length; i++)
                        Mend(ref numbers[i], bounds, name, i);
                    break;
                case float[] numbers:
                    for (int i = 0; i < numbers.Length; i++)
                        Mend(ref numbers[i], bounds, name, i);
                    break;
                case float[,] grid:
                    Require.Between(grid, Narrow(bounds).Min, Narrow(bounds).Max, name);
                    break;
                case int[] levels when Bounds.ContainsKey(name):
                    Require.Between(levels, bounds.Min, bounds.Max, name);
                    break;
                case string text:
                    if (Cut(ref text, name, -1, data))
                        member.SetValue(data, text);
                    break;
                case string[] texts:
                    for (int i = 0; i < texts.Length; i++)
                        Cut(ref texts[i], name, i, data);
                    break;
                case ProbeData?[] probes:
                    for (int i = 0; i < probes.Length; i++)
                        if (probes[i] is { } probe)
                            MendProbe(probe, i);
                    break;
                case Dictionary<string, string>?[] missions:
                    foreach (var mission in missions.OfType<Dictionary<string, string>>())
                        MendMission(mission);
                    break;
            }
        }
    }

    static void MendProbe(ProbeData probe, int index)
    {
        var mender = Require.Mender;
        if (mender != null)
            mender.Probe = index;
        foreach (var member in ProbeMembers)
        {
            float number = (float)member.GetValue(probe)!;
            // Their ranges are the probes' own check.
            if (Mend(ref number, (float.MinValue, float.MaxValue), $"probe.{member.Name}"))
                member.SetValue(probe, number);
        }
        if (mender != null)
            mender.Probe = null;
    }

    static void MendMission(Dictionary<string, string> mission)
    {
        foreach (var (key, text) in mission.ToArray())
        {
            string value = text, name = key;
            if (Cut(ref name, "a mission's key", -1, null))
            {
                mission.Remove(key);
                mission[name] = value;
            }
            if (Cut(ref value, "a mission's entry", -1, null))
                mission[name] = value;
        }
    }

    /// <summary>Says whether the number was outside its bounds, and brings it inside while mending.</summary>
    static bool Mend(ref double number, (double Min, double Max) bounds, string name, int index = -1)
    {
        if (Require.Within(number, bounds.Min, bounds.Max))
            return false;
        if (index < 0)
            Require.Between(ref number, bounds.Min, bounds.Max, name);
        else
            MendEntry(ref number, bounds.Min, bounds.Max, name, index);
        return true;
    }

    static bool Mend(ref float number, (double Min, double Max) bounds, string name, int index = -1)
    {
        var (min, max) = Narrow(bounds);
        if (Require.Within(number, min, max))
            return false;
        if (index < 0)
            Require.Between(ref number, min, max, name);
        else
            MendEntry(ref number, min, max, name, index);
        return true;
    }

    // An entry of an array keeps the array's name, so that the other file's entry can be found.
    static void MendEntry<T>(ref T number, double min, double max, string name, int index) where T : INumber<T>
    {
        if (Require.Mender is { } mender)
            mender.Mend(ref number, min, max, name, index);
        else
            Require.That(false, $"{name}[{index}] holds {number}, outside {min} to {max}");
    }

    static (double Min, double Max) Narrow((double Min, double Max) bounds) =>
        (Math.Max(bounds.Min, float.MinValue), Math.Min(bounds.Max, float.MaxValue));

    /// <summary>
    /// A text longer than the game writes is cut where it can still be read: a list in JSON to whole entries, or to none.
    /// </summary>
    static bool Cut(ref string text, string name, int index, PlayerData? data)
    {
        int length = TextLengths.GetValueOrDefault(name, TextLength);
        if (text is null || text.Length <= length)
            return false;
        var mender = Require.Mender;
        Require.That(mender != null, $"{name} holds {text.Length} letters, more than {length}");
        mender.MendLength(ref text, length, name switch
        {
            nameof(PlayerData.relicsDiscoveredString) => RelicsText.Cut,
            nameof(PlayerData.previousGalaxiesDataString) => (text, length) => HistoryText.Cut(text, length, data!.versionNumber == 492),
            _ => (text, length) => text[..length],
        }, name, index);
        return true;
    }
}
