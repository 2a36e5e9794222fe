using System.Collections.Concurrent;

namespace Quillocks.Engine.Nodes;

/// <summary>A behaviour on a node. It wakes once, is activated and deactivated with its node, and starts once.</summary>
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, UpdatePhase[]> phasesByType = [];

    Node? node;
    bool awake, started, destroyed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>A disabled component is deactivated, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Changes whenever the component is deactivated.</summary>
    internal int Activation { get; private set; }

    protected static World World => World.Current;
    protected static Clock Clock => World.Current.Clock;
    protected static Preferences Preferences => World.Current.Preferences;

    /// <summary>Takes the component off its node for good.</summary>
    public void Remove()
    {
        node?.Detach(this);
        Destroy();
    }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on a node already.");
        OnAttach();
    }

    /// <summary>The node has joined a world, active or not. Nothing that joined with it has woken yet.</summary>
    internal virtual void EnterWorld()
    {
    }

    internal void WakeIfNew()
    {
        if (awake || destroyed || !Node.IsActiveInWorld)
            return;
        awake = true;
        Guard.Run(this, static component => component.OnAwake());
    }

    internal void StartIfNew()
    {
        if (started || !IsActive)
            return;
        started = true;
        Guard.Run(this, static component => component.OnStart());
    }

    /// <summary>Activates or deactivates the component to match its node and its own switch.</summary>
    internal void Refresh()
    {
        if (node is null || !awake)
            return;
        bool nodeActive = node.IsActiveInWorld && !destroyed;
        if (!nodeActive)
            StopRoutines();
        if (IsActive == (nodeActive && Enabled))
            return;
        IsActive = !IsActive;
        if (IsActive)
            Activate();
        else
            Deactivate();
    }

    internal virtual void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        Refresh();
        if (awake)
            Guard.Run(this, static component => component.OnDestroy());
        EndAll(ref untilDestroyed);
        CancelTimers();
    }

    internal void RunPhase(UpdatePhase phase) => Guard.Run(this, phase switch
    {
        UpdatePhase.Fixed => static component => component.FixedUpdate(),
        UpdatePhase.Frame => static component => component.Update(),
        UpdatePhase.Late => static component => component.LateUpdate(),
    });

    /// <summary>When put on its node, which may not be in a world yet.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Once, when its node is first active in the world.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Each time it becomes active, after everything that became active with it has woken.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>
    /// Once, before its first update: after everything that became active with it has been activated, and in a scene that
    /// loads, after the scene-loaded notice.
    /// </summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    void Activate()
    {
        var updates = World.Updates;
        if (!started)
            updates.QueueStart(this);
        foreach (var phase in phasesByType.GetOrAdd(GetType(), static (_, component) => component.OverriddenPhases(), this))
            updates.Add(this, phase);
        Guard.Run(this, static component => component.OnActivate());
    }

    void Deactivate()
    {
        Activation++;
        EndAll(ref untilDeactivated);
        Guard.Run(this, static component => component.OnDeactivate());
    }

    /// <summary>Most components have no work in most phases, and cost nothing there.</summary>
    UpdatePhase[] OverriddenPhases()
    {
        Action[] work = [FixedUpdate, Update, LateUpdate];
        return [.. Enum.GetValues<UpdatePhase>().Where(phase => work[(int)phase].Method.DeclaringType != typeof(Component))];
    }
}
