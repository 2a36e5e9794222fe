namespace Quillocks.Engine.Timing;

/// <summary>A call that is waiting for its time. It survives its node's deactivation and ends with the node.</summary>
public sealed class TimedCall
{
    internal TimedCall(Action action, float? interval, bool inRealTime) =>
        (Action, Interval, InRealTime) = (action, interval, inRealTime);

    public bool IsPending => Action is not null;

    /// <summary>
    /// Dropped on cancelling: the queue keeps the call until its time, and must not keep a whole scene with it.
    /// </summary>
    internal Action? Action { get; private set; }

    internal float? Interval { get; }
    internal bool InRealTime { get; }

    public void Cancel() => Action = null;
}

/// <summary>Runs timed calls as they fall due, ties in the order of their scheduling.</summary>
sealed class TimerQueue(World world)
{
    readonly PriorityQueue<TimedCall, (double Due, long Number)> inGameTime = new(), inRealTime = new();
    long scheduled;

    public void Schedule(TimedCall call, float seconds) => Enqueue(call, world.Clock.Now(call.InRealTime) + Math.Max(0, seconds));

    public void RunDue()
    {
        // What these calls schedule waits for the next frame, however short its delay.
        long firstNew = scheduled;
        RunDue(inGameTime, world.Clock.Time, firstNew);
        RunDue(inRealTime, world.Clock.RealTime, firstNew);
    }

    void RunDue(PriorityQueue<TimedCall, (double Due, long Number)> queue, double now, long firstNew)
    {
        while (queue.TryPeek(out var call, out var key) && key.Due <= now + Clock.Slack && key.Number < firstNew)
        {
            queue.Dequeue();
            if (call.Action is not { } action)
                continue;
            if (call.Interval is { } interval)
                Enqueue(call, Math.Max(key.Due + interval, now + Clock.Slack));
            else
                call.Cancel();
            Guard.Run(action);
        }
    }

    void Enqueue(TimedCall call, double due) => (call.InRealTime ? inRealTime : inGameTime).Enqueue(call, (due, scheduled++));
}
