using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Events.Schedule;

/// <summary>Keeps an event's entry in step with its state.</summary>
abstract class EventAccessManager<TSelf>(EventEntryButton entry) : Manager<TSelf> where TSelf : EventAccessManager<TSelf>
{
    const float RefreshInterval = 300;

    public void SetEventState() => entry.InitializeButton();

    protected override void OnStart() => Every(0, RefreshInterval, SetEventState);
}
