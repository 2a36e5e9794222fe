namespace Quillocks.Engine.Nodes;

/// <summary>A behaviour too small for a class of its own, given as delegates.</summary>
public sealed class Hooks : Component
{
    public Action<Hooks>? Activated { get; init; }
    public Action? Deactivated { get; init; }

    protected override void OnActivate() => Activated?.Invoke(this);

    protected override void OnDeactivate() => Deactivated?.Invoke();
}

/// <summary>Calls a delegate late in every frame while its node is shown.</summary>
public sealed class EachFrame(Action action) : Component
{
    protected override void LateUpdate()
    {
        if (Node.IsShown)
            action();
    }
}
