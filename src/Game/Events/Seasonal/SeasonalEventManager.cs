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

    public SeasonalEventData eventData { get; private set; } = new();
    public SeasonalEventStatus state { get; private set; } = SeasonalEventStatus.Inactive;

    /// <summary>The record of the season that is on, if one is.</summary>
    public static SeasonalEventData? Running =>
        InstanceOrNull is { state: SeasonalEventStatus.Active } season ? season.eventData : null;

    public override void CheckEventState()
    {
        if (isPlayerEligible())
            TitleData.FetchRecord<SeasonalEventData>("SeasonalEventData", Apply);
    }

    public void EnableEvent()
    {
        state = SeasonalEventStatus.Active;
        OnEnableEvent.Raise([eventData.eventFolder]);
    }

    public void DisableEvent()
    {
        state = SeasonalEventStatus.Inactive;
        OnDisableEvent.Raise([]);
    }

    void Apply(SeasonalEventData? record)
    {
        bool isPreview = GameSettings.forceEventOn && GameSettings.enableSeasonalPreview;
        eventData = record ?? eventData;
        if (isPreview)
            (eventData.eventFolder, eventData.eventMode) = (GameEditorSettings.testSeasonalEventName, GameSettings.testEventMode);
        if (record is not null && (record.eventActive || isPreview) && !isAppOutDated(record.minAppVersion))
            EnableEvent();
        else
            DisableEvent();
    }
}
