using Quillocks.Core.Chapters;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Schedule;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Events.Special;

/// <summary>Keeps the story event's entry up to date.</summary>
sealed class SpecialEventAccessManager(SpecialEventButton eventButton)
    : EventAccessManager<SpecialEventAccessManager>(eventButton);

/// <summary>The story event's entry in the choice of game modes.</summary>
sealed class SpecialEventButton(EventBanner banner) : EventEntryButton(banner)
{
    bool isCounting;

    protected override bool IsOutdated => Event.State == SpecialEventStatus.Outdated;

    static SpecialEventManager Event => SpecialEventManager.Instance;

    public override void InitializeButton()
    {
        var (status, isOpen) = Event.State switch
        {
            SpecialEventStatus.Active => (UIDB.RowIds.Online, true),
            SpecialEventStatus.Outdated => (UIDB.RowIds.UpdateNow, true),
            SpecialEventStatus.PostGame => (UIDB.RowIds.EventEnded, true),
            SpecialEventStatus.Offline => (UIDB.RowIds.InternetOffline, false),
            SpecialEventStatus.Inactive => (UIDB.RowIds.NextEvent, false),
        };
        var record = Event.EventData;
        bool isSelling = Event.State == SpecialEventStatus.PostGame && record.EventType == SpecialEventType.LootFarming;
        // The event's own banner bears its name; only offline, with no event to show, does the entry's title say what it is.
        bool isNamed = record.EventName != "" && Event.State != SpecialEventStatus.Offline;
        Banner.ShowArt(record.EventName, isNamed ? record.ShownName.ToUpperInvariant() : "");
        Banner.ShowStatus(status.Text(), isOpen, IsOutdated);
        Banner.TitleLabel.Text = Event.State == SpecialEventStatus.Offline ? UIDB.RowIds.SpecialEvent.Upper() : "";
        Banner.SubTitleLabel.Text = isSelling ? OwnText.Of(OwnKeys.Events.ShopOpen)
            : Event.State == SpecialEventStatus.Inactive ? WhyNotYet() : "";
        if (IsActive)
            StartTimer();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Listen(Banner.Countdown.Ticked, OnCountdown);
        StartTimer();
    }

    protected override void GetContent(Action<bool> onRetrieved) => Event.GetAllEventContent(onRetrieved);

    protected override void Open()
    {
        var type = Event.EventData.EventType;
        if (type == SpecialEventType.CompetitiveLeaderboard)
        {
            LeaderboardManager.Instance.StartRequestLeaderboard();
            return;
        }

        BusyScreen.Instance.Hide();
        if (type != SpecialEventType.LootFarming)
            Log.Info("UNDEFINED CASE");
        else if (Event.State == SpecialEventStatus.Active)
            SpecialEventMenuManager.InstanceOrNull?.InitializeMenu();
        else if (Event.State == SpecialEventStatus.PostGame)
            EventViews.Switch(MenuIds.GameModeSelectionMenu, MenuIds.EventShopMenu);
    }

    /// <summary>
    /// Why a closed entry is closed: the campaign is not far enough for events, or none is coming; an event that is coming
    /// counts down to its start instead.
    /// </summary>
    static string WhyNotYet()
    {
        int needed = GameSettings.AllowEventAtProgress;
        if (PlayerDataManager.Instance.GetPlayerProgress() < needed
            && ChapterManager.Instance.ChapterData.Levels.ElementAtOrDefault(needed) is { } opening)
            return OwnText.Of(OwnKeys.Events.JoinAtChapter, opening.ChapterIndex + 1);
        return TimeTools.ReadDateOrZero(Event.EventData.StartDate) > ServerTime.Instance.Now
            ? UIDB.RowIds.SpecialEvent.Upper() : OwnText.Of(OwnKeys.Events.NoneComing);
    }

    /// <summary>Once the count to a coming event's start runs out, the state is asked for again, so that the event opens then.</summary>
    void OnCountdown(bool isComing)
    {
        bool hasStarted = isCounting && !isComing && Event.State == SpecialEventStatus.Inactive;
        isCounting = isComing;
        if (hasStarted)
            Event.CheckEventState();
    }

    /// <summary>Only an event that is yet to come counts down here, to its start.</summary>
    public override void StartTimer() => Banner.Countdown.CountTo(
        Event.State == SpecialEventStatus.Inactive ? TimeTools.ReadDateOrZero(Event.EventData.StartDate) : default);
}
