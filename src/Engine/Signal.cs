namespace Quillocks.Engine;

/// <summary>An event: synchronous, re-entrant, delivered in order over a snapshot of its listeners.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    readonly WorldLocal<TListener[]>? perWorld;
    TListener[] own = [];

    private protected SignalBase(bool isPerWorld) => perWorld = isPerWorld ? new(() => []) : null;

    private protected TListener[] Listeners
    {
        get => perWorld?.Value ?? own;
        private set
        {
            if (perWorld is null)
                own = value;
            else
                perWorld.Value = value;
        }
    }

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var listeners = Listeners;
        int index = Array.LastIndexOf(listeners, listener);
        if (index >= 0)
            Listeners = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
    }
}

/// <summary>An event with no argument. A static one is made with <see cref="PerWorld"/>.</summary>
public sealed class Signal(bool isPerWorld = false) : SignalBase<Action>(isPerWorld)
{
    public static Signal PerWorld() => new(true);

    public void Raise()
    {
        foreach (var listener in Listeners)
            Guard.Run(listener);
    }
}

/// <summary>An event with one argument. A static one is made with <see cref="PerWorld"/>.</summary>
public sealed class Signal<T>(bool isPerWorld = false) : SignalBase<Action<T>>(isPerWorld)
{
    public static Signal<T> PerWorld() => new(true);

    public void Raise(T argument)
    {
        foreach (var listener in Listeners)
            Guard.Run((listener, argument), static call => call.listener(call.argument));
    }
}

/// <summary>An event with two arguments. A static one is made with <see cref="PerWorld"/>.</summary>
public sealed class Signal<T1, T2>(bool isPerWorld = false) : SignalBase<Action<T1, T2>>(isPerWorld)
{
    public static Signal<T1, T2> PerWorld() => new(true);

    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            Guard.Run((listener, first, second), static call => call.listener(call.first, call.second));
    }
}
