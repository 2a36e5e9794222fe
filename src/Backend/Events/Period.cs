using System.Globalization;

namespace Quillocks.Backend.Events;

/// <summary>One of an endless row of equal stretches of time, in UTC. It includes its start but not its end.</summary>
readonly record struct Period(int Number, DateTime Start, DateTime End)
{
    /// <summary>The period that holds a moment, when period 0 starts at <paramref name="origin"/>.</summary>
    public static Period Around(DateTime moment, DateTime origin, int days)
    {
        long length = days * TimeSpan.TicksPerDay;
        var (whole, rest) = long.DivRem((moment - origin).Ticks, length);
        int number = (int)(rest < 0 ? whole - 1 : whole);
        var start = origin.AddTicks(number * length);
        return new Period(number, start, start.AddDays(days));
    }

    /// <summary>The entry whose turn it is in this period.</summary>
    public T Pick<T>(IReadOnlyList<T> rotation) => rotation[(Number % rotation.Count + rotation.Count) % rotation.Count];
}

/// <summary>Dates as the game's records hold them.</summary>
static class GameDate
{
    public static string Format(DateTime time) => time.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}
