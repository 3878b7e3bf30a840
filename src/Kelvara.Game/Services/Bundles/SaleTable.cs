using System.Globalization;

namespace Kelvara.Game;

/// <summary>The offers that run for a few days at a time.</summary>
public enum Sale { Merchant, Aurora, Thunderhorse, Enigma, Offerwall, Cells, Holiday }

/// <summary>One run of a sale, from midnight to midnight in local time. Its text names its last full day.</summary>
public sealed record SaleWindow(DateTime Start, DateTime End, string Text)
{
    public static readonly SaleWindow None = new(default, default, "");

    public bool Holds(DateTime time) => time >= Start && time <= End;
}

/// <summary>When each sale runs. A window is known by its turnover: the day after its end, on which the next one takes its place.</summary>
public static class SaleTable
{
    const string Through = "Available through ";
    const int ShipPeriod = 35, CellsPeriod = 14, UsualDays = 3;

    /// <summary>The one last day that falls on a new year shows its year.</summary>
    static readonly DateTime YearShownOn = new(2024, 1, 1);

    static readonly (Sale Sale, DateTime Turnover, int Days)[] UnusualLengths =
    [
        (Sale.Aurora, new(2024, 1, 3), 4),
        (Sale.Thunderhorse, new(2023, 12, 27), 4),
        (Sale.Enigma, new(2023, 10, 2), 2),
        (Sale.Enigma, new(2024, 1, 3), 4),
        (Sale.Enigma, new(2024, 7, 9), 4),
        (Sale.Offerwall, new(2023, 12, 27), 4),
        (Sale.Cells, new(2024, 7, 9), 4),
    ];

    /// <summary>The window that is running or has only just ended, or else the next one.</summary>
    public static SaleWindow WindowAt(Sale sale, DateTime now)
    {
        var turnover = Turnovers(sale).First(date => date > now);
        var end = turnover.AddDays(-1);
        return new(end.AddDays(-DaysOf(sale, turnover)), end, TextOf(sale, turnover));
    }

    public static string GetDaySuffix(DateTime saleDate) => saleDate.Day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };

    static IEnumerable<DateTime> Turnovers(Sale sale) => sale switch
    {
        Sale.Merchant => Every(2023, 8, 1).Take(8).Append(new(2024, 4, 30)).Concat(Every(2024, 5, 7)),
        Sale.Aurora => Every(2023, 8, 15).Take(4).Append(new(2024, 1, 3)).Concat(Every(2024, 2, 6)),
        Sale.Thunderhorse => Every(2023, 8, 22).Take(4).Prepend(new(2023, 7, 11)).Append(new(2023, 12, 27)).Concat(Every(2024, 1, 9)),
        Sale.Enigma => Every(2023, 7, 25).Take(2).Append(new(2023, 10, 2)).Concat(Every(2023, 11, 7).Take(2))
            .Append(new(2024, 1, 3)).Concat(Every(2024, 1, 16)),
        Sale.Offerwall => Every(2023, 8, 8).Take(4).Append(new(2023, 12, 27)).Concat(Every(2024, 1, 30)),
        Sale.Cells => Every(2023, 5, 16, CellsPeriod),
        _ => Enumerable.InfiniteSequence(2025, 1).Select(year => new DateTime(year, 7, 9)),
    };

    static IEnumerable<DateTime> Every(int year, int month, int day, int period = ShipPeriod) =>
        Enumerable.InfiniteSequence(0, period).Select(days => new DateTime(year, month, day).AddDays(days));

    static int DaysOf(Sale sale, DateTime turnover) => sale == Sale.Holiday ? 4
        : UnusualLengths.Where(row => row.Sale == sale && row.Turnover == turnover).Select(row => row.Days).FirstOrDefault(UsualDays);

    static string TextOf(Sale sale, DateTime turnover)
    {
        if (sale == Sale.Holiday) return "";
        var lastDay = turnover.AddDays(-2);
        string day = lastDay.ToString("MMMM d", CultureInfo.InvariantCulture) + GetDaySuffix(lastDay);
        if (lastDay == YearShownOn) day += ", 2024";
        return sale == Sale.Cells || (sale == Sale.Offerwall && turnover <= new DateTime(2025, 7, 8)) ? Through + day : day;
    }

    /// <summary>A window's text as a whole line, whether or not it has the opening words. Other languages write the day their way.</summary>
    public static Words DateLine(SaleWindow window, LocalisationUtils forms)
    {
        var lastDay = window.End.AddDays(-1);
        string day = forms.InEnglish || window.Text == "" ? window.Text.Replace(Through, "")
            : lastDay == YearShownOn ? forms.LongDate(lastDay) : forms.MonthDay(lastDay);
        return Terms.Packs.AvailableThrough.With(day);
    }
}
