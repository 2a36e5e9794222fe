/*
 * Runs the standings from request to screen and sends the player's league scores to the backend.
 * StartRequestLeaderboard fetches the league record if the one held is not active,
 * RequestStandings picks the board to ask for, and RenderLeaderboard opens the scene's
 * LeaderboardScreen with the rows. The league number is kept here between requests, where the
 * screen and the prize table read it. Scores take a separate path: player actions go to the
 * EventMatch, which is given SubmitScore to call.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Stamina;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Events.Schedule;
using Quillocks.Game.Events.Special;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Events.League;

/// <summary>Reports the league's battles, and fetches its standings for the screen of whichever scene is up.</summary>
sealed class LeaderboardManager : Manager<LeaderboardManager>
{
    const string NoLeagueInfo = "Could not get League Info";

    readonly EventMatch match = new(MenuIds.LeaderboardMenu);
    int league;

    /// <summary>The player's league, counted from 0, as of the last standings.</summary>
    public static int League => Instance.league;

    static DominationEventManager Event => DominationEventManager.Instance;

    public static void ShowErrorAndQuit(string message) => EventPrompts.ShowErrorAndQuit(message, MenuIds.LeaderboardMenu);

    public void StartRequestLeaderboard()
    {
        if (!AccountManager.LoggedIn)
        {
            ShowErrorAndQuit("Not Logged In");
            return;
        }

        Clock.TimeScale = 1;
        BusyScreen.Instance.Show();

        // A competitive story lets in players whose level has not yet fetched them the league's record.
        if (Event.EventData.EventActive)
            RequestStandings();
        else
            Event.FetchRecord(RequestStandings, _ => ShowErrorAndQuit(NoLeagueInfo));
    }

    public void ShowLeaderboard() => LeaderboardScreen.Instance.Show();

    public void HideLeaderboard() => MenuEventManager.Instance.HideMenu(MenuIds.LeaderboardMenu);

    /// <summary>
    /// Takes the league's own level first and the special event's when that is missing. With
    /// neither, nothing happens and the standings stay open.
    /// </summary>
    public void ShowEventCombatSetup()
    {
        if ((Event.EndlessLevelData ?? SpecialEventManager.Instance.EndlessLevelData) is not { } level)
            return;
        EventCombatSetupManager.Instance.InitializeCombatSetup(level);
        HideLeaderboard();
    }

    /// <summary>
    /// In a battle scene this reports that the endless mode's result is viewed; in the menus it
    /// brings back the game mode selection, which RenderLeaderboard hid.
    /// </summary>
    public void CloseLeaderboard()
    {
        if (SceneNames.InGame)
        {
            PlayerAction.OnViewEndlessModeResult.Report();
            MenuEventManager.Instance.HideMenu(MenuIds.PlayerResourcesMenu);
        }
        else
        {
            MenuEventManager.Instance.ShowMenu(MenuIds.GameModeSelectionMenu);
        }

        HideLeaderboard();
    }

    /// <summary>
    /// A null or empty ID sends nothing, and both outcomes are only logged, so the caller gets no
    /// word of a failure.
    /// </summary>
    public void TransferLeagueDominationData(string? fromPlayerID)
    {
        if (string.IsNullOrEmpty(fromPlayerID))
            return;
        AccountManager.Instance.Send(
            new TransferLeagueDominationData(fromPlayerID),
            _ => Log.Info("Domination Data Transferred"),
            _ => Log.Info("Domination Data Transfer Failed"));
    }

    public void SubmitScore(int newScore) => match.Submit(id => new SubmitLeagueScore(newScore, id));

    public void HandlePlayerAction(PlayerAction action, string[]? param) =>
        match.Follow(GamePlayType.DominationEndless, action, param, SubmitScore);

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);

    /// <summary>
    /// The player's own row is asked for only after the top rows have come, so the screen is drawn
    /// once with both. An error in either request ends in the same prompt. This path leaves the
    /// league number as it was.
    /// </summary>
    static void RequestFlaggedStandings() => AccountManager.Instance.Send(
        new GetLeaderboard(ScoreStatistics.DominanceCheater, LeaderboardPage.MaxRows),
        top => AccountManager.Instance.Send(
            new GetLeaderboardAroundPlayer(ScoreStatistics.DominanceCheater),
            own => RenderLeaderboard(top, own),
            error => ShowErrorAndQuit(error.Message)),
        error => ShowErrorAndQuit(error.Message));

    static void RenderLeaderboard(LeaderboardPage globalLeaderboard, LeaderboardPage playerLeaderboard)
    {
        BusyScreen.Instance.Hide();
        // The scene that is up when the answer comes may have no standings screen. The busy screen
        // is hidden before this test, so returning here does not leave it up.
        if (LeaderboardScreen.InstanceOrNull is not { } screen)
            return;
        StaminaManager.Instance.RefreshRender();
        (SceneNames.InMenu ? PlayerAction.OnViewSpecialEventMenu : PlayerAction.OnViewLeaderboardMenu).Report();
        MenuEventManager.Instance.HideMenu(MenuIds.GameModeSelectionMenu);
        MenuEventManager.Instance.ShowMenu(MenuIds.PlayerResourcesMenu);
        // Show opens the menu and sets the play button and countdown; Render then fills the list
        // and scrolls it to the player's place. An empty page for the player reaches Render as
        // null.
        screen.Show();
        screen.Render(globalLeaderboard.Leaderboard, playerLeaderboard.Leaderboard.FirstOrDefault());
    }

    void RequestStandings()
    {
        // A flagged player's scores go to a board of flagged players, so that is the board they are shown.
        if (GameConfig.Instance.Cheater != 0)
        {
            RequestFlaggedStandings();
            return;
        }

        AccountManager.Instance.Send(
            new GetLeagueLeaderboard(Event.EventData.LeaderboardVersion),
            result =>
            {
                // Set before rendering, because the screen reads League for the emblem, the
                // description and the line of promotion.
                league = result.League;
                RenderLeaderboard(result.Leaderboard, result.PlayerInfo);
            },
            _ => ShowErrorAndQuit(NoLeagueInfo));
    }
}
