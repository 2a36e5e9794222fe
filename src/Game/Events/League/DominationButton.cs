using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.League;

/// <summary>Keeps the league's entry up to date.</summary>
sealed class DominationAccessManager(DominationButton dominationbutton)
    : EventAccessManager<DominationAccessManager>(dominationbutton);

/// <summary>The league's entry in the choice of game modes.</summary>
sealed class DominationButton(EventBanner banner) : EventEntryButton(banner)
{
    /// <summary>The end for which the state was last asked for as the countdown ran out.</summary>
    DateTime endChecked;

    protected override bool IsOutdated => Event.State == DominationStatus.Outdated;

    static DominationEventManager Event => DominationEventManager.Instance;

    public override void InitializeButton()
    {
        var (status, isOpen) = Event.State switch
        {
            DominationStatus.Active => (UIDB.RowIds.Online.Text(), true),
            DominationStatus.Outdated => (UIDB.RowIds.UpdateNow.Text(), true),
            DominationStatus.PostGame => (UIDB.RowIds.EventEnded.Text(), true),
            DominationStatus.NotEligible => (UIDB.RowIds.LevelRequired.Text(GameSettings.AllowDominationAtLevel), false),
            DominationStatus.NoInternet => (UIDB.RowIds.InternetOffline.Text(), false),
            DominationStatus.Inactive => (UIDB.RowIds.EventEnded.Text(), false),
        };
        Banner.ShowStatus(status, isOpen, IsOutdated);
        if (IsActive)
            StartTimer();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Banner.ShowArt("Domination");
        (Banner.TitleLabel.Text, Banner.SubTitleLabel.Text) = (UIDB.RowIds.Domination.Upper(), UIDB.RowIds.EndlessMode.Upper());
        Listen(Banner.Countdown.Ticked, OnTicked);
        StartTimer();
    }

    protected override void GetContent(Action<bool> onRetrieved) => Event.GetAllEventContent(onRetrieved);

    protected override void Open() => LeaderboardManager.Instance.StartRequestLeaderboard();

    // The week ends on the second that the countdown shows, not at the next periodic check: ask for the state then, once.
    void OnTicked(bool running)
    {
        var end = Event.EventData.EndsAt();
        if (running || Event.State != DominationStatus.Active || end == endChecked)
            return;
        endChecked = end;
        Event.CheckEventState();
    }

    public override void StartTimer() =>
        Banner.Countdown.CountTo(Event.EventData is { EventActive: true } record ? record.EndsAt() : default);
}
