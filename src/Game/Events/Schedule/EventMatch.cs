using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Game.Battle.Board;
using Quillocks.Protocol;

namespace Quillocks.Game.Events.Schedule;

/// <summary>Reports endless battles: the backend takes one score for each match id that it was told of.</summary>
/// <param name="menuId">The menu that closes when a report fails.</param>
sealed class EventMatch(string menuId)
{
    const string alphanum = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const int IdLength = 8;

    string gameMatchID = "NasiLemak";

    public static string RandomizeMatchID() =>
        string.Concat(Enumerable.Range(0, IdLength).Select(_ => alphanum[Rng.Range(0, alphanum.Length)]));

    public void LogMatchSession()
    {
        gameMatchID = RandomizeMatchID();
        Send(new LogTime(gameMatchID), "Time Logged");
    }

    /// <param name="request">Makes the request for a match id.</param>
    /// <remarks>A line that is lost is told by the results screen, which asks the backend too; a prompt would tell it twice.</remarks>
    public void Submit(Func<string, IRequest<Done>> request)
    {
        AccountManager.Instance.Send(request(gameMatchID), _ => Log.Info("Score Submitted"), error =>
        {
            if (error.Code is ErrorCode.Unreachable or ErrorCode.TimedOut)
                Log.Info("Score not submitted: " + error.Message);
            else
                EventPrompts.ShowErrorAndQuit(error.Message, menuId);
        });
        gameMatchID = RandomizeMatchID();
    }

    /// <summary>Follows the start and the end of the battles of one kind.</summary>
    public void Follow(GamePlayType kind, PlayerAction action, string[]? param, Action<int> submitScore)
    {
        if (action is not (PlayerAction.OnCombatStart or PlayerAction.OnFinishEndlessMode)
            || SpawnManager.InstanceOrNull?.LevelData.GamePlayType != kind)
            return;
        if (action == PlayerAction.OnCombatStart)
            LogMatchSession();
        else if (int.TryParse(param?.FirstOrDefault(), out int score))
            submitScore(score);
    }

    void Send(IRequest<Done> request, string logLine) => AccountManager.Instance.Send(
        request, _ => Log.Info(logLine), error => EventPrompts.ShowErrorAndQuit(error.Message, menuId));
}
