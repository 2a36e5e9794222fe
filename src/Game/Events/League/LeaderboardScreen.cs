using Quillocks.Protocol;

namespace Quillocks.Game.Events.League;

/// <summary>The league's screen in one scene: the heading, the rows with the line of promotion, and the countdown.</summary>
sealed class LeaderboardScreen : Manager<LeaderboardScreen>
{
    public required LeagueEmblem leagueEmblem { get; init; }
    public required Label leagueLabel { get; init; }
    public required ScrollView list { get; init; }
    public required Node playButton { get; init; }
    public required EventCountdown countdown { get; init; }

    static DominationEventManager Event => DominationEventManager.Instance;

    public void Show()
    {
        Clock.TimeScale = 1;
        MenuEventManager.Instance.ShowMenu(MenuIds.LeaderboardMenu);
        playButton.Active = SceneNames.InMenu && Event.state == DominationStatus.Active;
        countdown.CountTo(Event.EventData.EndsAt());
    }

    public void Render(IReadOnlyList<LeaderboardRow> top, LeaderboardRow? own)
    {
        int league = LeaderboardManager.League, advancing = Event.EventData.ScalingOf(league).leagueCriteria;
        leagueEmblem.Show(league);
        leagueLabel.Text = DominationLeague.GetLeagueDescription(league);

        List<Node> rows = [.. top.Select(LeaderboardEntry.RenderEntry)];
        var ownRow = own is null ? null : rows.ElementAtOrDefault(own.Position) ?? LeaderboardEntry.RenderEntry(own);
        if (advancing > 0)
            rows.Insert(Math.Min(advancing, rows.Count), LeagueViews.Marker(advancing));
        if (ownRow is not null && !rows.Contains(ownRow))
            rows.Add(ownRow);
        if (top.Count == 0)
            rows.Add(LeagueViews.NoScores());

        list.Content.DestroyChildren();
        list.Content.Holding([.. rows]);
        World.LayOut();
        list.ScrollTo(ownRow ?? rows[0]);
    }

    protected override void OnActivate() =>
        Listen(countdown.Ticked, isRunning => playButton.Active = isRunning && SceneNames.InMenu);
}
