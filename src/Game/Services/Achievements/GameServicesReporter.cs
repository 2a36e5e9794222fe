/*
 * Listens for player actions while active and sends an unlock request for the level that was just
 * won. It keeps no record of what it has sent, so winning the same level again sends the request
 * again.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;

namespace Quillocks.Game.Services.Achievements;

/// <summary>Unlocks a chapter's achievement when its last level is won while signed in.</summary>
sealed class GameServicesReporter : Manager<GameServicesReporter>
{
    public enum Platform
    {
        IOS,
        GOOGLE,
    }

    public Platform CurrentPlatform => Platform.GOOGLE;

    public void PlayerEvent(PlayerAction action, string[]? param)
    {
        // The first parameter is the level; a null or empty array does not match and is ignored.
        if (action == PlayerAction.OnViewVictoryPage && param is [var level, ..])
            ReportProgressAchievement(level);
    }

    public void ReportProgressAchievement(string levelId)
    {
        if (GameServicesManager.Instance.LocalUser is not { } user)
        {
            Log.Info("User not authenticated");
            return;
        }

        Log.Info("Reporting progress on " + CurrentPlatform);
        // The match is exact: "C0L5" finds the first achievement, while "C0L4" finds none and
        // sends nothing.
        if (Achievement.All.FirstOrDefault(achievement => achievement.Level == levelId) is { } earned)
            AccountManager.Backend.Send(new UnlockAchievement(user.ProfileToken, earned.Id));
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, PlayerEvent);
}
