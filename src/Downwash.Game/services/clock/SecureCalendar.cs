/*
 * Turns the timestamp of a SecureTimeManager into day and week numbers, countdowns and week
 * labels. Numbers and countdowns hand a period length in seconds to PeriodId or SecondsLeftOf,
 * while the labels get their two dates from WeekAt. Nothing is stored here, so each call reflects
 * the clock at that moment.
 */
namespace Downwash.Game;

/// <summary>Days and weeks on the verified clock. Weeks count from the epoch, so they begin on Thursdays at midnight, UTC.</summary>
public static class SecureCalendar
{
    private const long Day = 86_400, Week = 7 * Day;

    public static DateTime TimestampToDateTime(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>
    /// Zero and negative values come back as plain digits.
    /// </summary>
    public static string GetOrdinal(int value) => value > 0 ? DorrinUtils.NbToPos(value) : value.ToString();

    /// <summary>The numbers are -1 while the clock is not ready.</summary>
    extension(SecureTimeManager clock)
    {
        public int GetUniqueDayId() => clock.PeriodId(Day);

        public int GetUniqueWeekId() => clock.PeriodId(Week);

        public long GetTimeUntilDayIdChange() => clock.SecondsLeftOf(Day);

        public long GetTimeUntilWeekIdChange() => clock.SecondsLeftOf(Week);

        public string GetFormattedTimeUntilWeekIdChange() =>
            clock.isTimestampReady ? TimeSpan.FromSeconds(clock.SecondsLeftOf(Week)).ToString(@"d\d\ h\h\ m\m\ s\s") : "<loading>";

        public string GetWeekPeriod(int weekOffset)
        {
            var (start, end) = clock.WeekAt(weekOffset);
            return $"{GetOrdinal(start.Day)} - {GetOrdinal(end.Day)}";
        }

        public string GetWeekPeriodMonthYear(int weekOffset)
        {
            var (start, end) = clock.WeekAt(weekOffset);
            // The week from 26 December 2024 to 2 January 2025 gives "Dec/Jan 2024/2025".
            var month = start.Month == end.Month ? $"{start:MMMM}" : $"{start:MMM}/{end:MMM}";
            return start.Year == end.Year ? $"{month} {start:yyyy}" : $"{month} {start:yyyy}/{end:yyyy}";
        }

        // Whole periods since the epoch: timestamp 90,000 is in day 1 and week 0.
        private int PeriodId(long period) => clock.isTimestampReady ? (int)(clock.currentTimestamp / period) : -1;

        // At 90,000 the day has 82,800 seconds left. Exactly on a boundary the full period is
        // left, not 0.
        private long SecondsLeftOf(long period) => clock.isTimestampReady ? period - clock.currentTimestamp % period : -1;

        private (DateTime Start, DateTime End) WeekAt(int weekOffset)
        {
            // The next boundary, moved by whole weeks: offset 0 is the running week, -1 the one
            // before. End is the first moment of the following week.
            var end = clock.currentTimestamp + clock.SecondsLeftOf(Week) + weekOffset * Week;
            return (TimestampToDateTime(end - Week), TimestampToDateTime(end));
        }
    }
}
