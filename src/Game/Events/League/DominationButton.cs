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
    protected override bool IsOutdated => Event.state == DominationStatus.Outdated;

    static DominationEventManager Event => DominationEventManager.Instance;

    public override void InitializeButton()
    {
        var (status, isOpen) = Event.state switch
        {
            DominationStatus.Active => (UIDB.rowIds.Online.Text(), true),
            DominationStatus.Outdated => (UIDB.rowIds.UpdateNow.Text(), true),
            DominationStatus.PostGame => (UIDB.rowIds.EventEnded.Text(), true),
            DominationStatus.NotEligible => (UIDB.rowIds.LevelRequired.Text(GameSettings.allowDominationAtLevel), false),
            DominationStatus.NoInternet => (UIDB.rowIds.InternetOffline.Text(), false),
            _ => (UIDB.rowIds.EventEnded.Text(), false),
        };
        Banner.ShowStatus(status, isOpen, IsOutdated);
        if (IsActive)
            StartTimer();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Banner.ShowArt("Domination");
        (Banner.TitleLabel.Text, Banner.SubTitleLabel.Text) = (UIDB.rowIds.Domination.Upper(), UIDB.rowIds.EndlessMode.Upper());
        StartTimer();
    }

    protected override void GetContent(Action<bool> onRetrieved) => Event.GetAllEventContent(onRetrieved);

    protected override void Open() => LeaderboardManager.Instance.StartRequestLeaderboard();

    public override void StartTimer() =>
        Banner.Countdown.CountTo(Event.EventData is { eventActive: true } record ? record.EndsAt() : default);
}
