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
        TogglePlayButton();
        countdown.CountTo(Event.EventData.EndsAt());
    }

    /// <summary>
    /// Battles start from the menus only, and not after the week. A state without a league of its own, as that of a
    /// player whom a competitive story lets in, leaves the button as it was.
    /// </summary>
    public void TogglePlayButton()
    {
        if (SceneNames.InGame)
            playButton.Active = false;
        else if (Event.state is DominationStatus.Active or DominationStatus.PostGame)
            playButton.Active = Event.state == DominationStatus.Active;
        else
            Log.Error("Leaderboard error");
    }

    public void Render(IReadOnlyList<LeaderboardRow> top, LeaderboardRow? own)
    {
        int league = LeaderboardManager.League, advancing = Event.EventData.ScalingOf(league).leagueCriteria;
        leagueEmblem.Show(league);
        leagueLabel.Text = DominationLeague.GetLeagueDescription(league);

        List<Node> rows = [.. top.Select(LeaderboardEntry.RenderEntry)];
        var ownRow = own is null ? null : rows.ElementAtOrDefault(own.Position) ?? OwnRowBelow(own);
        if (advancing > 0)
            rows.Insert(Math.Min(advancing, rows.Count), LeagueViews.Marker(advancing));
        if (ownRow is not null && !rows.Contains(ownRow))
            rows.Add(ownRow);
        if (top.Count == 0)
            rows.Add(LeagueViews.NoScores());

        list.Content.DestroyChildren();
        list.Content.Holding([.. rows]);
        World.LayOut();
        // The player's place, or the foot of the list for the place just below it, which has no row.
        list.ScrollTo(ownRow ?? (own is null ? rows[0] : rows[^1]));
    }

    /// <summary>The place just below the listed ones stays without a row; those further down have one at the foot.</summary>
    static Node? OwnRowBelow(LeaderboardRow own) =>
        own.Position > LeaderboardPage.MaxRows ? LeaderboardEntry.RenderEntry(own) : null;

    protected override void OnActivate() =>
        Listen(countdown.Ticked, isRunning => playButton.Active = isRunning && SceneNames.InMenu);
}
