using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.Special;

/// <summary>Where the story event stands for this player.</summary>
enum SpecialEventStatus
{
    Active,
    Inactive,
    Outdated,
    PostGame,
    Offline,
}

/// <summary>What a story event opens: its episodes and shop, or the league's standings.</summary>
enum SpecialEventType
{
    LootFarming = 0,
    CompetitiveLeaderboard = 1,
}

/// <summary>The backend's record of the story event.</summary>
sealed record SpecialEventData : TimedEventRecord
{
    const int MostEpisodes = 100;

    /// <summary>Tells a new event from the last one.</summary>
    public string EventName = "";
    public SpecialEventType EventType;
    public int LeaderboardVersion;
    public int LevelCount;

    /// <summary>What the episodes pay and the shop takes.</summary>
    public Loot EventLoot;
    public string StartDate = "";

    /// <summary>
    /// The name in the player's language. The name itself stays the event's key, its pictures' and its reset's; an event
    /// that this version does not know is shown by that name.
    /// </summary>
    public string ShownName
    {
        get
        {
            string key = "Events.Story" + string.Concat(EventName.Where(char.IsLetterOrDigit));
            return OwnText.Has(key) ? OwnText.Of(key) : EventName;
        }
    }

    public override bool IsUsable() => base.IsUsable() && LevelCount is >= 0 and <= MostEpisodes && Enum.IsDefined(EventLoot);
}
