/*
 * Shows the results of the two endless event modes, each with this battle's score and a second
 * score from the backend. Both paths go through OpenResults, which reports the score, stops the
 * battle and opens the menu, and whose answer decides whether a request is sent. The second score
 * arrives later through a callback. Doubling the score rewrites both figures of the community
 * boss's screen.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Battle.Ending;

// The results of the league's and the community boss's battles, which know no victory and no revive.
sealed partial class EndGameManager
{
    const string NoNetwork = "NO NETWORK", NetworkError = "NETWORK ERROR";

    /// <summary>
    /// The last community total received, kept for UpdateDoubleScore; a failed request leaves it as
    /// it was.
    /// </summary>
    int mobBossTotalScore;

    public required ResultsScreen EndlessResults { get; init; }
    public required ResultsScreen MobBossResults { get; init; }

    static int Score => CombatManager.Instance.Score;

    public static void LoadLeaderboard() => LeaderboardManager.Instance.StartRequestLeaderboard();

    /// <summary>Takes the answer to the request for the community's total.</summary>
    public void ShowMobBossTotal(bool success, int total)
    {
        mobBossTotalScore = success ? total : mobBossTotalScore;
        MobBossResults.ShowOtherScore(success ? MobBossMenu.Grouped(total) : NetworkError);
    }

    /// <summary>True when there is a backend to ask for the other score.</summary>
    static bool OpenResults(ResultsScreen screen, string menuId)
    {
        PlayerAction.OnFinishEndlessMode.Report(Score);
        screen.Price.Show(Level);
        screen.Score.Text = LocalForms.Grouped(Score);
        StopForGood(menuId);
        if (!AccountManager.IsOnline)
        {
            screen.ShowOtherScore(NoNetwork);
        }

        return AccountManager.IsOnline;
    }

    void ShowEndlessResults()
    {
        Log.Info("Endless Results");

        // The answer comes through a callback, which hides the retry button once the event has
        // ended.
        DominationEventManager.Instance.HasEventEnded(ended => EndlessResults.RetryButton.Active = !ended);
        if (!OpenResults(EndlessResults, MenuIds.EndlessResultsMenu))
        {
            return;
        }

        // Captured now, so that a late answer is compared with the score shown here.
        var (screen, score) = (EndlessResults, Score);
        string statistic = GameConfig.Instance.Cheater != 0 ? "DominanceCheater" : "Dominance";
        AccountManager.Instance.Send(
            new GetPlayerStatistics([statistic]),
            answer => screen.ShowOtherScore($"{Math.Max(score, answer.Statistics.GetValueOrDefault(statistic))}"),
            error =>
            {
                Log.Info(error.Message);
                screen.ShowOtherScore(error.Message);
            });
    }

    void ShowMobBossResults()
    {
        Log.Info("MobBoss Results");

        MobBossManager.Instance.HasEventEnded(ended => MobBossResults.RetryButton.Active = !ended);
        if (OpenResults(MobBossResults, MenuIds.MobBossResultsMenu))
        {
            MobBossManager.Instance.RequestGlobalLeaderboardData(ShowMobBossTotal);
        }
    }

    void UpdateDoubleScore()
    {
        // Widened to long, since 1,500,000,000 doubled is 3,000,000,000, beyond an int. The total
        // below gains the score once more and is widened likewise.
        MobBossResults.Score.Text = LocalForms.Grouped(2L * Score);
        MobBossResults.OtherScore.Text = MobBossMenu.Grouped((long)mobBossTotalScore + Score);
    }
}
