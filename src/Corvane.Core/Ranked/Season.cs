/*
 * Turns season numbers into UTC instants and back by counting quarters from year 0; Start and
 * NumberAt share QuartersBeforeFirst, which keeps them in step.
 */
using System.Globalization;

namespace Corvane.Core;

/// <summary>Ranked seasons: the quarters of the solar hijri calendar on Tehran time, after a preseason numbered 0.</summary>
public static class Season
{
    const int FirstYear = 1405;
    const int FirstQuarter = 3;
    const int QuartersBeforeFirst = 4 * FirstYear + FirstQuarter - 1;

    static readonly PersianCalendar Pc = new();
    static readonly TimeSpan Tehran = new(3, 30, 0);

    public static readonly DateTime PreseasonStart = new(2026, 10, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Must stay below Pc and Tehran: static fields initialise in textual order, and Start(1) reads
    /// both.
    /// </summary>
    static readonly DateTime FirstStart = Start(1);

    public static DateTime Start(int n)
    {
        if (n <= 0)
            return PreseasonStart;
        // The remainder is a quarter counted from 0: season 1 gives 5623 = 4 * 1405 + 3, hence
        // month 3 * 3 + 1 = 10.
        var (year, quarter) = Math.DivRem(n + QuartersBeforeFirst, 4);
        return DateTime.SpecifyKind(Pc.ToDateTime(year, quarter * 3 + 1, 1, 0, 0, 0, 0) - Tehran, DateTimeKind.Utc);
    }

    public static DateTime End(int n) => Start(Math.Max(1, n + 1));

    public static int NumberAt(DateTime utc)
    {
        if (utc < FirstStart)
            return 0;
        var local = utc + Tehran;
        return 4 * Pc.GetYear(local) + (Pc.GetMonth(local) - 1) / 3 - QuartersBeforeFirst;
    }

    public static bool FinalWeek(DateTime utc) => End(NumberAt(utc)) - utc <= TimeSpan.FromDays(7);
}
