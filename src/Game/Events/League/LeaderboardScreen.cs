using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Events.League;

/// <summary>The league's screen in one scene: the heading, the rows with the line of promotion, and the countdown.</summary>
sealed class LeaderboardScreen : Manager<LeaderboardScreen>
{
    public required LeagueEmblem LeagueEmblem { get; init; }
    public required Label LeagueLabel { get; init; }
    public required ScrollView ListView { get; init; }
    public required Node PlayButton { get; init; }
    public required EventCountdown Countdown { get; init; }

    static DominationEventManager Event => DominationEventManager.Instance;

    public void Show()
    {
        Clock.TimeScale = 1;
        MenuEventManager.Instance.ShowMenu(MenuIds.LeaderboardMenu);
        TogglePlayButton();
        Countdown.CountTo(Event.EventData.EndsAt());
    }

    /// <summary>
    /// Battles start from the menus only, and not after the week. A state without a league of its own, as that of a
    /// player whom a competitive story lets in, leaves the button as it was.
    /// </summary>
    public void TogglePlayButton()
    {
        if (SceneNames.InGame)
            PlayButton.Active = false;
        else if (Event.State is DominationStatus.Active or DominationStatus.PostGame)
            PlayButton.Active = Event.State == DominationStatus.Active;
        else
            Log.Error("Leaderboard error");
    }

    public void Render(IReadOnlyList<LeaderboardRow> top, LeaderboardRow? own)
    {
        int league = LeaderboardManager.League, advancing = Event.EventData.ScalingOf(league).LeagueCriteria;
        LeagueEmblem.Show(league);
        LeagueLabel.Text = DominationLeague.GetLeagueDescription(league);

        List<Node> rows = [.. top.Select(LeaderboardEntry.RenderEntry)];
        var ownRow = own is null ? null : rows.ElementAtOrDefault(own.Position) ?? OwnRowBelow(own);
        if (advancing > 0)
            rows.Insert(Math.Min(advancing, rows.Count), LeagueViews.Marker(advancing));
        if (ownRow is not null && !rows.Contains(ownRow))
            rows.Add(ownRow);
        if (top.Count == 0)
            rows.Add(LeagueViews.NoScores());

        ListView.Content.DestroyChildren();
        ListView.Content.Holding([.. rows]);
        World.LayOut();
        // The player's place, or the foot of the list for the place just below it, which has no row.
        ListView.ScrollTo(ownRow ?? (own is null ? rows[0] : rows[^1]));
    }

    /// <summary>The place just below the listed ones stays without a row; those further down have one at the foot.</summary>
    static Node? OwnRowBelow(LeaderboardRow own) =>
        own.Position > LeaderboardPage.MaxRows ? LeaderboardEntry.RenderEntry(own) : null;

    protected override void OnActivate() =>
        Listen(Countdown.Ticked, isRunning => PlayButton.Active = isRunning && SceneNames.InMenu);
}
