using Quillocks.Core.Clocks;
using Quillocks.Core.Text;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>How the wait for a timed reward is written.</summary>
static class Countdowns
{
    public static string ClaimNow => UIDB.RowIds.ClaimNow.Text().ToUpperInvariant();

    /// <summary>As in "7:05:09", and never below zero.</summary>
    public static string Clock(TimeSpan left) => Write(left, "{0}:{1}:{2}");

    /// <summary>As in "2h 05m", or the call to claim once the time is up.</summary>
    public static string Short(TimeSpan left) => left < TimeSpan.Zero ? ClaimNow : TimeTexts.HoursToMinutes(left);

    static string Write(TimeSpan left, string format) =>
        TimeTools.ConvertSecondsToStringFormat(Math.Max(0, left.TotalSeconds), format, "00");
}
