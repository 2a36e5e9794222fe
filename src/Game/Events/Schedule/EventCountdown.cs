using Quillocks.Core.Clocks;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Events.Schedule;

/// <summary>Counts down to a date of the server's clock on a label. Without a date or a clock the label stays empty.</summary>
sealed class EventCountdown(Label label, Func<TimeSpan, string> format) : Component
{
    const float TickSeconds = 1;

    DateTime target;

    /// <summary>Raised each second with whether time remains.</summary>
    public Signal<bool> Ticked { get; } = new();

    /// <summary>For a hub entry: "3d 4h 05m 09s", down to "0d 0h 00m 00s" at the end, and nothing once it is past.</summary>
    public static string Short(TimeSpan left) =>
        left < TimeSpan.Zero ? "" : TimeTexts.DaysToSeconds(left);

    /// <summary>For an event's own screen.</summary>
    public static string UntilEnd(TimeSpan left) => left > TimeSpan.Zero
        ? UIDB.RowIds.EventEnd.Text(left.Days, left.Hours, left.Minutes, left.Seconds)
        : UIDB.RowIds.EventEnded.Text();

    public void CountTo(DateTime date)
    {
        Stop();
        target = date;
        Every(TickSeconds, TickSeconds, Tick);
        Tick();
    }

    public void Stop() => CancelTimers();

    protected override void OnDeactivate() => Stop();

    void Tick()
    {
        var now = ServerTime.Instance.Now;
        if (target == default || now == default)
        {
            label.Text = "";
            return;
        }

        label.Text = format(target - now);
        if (target < now)
            Stop();
        Ticked.Raise(target > now);
    }
}
