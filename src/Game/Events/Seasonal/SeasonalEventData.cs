using Quillocks.Core.Inventory;
using Quillocks.Core.Tuning;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>The backend's record of the season.</summary>
sealed record SeasonalEventData : EventRecord
{
    public EventMode EventMode = EventMode.None;
    public string EventName = "";

    /// <summary>Names the decorations and the menu effect.</summary>
    public string EventFolder = "";

    /// <summary>What the hunt hands out.</summary>
    public Loot Loot = Loot.None;

    public override bool IsUsable() =>
        base.IsUsable() && Enum.IsDefined(Loot) && (EventMode != EventMode.HiddenStuff || Loot != Loot.None);
}

/// <summary>Where the season stands. It is only ever on or off.</summary>
enum SeasonalEventStatus
{
    Active,
    Inactive,
    Outdated,
    PostGame,
}
