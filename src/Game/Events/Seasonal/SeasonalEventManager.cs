using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>Switches the season on and off by the backend's record.</summary>
sealed class SeasonalEventManager : LiveEventManager<SeasonalEventManager>
{
    /// <summary>Carries the decoration folder. It is raised by every check that finds the season on.</summary>
    public static readonly Signal<string[]> OnEnableEvent = Signal<string[]>.PerWorld();
    public static readonly Signal<string[]> OnDisableEvent = Signal<string[]>.PerWorld();

    public SeasonalEventData EventData { get; private set; } = new();
    public SeasonalEventStatus State { get; private set; } = SeasonalEventStatus.Inactive;

    /// <summary>The record of the season that is on, if one is.</summary>
    public static SeasonalEventData? Running =>
        InstanceOrNull is { State: SeasonalEventStatus.Active } season ? season.EventData : null;

    public override void CheckEventState()
    {
        if (IsPlayerEligible())
            TitleData.FetchRecord<SeasonalEventData>("SeasonalEventData", Apply);
    }

    public void EnableEvent()
    {
        State = SeasonalEventStatus.Active;
        OnEnableEvent.Raise([EventData.EventFolder]);
    }

    public void DisableEvent()
    {
        State = SeasonalEventStatus.Inactive;
        OnDisableEvent.Raise([]);
    }

    void Apply(SeasonalEventData? record)
    {
        bool isPreview = GameSettings.ForceEventOn && GameSettings.EnableSeasonalPreview;
        EventData = record ?? EventData;
        if (isPreview)
            (EventData.EventFolder, EventData.EventMode) = (GameEditorSettings.TestSeasonalEventName, GameSettings.TestEventMode);
        if (record is not null && (record.EventActive || isPreview) && !IsAppOutDated(record.MinAppVersion))
            EnableEvent();
        else
            DisableEvent();
    }
}
