using Quillocks.Core.Inventory;
using Quillocks.Core.Tuning;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>The backend's record of the season.</summary>
sealed record SeasonalEventData : EventRecord
{
    public EventMode eventMode = EventMode.None;
    public string eventName = "";

    /// <summary>Names the decorations and the menu effect.</summary>
    public string eventFolder = "";

    /// <summary>What the hunt hands out.</summary>
    public Loot loot = Loot.None;

    public override bool IsUsable() =>
        base.IsUsable() && Enum.IsDefined(loot) && (eventMode != EventMode.HiddenStuff || loot != Loot.None);
}

/// <summary>Where the season stands. It is only ever on or off.</summary>
enum SeasonalEventStatus
{
    Active,
    Inactive,
    Outdated,
    PostGame,
}
