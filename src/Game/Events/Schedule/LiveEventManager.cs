using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Events.Schedule;

/// <summary>The schedule that every live event keeps: a check at each login, on arrival in the menu and now and then.</summary>
abstract class LiveEventManager<TSelf> : Manager<TSelf> where TSelf : LiveEventManager<TSelf>
{
    const float CheckInterval = 600;

    /// <summary>Asks the backend for the event's record and sets the state by it.</summary>
    public abstract void CheckEventState();

    public virtual bool IsPlayerEligible() => AccountManager.IsOnline;

    public bool IsAppOutDated(string minAppVersion) => AppVersions.IsOlder(GameSettings.AppVersion, minAppVersion);

    public virtual void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action != PlayerAction.OnLoadedMenuScene)
            return;
        CancelTimers(CheckEventState);
        Every(0, CheckInterval, CheckEventState);
    }

    /// <summary>An event counts as ended while the server's time cannot be had.</summary>
    public void HasEventEnded(string endDate, Action<bool> result) => ServerTime.Instance.RequestServerTime(now =>
    {
        double secondsLeft = now == default ? 0 : (TimeTools.ReadDateOrZero(endDate) - now).TotalSeconds;
        result(secondsLeft <= 0);
    });

    protected override void OnActivate()
    {
        Listen(AccountManager.OnPlayerLoggedIn, CheckEventState);
        Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);
    }
}
