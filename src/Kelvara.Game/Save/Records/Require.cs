using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kelvara.Game;

/// <summary>What a save record must meet. A refusal is an <see cref="InvalidDataException"/> that names the member.</summary>
static class Require
{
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

    /// <summary>Both ends are allowed; a value that is not a number is not.</summary>
    public static void Between(double value, double min, double max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= min && value <= max))
            That(false, $"{name} holds {value}, outside {min} to {max}");
    }

    public static void Between<T>(IEnumerable<T> values, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
        where T : INumber<T>
    {
        foreach (var value in values)
            Between(double.CreateTruncating(value), min, max, name);
    }

    public static void Between(int[,] values, double min, double max, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        foreach (int value in values)
            Between(value, min, max, name);
    }

    /// <summary>A balance, a stock or a bonus: a finite number, not below zero.</summary>
    public static void Amount(double value, [CallerArgumentExpression(nameof(value))] string name = "") => Between(value, 0, double.MaxValue, name);

    public static void Amounts<T>(IEnumerable<T> values, [CallerArgumentExpression(nameof(values))] string name = "") where T : INumber<T> =>
        Between(values, 0, double.MaxValue, name);

    public static void NotNegative(IEnumerable<int> values, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Between(values, 0, int.MaxValue, name);

    /// <summary>Dates that the game adds time to must leave room for it.</summary>
    public static void ClockDate(DateTime date, [CallerArgumentExpression(nameof(date))] string name = "") =>
        Between(date.Year, 1, 9000, name);

    public static void ClockDates(DateTime[] dates, [CallerArgumentExpression(nameof(dates))] string name = "")
    {
        foreach (var date in dates)
            ClockDate(date, name);
    }

    /// <summary>The entries whose flag is set. The others are leftovers that nothing reads.</summary>
    public static IEnumerable<T> InUse<T>(this T[] values, bool[] flags) => values.Take(flags.Length).Where((_, i) => flags[i]);
}
