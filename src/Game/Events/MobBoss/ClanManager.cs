/*
 * Sends boss scores with a team number through an EventMatch, and fetches the boss's global
 * standings, which it keeps for readers of globalLeaderboard.
 */
using Quillocks.Core.Account;
using Quillocks.Engine;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>The boss's score reports for teams. No event has teams yet.</summary>
sealed class ClanManager
{
    readonly EventMatch match = new(MenuIds.MobBossMenu);

    /// <summary>
    /// Null until a first request succeeds; a later error leaves the last page in place.
    /// </summary>
    public LeaderboardPage? globalLeaderboard { get; private set; }

    public int testScore { get; set; }
    public int testTeam { get; set; }

    public void LogMatchSession() => match.LogMatchSession();

    public void SubmitScore(int score, int team) => match.Submit(id => new SubmitClanScore(score, id, team));

    public void TestSubmitScore() => SubmitScore(testScore, testTeam);

    /// <summary>
    /// A flagged player is shown the board of flagged players, which is asked for without a
    /// version.
    /// </summary>
    public void RequestGlobalLeaderboardData() => PlayFabManager.Instance.Send(
        GameConfig.Instance.cheater != 0
            ? new GetLeaderboard(ScoreStatistics.MobScoreCheater, LeaderboardPage.MaxRows)
            : new GetLeaderboard(
                ScoreStatistics.MobScore, LeaderboardPage.MaxRows, DominationEventManager.Instance.EventData.leaderboardVersion),
        page =>
        {
            globalLeaderboard = page;
            // Summed as long because int scores can overflow together: two of 2,000,000,000
            // already pass the int limit of 2,147,483,647.
            Log.Info($"{page.Leaderboard.Sum(row => (long)row.StatValue)}");
        },
        error => MobBossManager.ShowErrorAndQuit(error.Message));
}
