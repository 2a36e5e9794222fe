using System.Globalization;

namespace Quillocks.Core.Text;

/// <summary>Times left, written with the units of the current language. A time past is zero. Days are <see cref="LocalForms.Day(DateTime)"/>.</summary>
public static class TimeTexts
{
    /// <summary>As in "2d 3h 05m 09s", and "0d 3h 05m 09s" when no whole day is left.</summary>
    public static string DaysToSeconds(TimeSpan left)
    {
        var time = AtLeastZero(left);
        return OwnText.Of(OwnKeys.Time.DaysHoursMinutesSeconds, time.Days, time.Hours, Two(time.Minutes), Two(time.Seconds));
    }

    /// <summary>As in "05h 07m 09s" under a day, and "2d 03h 00m 00s" from one: all but the days in two digits.</summary>
    public static string DaysOrHoursToSeconds(TimeSpan left)
    {
        var time = AtLeastZero(left);
        return time.Days > 0
            ? OwnText.Of(OwnKeys.Time.DaysHoursMinutesSeconds, time.Days, Two(time.Hours), Two(time.Minutes), Two(time.Seconds))
            : OwnText.Of(OwnKeys.Time.HoursMinutesSeconds, Two(time.Hours), Two(time.Minutes), Two(time.Seconds));
    }

    /// <summary>As in "27h 05m 09s", or "27h 5m 9s" without <paramref name="twoDigits"/>: the hours go past a day.</summary>
    public static string HoursToSeconds(TimeSpan left, bool twoDigits = true)
    {
        var time = AtLeastZero(left);
        return twoDigits
            ? OwnText.Of(OwnKeys.Time.HoursMinutesSeconds, (long)time.TotalHours, Two(time.Minutes), Two(time.Seconds))
            : OwnText.Of(OwnKeys.Time.HoursMinutesSeconds, (long)time.TotalHours, time.Minutes, time.Seconds);
    }

    /// <summary>As in "2h 05m".</summary>
    public static string HoursToMinutes(TimeSpan left)
    {
        var time = AtLeastZero(left);
        return OwnText.Of(OwnKeys.Time.HoursMinutes, (long)time.TotalHours, Two(time.Minutes));
    }

    /// <summary>As in "4m 7s" and "0m 7s", both unpadded: the minutes go past an hour.</summary>
    public static string MinutesToSeconds(TimeSpan left)
    {
        var time = AtLeastZero(left);
        return OwnText.Of(OwnKeys.Time.MinutesSeconds, (long)time.TotalMinutes, time.Seconds);
    }

    static TimeSpan AtLeastZero(TimeSpan time) => time < TimeSpan.Zero ? TimeSpan.Zero : time;

    static string Two(int number) => number.ToString("00", CultureInfo.InvariantCulture);
}
