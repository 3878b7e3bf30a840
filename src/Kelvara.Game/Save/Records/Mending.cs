using System.Collections;
using System.Reflection;
using Probes;

namespace Kelvara.Game;

/// <summary>
/// Brings each value of a record that lies out of its bounds back within them, with a line in the log for each. The value of the other
/// save file is taken when that file is sound and holds one within bounds there: it is at most one autosave older. Otherwise a number
/// goes to its nearest bound, or to its default when it is not a number at all, a date goes back to never and a text to none. An array
/// that is missing or of another length than its table is given the table's length, padded with defaults.
/// </summary>
sealed class Mending(Log log, Func<PlayerData?>? other = null)
{
    static readonly PlayerData Defaults = new();

    PlayerData? otherRecord;
    bool otherRead;

    /// <summary>How many values were mended.</summary>
    public int Count { get; private set; }

    /// <summary>The probe whose members are being checked, by its place in the record's list.</summary>
    public int? Probe { get; set; }

    PlayerData? Other
    {
        get
        {
            if (!otherRead)
            {
                otherRead = true;
                otherRecord = other?.Invoke();
            }
            return otherRecord;
        }
    }

    /// <param name="fallback">What the value becomes when the other file has none to lend, in place of its bound or default.</param>
    public void Mend<T>(ref T value, double min, double max, string name, int index, double? fallback = null) where T : INumber<T>
    {
        Count++;
        string place = Place(name, index);
        T was = value;
        if (OtherValue(name, index) is { } kept && Require.Within(kept, min, max) && Fits<T>(kept))
        {
            value = T.CreateTruncating(kept);
            log.Warning($"The save's {place} held {was}, outside {min} to {max}: the other save file's {value} is kept");
            return;
        }
        // A float holds neither the bounds of a double nor their infinities.
        if (typeof(T) == typeof(float))
            (min, max) = (Math.Max(min, float.MinValue), Math.Min(max, float.MaxValue));
        double wide = double.CreateTruncating(value);
        double mended = fallback ?? (double.IsNaN(wide) ? Math.Clamp(DefaultValue(name, index), min, max) : Math.Clamp(wide, min, max));
        value = T.CreateSaturating(mended);
        // A bound that a float cannot hold exactly may round to just beyond it.
        if (value is float narrow && (narrow > max || narrow < min))
            value = T.CreateTruncating(narrow > max ? MathF.BitDecrement(narrow) : MathF.BitIncrement(narrow));
        log.Warning($"The save's {place} held {was}, outside {min} to {max}: set at {value}");
    }

    public void MendDate(ref DateTime date, string name, int index)
    {
        Count++;
        var was = date;
        date = OtherDate(name, index) is { Year: <= 9000 } kept ? kept : default;
        log.Warning($"The save's {Place(name, index)} held {was:O}: set at {date:O}");
    }

    public void MendText(ref string? text, Func<string?, bool> reads, string name)
    {
        Count++;
        int length = text?.Length ?? 0;
        text = OtherValueOf(name, -1) is string kept && reads(kept) ? kept : null;
        log.Warning($"The save's {Trim(name)} could not be read ({length} letters): "
            + (text is null ? "set at none" : "the other save file's is kept"));
    }

    /// <summary>A text longer than the game writes: the other file's when it is short enough, or the text cut as <paramref name="cut"/> cuts it.</summary>
    public void MendLength(ref string text, int length, Func<string, int, string> cut, string name, int index)
    {
        Count++;
        int was = text.Length;
        if (OtherValueOf(name, index) is string { } kept && kept.Length <= length)
            text = kept;
        else
            text = cut(text, length);
        log.Warning($"The save's {Place(name, index)} held {was} letters, more than {length}: {text.Length} are kept");
    }

    /// <summary>An array missing, too short or longer than the game's table: made as long as <paramref name="length"/>, padded with defaults.</summary>
    public void Reshape<T>(ref T[] array, int length, string name)
    {
        Count++;
        string was = array is null ? "was missing" : $"held {array.Length} entries";
        array ??= [];
        Array.Resize(ref array, length);
        log.Warning($"The save's {Trim(name)} {was}: it holds {length} now");
    }

    /// <summary>A grid missing or too small: made at least <paramref name="rows"/> by <paramref name="columns"/>, padded with defaults.</summary>
    public void Reshape<T>(ref T[,] grid, int rows, int columns, string name)
    {
        Count++;
        string was = grid is null ? "was missing" : $"held {grid.GetLength(0)} by {grid.GetLength(1)} entries";
        var wider = new T[Math.Max(rows, grid?.GetLength(0) ?? 0), Math.Max(columns, grid?.GetLength(1) ?? 0)];
        for (int row = 0; grid != null && row < grid.GetLength(0); row++)
            for (int column = 0; column < grid.GetLength(1); column++)
                wider[row, column] = grid[row, column];
        grid = wider;
        log.Warning($"The save's {Trim(name)} {was}: it holds {wider.GetLength(0)} by {wider.GetLength(1)} now");
    }

    /// <summary>A list with more entries than the game keeps: the first ones stay.</summary>
    public void Shorten<T>(List<T> list, int length, string name)
    {
        Count++;
        int was = list.Count;
        list.RemoveRange(length, was - length);
        log.Warning($"The save's {Trim(name)} held {was} entries: the first {length} are kept");
    }

    /// <summary>A probe that the record lacks: a new one, as the game makes it.</summary>
    public ProbeData NewProbe(int index)
    {
        Count++;
        log.Warning($"The save's probes[{index}] was missing: it is a new probe");
        return new ProbeData { ProbeID = index };
    }

    static string Trim(string name) => name.StartsWith("data.", StringComparison.Ordinal) ? name[5..] : name;

    static string Place(string name, int index) => index < 0 ? Trim(name) : $"{Trim(name)}[{index}]";

    static bool Fits<T>(double value) where T : INumber<T> =>
        typeof(T) != typeof(float) || Math.Abs(value) <= float.MaxValue;

    double? OtherValue(string name, int index) => OtherValueOf(name, index) switch
    {
        double number => number,
        float number => number,
        int number => number,
        long number => number,
        TimeSpan span => span.Ticks,
        _ => null,
    };

    DateTime? OtherDate(string name, int index) => OtherValueOf(name, index) as DateTime?;

    object? OtherValueOf(string name, int index)
    {
        if (Other is not { } record)
            return null;
        try
        {
            return ValueOf(record, name, index);
        }
        catch (Exception failure) when (failure is IndexOutOfRangeException or ArgumentException or NullReferenceException)
        {
            return null;
        }
    }

    double DefaultValue(string name, int index) => ValueOf(Defaults, name, index) switch
    {
        double number when double.IsFinite(number) => number,
        float number when float.IsFinite(number) => number,
        int number => number,
        _ => 0,
    };

    /// <summary>The entry that the name and index stand for in another record, or null when it has none.</summary>
    object? ValueOf(PlayerData record, string name, int index)
    {
        object? owner = record;
        string member = Trim(name);
        if (member.StartsWith("probe.", StringComparison.Ordinal))
        {
            if (Probe is not int probe || record.probes is not { } probes || probe >= probes.Length)
                return null;
            (owner, member) = (probes[probe], member[6..]);
        }
        var field = owner?.GetType().GetField(member, BindingFlags.Public | BindingFlags.Instance);
        if (field is null || owner is null)
            return null;
        object? value = field.GetValue(owner);
        if (index < 0)
            return value is IEnumerable and not string ? null : value;
        return value switch
        {
            Array { Rank: 1 } array when index < array.Length => array.GetValue(index),
            Array { Rank: 2 } grid when index < grid.Length => grid.GetValue(index / grid.GetLength(1), index % grid.GetLength(1)),
            IList list when index < list.Count => list[index],
            _ => null,
        };
    }
}
