namespace Quillocks.Engine.Nodes;

// What a component asks to happen later: subscriptions, timed calls and routines, each ending by itself.
public abstract partial class Component
{
    List<Action>? untilDeactivated, untilDestroyed;
    List<TimedCall>? timers;
    List<Routine>? routines;

    /// <summary>Listens until the component is next deactivated; call it from <see cref="OnActivate"/> or later.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        if (!IsActive)
        {
            Log.Fault($"{GetType().Name} listens while it is inactive");
            return;
        }

        signal.Add(listener);
        (untilDeactivated ??= []).Add(() => signal.Remove(listener));
    }

    /// <summary>Listens until the component is destroyed, active or not.</summary>
    public void ListenForLife<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        (untilDestroyed ??= []).Add(() => signal.Remove(listener));
    }

    /// <summary>Calls once, after seconds of game time.</summary>
    public TimedCall After(float seconds, Action action) => Schedule(new TimedCall(action, null, inRealTime: false), seconds);

    public TimedCall AfterReal(float seconds, Action action) => Schedule(new TimedCall(action, null, inRealTime: true), seconds);

    /// <summary>Calls after <paramref name="delay"/> and then at every interval of game time.</summary>
    public TimedCall Every(float delay, float interval, Action action) =>
        Schedule(new TimedCall(action, interval, inRealTime: false), delay);

    public TimedCall EveryReal(float delay, float interval, Action action) =>
        Schedule(new TimedCall(action, interval, inRealTime: true), delay);

    public bool IsScheduled(Action action) => timers?.Exists(call => call.IsPending && call.Action == action) == true;

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelTimers(Action? action = null)
    {
        if (timers is null)
            return;
        foreach (var call in timers)
        {
            if (action is null || call.Action == action)
                call.Cancel();
        }
    }

    /// <summary>Starts a routine. On an inactive node it does not run.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (destroyed || !Node.IsActiveInWorld)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static routine => !routine.IsRunning);
        routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    static void EndAll(ref List<Action>? endings)
    {
        var ending = endings;
        endings = null;
        ending?.ForEach(static end => end());
    }

    TimedCall Schedule(TimedCall call, float seconds)
    {
        if (destroyed)
        {
            call.Cancel();
            return call;
        }

        timers ??= [];
        timers.RemoveAll(static call => !call.IsPending);
        timers.Add(call);
        World.Timers.Schedule(call, seconds);
        return call;
    }
}
