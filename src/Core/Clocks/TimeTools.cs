using System.Globalization;

namespace Quillocks.Core.Clocks;

/// <summary>The one form in which dates are saved, and the arithmetic of countdowns.</summary>
static class TimeTools
{
    public const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static string ConvertDateTimeToString(DateTime time) => time.ToString(TimeFormat, Culture);

    /// <summary>For text from a save or the backend: an empty or unreadable date is the zero date.</summary>
    public static DateTime ReadDateOrZero(string? text) =>
        DateTime.TryParseExact(text, TimeFormat, Culture, DateTimeStyles.None, out var time) ? time : default;

    /// <summary>
    /// A stamp, or now when the stamp is later: its clock has been set back since it was written. A timer that counts from
    /// the result waits no longer than its own period. A zero now is a clock not yet known, and changes nothing.
    /// </summary>
    public static DateTime NoLaterThan(DateTime stamp, DateTime now) => now != default && stamp > now ? now : stamp;

    public static double GetElapsedTimeInSeconds(DateTime startDate, DateTime latestDate) =>
        (latestDate - startDate).TotalSeconds;

    public static double GetTimeRemaining(double missionSecondsDuration, DateTime startDate, DateTime latestDate) =>
        Math.Max(0, missionSecondsDuration - GetElapsedTimeInSeconds(startDate, latestDate));

    /// <summary>Fills {0} with the total hours, and {1} and {2} with minutes and seconds in the pattern of digits.</summary>
    public static string ConvertSecondsToStringFormat(double timeInSeconds, string format, string digits)
    {
        var span = TimeSpan.FromSeconds(timeInSeconds);
        var hours = (long)Math.Floor(span.TotalHours);
        return string.Format(Culture, format, hours, Padded(span.Minutes), Padded(span.Seconds));

        string Padded(int number) => number.ToString(digits, Culture);
    }
}
