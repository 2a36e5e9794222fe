namespace Quillocks.Engine.Nodes;

enum UpdatePhase
{
    Fixed,
    Frame,
    Late,
}

/// <summary>The active components that have work in each phase of a frame, in the order of their activation.</summary>
sealed class UpdateLoop
{
    /// <summary>An entry is stale once its component has been deactivated, even if it is active again by now.</summary>
    readonly List<(Component Component, int Activation)>[] phases = [[], [], []];
    readonly Queue<Component> starting = [];

    public void Add(Component component, UpdatePhase phase) => phases[(int)phase].Add((component, component.Activation));

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.StartIfNew();
    }

    public void Run(UpdatePhase phase)
    {
        RunStarts();
        var entries = phases[(int)phase];
        int count = entries.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Activation != entry.Component.Activation)
                continue;
            entries[kept++] = entry;
            entry.Component.RunPhase(phase);
        }

        entries.RemoveRange(kept, count - kept);
    }
}
