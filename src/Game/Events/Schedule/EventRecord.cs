using Quillocks.Core.Clocks;

namespace Quillocks.Game.Events.Schedule;

/// <summary>What the backend says of any event. The fields are the keys of its JSON.</summary>
abstract record EventRecord
{
    public bool EventActive;
    public string MinAppVersion = "";

    /// <summary>Whether the record of a running event can be acted on. One that cannot counts as a failed request.</summary>
    public virtual bool IsUsable() => AppVersions.IsValid(MinAppVersion);
}

/// <summary>The record of an event that ends on a date, in server time.</summary>
abstract record TimedEventRecord : EventRecord
{
    public string EndDate = "";

    /// <summary>The zero date when the record has none.</summary>
    public DateTime EndsAt() => TimeTools.ReadDateOrZero(EndDate);

    public override bool IsUsable() => base.IsUsable() && EndsAt() != default;
}
