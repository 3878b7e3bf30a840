using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvara.Game;

/// <summary>
/// What a save record must meet. A refusal is an <see cref="InvalidDataException"/> that names the member. While a
/// <see cref="Mending"/> runs, a value out of its bounds is mended in place instead, and an array missing or of another length is
/// given its table's length by the copier before it is checked.
/// </summary>
static class Require
{
    // Records are checked and mended on the main thread, and the writer's thread checks none.
    [ThreadStatic]
    static Mending? mending;

    /// <summary>Runs a check with every value that is out of bounds mended. Says how many were.</summary>
    public static int Mend(Mending mender, Action check)
    {
        var outer = mending;
        mending = mender;
        try
        {
            check();
        }
        finally
        {
            mending = outer;
        }
        return mender.Count;
    }

    /// <summary>The mending under way, if any.</summary>
    public static Mending? Mender => mending;

    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidDataException($"The save is refused: {complaint}.");
    }

    public static void Present([NotNull] object? member, [CallerArgumentExpression(nameof(member))] string name = "")
    {
        if (member is null)
            That(false, $"{name} is missing");
    }

    public static void Length<T>([NotNull] T[]? member, int atLeast, [CallerArgumentExpression(nameof(member))] string name = "")
    {
        Present(member, name);
        if (member.Length < atLeast)
            That(false, $"{name} has {member.Length} entries, not {atLeast}");
    }

    /// <summary>A count or a length, which a mending has set right before it asks. Both ends are allowed.</summary>
    public static void Between(double value, double min, double max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= min && value <= max))
            That(false, $"{name} holds {value}, outside {min} to {max}");
    }

    /// <summary>Both ends are allowed; a value that is not a number is not.</summary>
    public static void Between<T>(ref T value, double min, double max, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T>
    {
        if (!Within(value, min, max))
            Fault(ref value, min, max, name, -1);
    }

    public static void Between<T>(T[] values, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
        where T : INumber<T>
    {
        for (int i = 0; i < values.Length; i++)
            if (!Within(values[i], min, max))
                Fault(ref values[i], min, max, name, i);
    }

    /// <summary>Only the entries whose flag is set: the others are leftovers that nothing reads.</summary>
    public static void Between<T>(T[] values, bool[] inUse, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
        where T : INumber<T>
    {
        for (int i = 0; i < Math.Min(values.Length, inUse.Length); i++)
            if (inUse[i] && !Within(values[i], min, max))
                Fault(ref values[i], min, max, name, i);
    }

    public static void Between<T>(List<T> values, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
        where T : INumber<T>
    {
        var entries = CollectionsMarshal.AsSpan(values);
        for (int i = 0; i < entries.Length; i++)
            if (!Within(entries[i], min, max))
                Fault(ref entries[i], min, max, name, i);
    }

    public static void Between<T>(T[,] values, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
        where T : INumber<T>
    {
        int columns = values.GetLength(1);
        for (int row = 0; row < values.GetLength(0); row++)
            for (int column = 0; column < columns; column++)
                if (!Within(values[row, column], min, max))
                    Fault(ref values[row, column], min, max, name, row * columns + column);
    }

    /// <summary>Values that must be above zero, or their defaults. One that is neither goes back to its entry in <paramref name="defaults"/>.</summary>
    public static void Positive(double[] values, double[] defaults, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] > 0 && double.IsFinite(values[i]) || i < defaults.Length && values[i] == defaults[i])
                continue;
            if (mending is null)
                That(false, $"{name} holds {values[i]}, which is not above 0");
            mending.Mend(ref values[i], double.Epsilon, double.MaxValue, name, i, i < defaults.Length ? defaults[i] : 1);
        }
    }

    /// <summary>A balance, a stock or a bonus: a finite number, not below zero.</summary>
    public static void Amount(ref double value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Between(ref value, 0, double.MaxValue, name);

    public static void Amounts<T>(T[] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : INumber<T> =>
        Between(values, 0, double.MaxValue, name);

    public static void Amounts<T>(T[,] values, [CallerArgumentExpression(nameof(values))] string name = "") where T : INumber<T> =>
        Between(values, 0, double.MaxValue, name);

    public static void NotNegative(int[] values, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Between(values, 0, int.MaxValue, name);

    /// <summary>Dates that the game adds time to must leave room for it. One that does not goes back to never.</summary>
    public static void ClockDate(ref DateTime date, [CallerArgumentExpression(nameof(date))] string name = "") =>
        ClockDate(ref date, name, -1);

    public static void ClockDates(DateTime[] dates, [CallerArgumentExpression(nameof(dates))] string name = "")
    {
        for (int i = 0; i < dates.Length; i++)
            ClockDate(ref dates[i], name, i);
    }

    /// <summary>Spans of time, none of them longer than the longest there is. One that is overdue may lie below zero.</summary>
    public static void Spans(TimeSpan[] spans, TimeSpan longest, [CallerArgumentExpression(nameof(spans))] string name = "")
    {
        for (int i = 0; i < spans.Length; i++)
        {
            long ticks = spans[i].Ticks;
            Between(ref ticks, long.MinValue, longest.Ticks, name, i);
            spans[i] = new TimeSpan(ticks);
        }
    }

    /// <summary>
    /// A text that the game reads as it loads, such as a list in JSON: one that cannot be read is refused, or, while mending, gives way to
    /// the other file's or to none at all.
    /// </summary>
    public static void Readable(ref string? text, Action<string> read, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        if (Reads(text, read))
            return;
        if (mending is null)
        {
            try
            {
                read(text!);
            }
            catch (Exception failure) when (failure is not InvalidDataException)
            {
                throw new InvalidDataException($"The save is refused: {name} cannot be read: {failure.Message}.", failure);
            }
        }
        mending!.MendText(ref text, candidate => Reads(candidate, read), name);
    }

    static bool Reads(string? text, Action<string> read)
    {
        if (string.IsNullOrEmpty(text))
            return true;
        try
        {
            read(text);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    static void Between(ref long value, double min, double max, string name, int index)
    {
        if (!Within(value, min, max))
            Fault(ref value, min, max, name, index);
    }

    static void ClockDate(ref DateTime date, string name, int index)
    {
        if (date.Year <= 9000)
            return;
        if (mending is null)
            That(false, $"{name} holds {date.Year}, outside 1 to 9000");
        mending.MendDate(ref date, name, index);
    }

    public static bool Within<T>(T value, double min, double max) where T : INumber<T>
    {
        double wide = double.CreateTruncating(value);
        return wide >= min && wide <= max;
    }

    static void Fault<T>(ref T value, double min, double max, string name, int index) where T : INumber<T>
    {
        if (mending is null)
            That(false, $"{name} holds {value}, outside {min} to {max}");
        mending.Mend(ref value, min, max, name, index);
    }
}
