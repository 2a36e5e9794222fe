using Quillocks.Core.Account;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Protocol;

namespace Quillocks.Core.Clocks;

/// <summary>The backend's clock (UTC): fetched at each login and return to the game, and advanced on game time between.</summary>
sealed class ServerTime : Manager<ServerTime>
{
    const float TickSeconds = 1;

    TimedCall? timeRoutine;

    /// <summary>The zero date while no server time is held.</summary>
    public DateTime Now { get; private set; }

    /// <summary>Answers with the backend's time, or with the zero date when it cannot be had.</summary>
    public void RequestServerTime(Action<DateTime> callback)
    {
        if (!AccountManager.IsOnline)
        {
            callback(default);
            return;
        }

        AccountManager.Instance.Send(
            new GetTime(),
            result =>
            {
                Log.Info($"Server Time: {result.Time}");
                Now = result.Time;
                StartTimeRoutine();
                callback(Now);
            },
            _ =>
            {
                Log.Warning("Could not get ServerTime");
                Now = default;
                StopTimeRoutine();
                callback(default);
            });
    }

    public void GetServerTimeOnLogin() => RequestServerTime(WarnOfFailure);

    public void StartTimeRoutine()
    {
        StopTimeRoutine();
        timeRoutine = Every(TickSeconds, TickSeconds, () => Now = Now.AddSeconds(TickSeconds));
    }

    public void StopTimeRoutine() => timeRoutine?.Cancel();

    protected override void OnActivate()
    {
        Listen(AccountManager.OnPlayerLoggedIn, GetServerTimeOnLogin);
        Listen(World.FocusChanged, focused =>
        {
            if (focused)
            {
                RequestServerTime(WarnOfFailure);
            }
        });
    }

    static void WarnOfFailure(DateTime time)
    {
        if (time == default)
        {
            Log.Warning("Server DateTime Retrieval Failed");
        }
    }
}
