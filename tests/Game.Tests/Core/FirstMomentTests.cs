/*
 * Drives the game through its buttons to check that listeners and arrival work are ready in time.
 * The first test creates a profile, restarts, reports two actions after a single step, and looks
 * for their effects in the backend and the analytics file. The second uses the driver's frame
 * count and log to hold the login, the social layer and the battle to the frame of arrival or just
 * after it.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Game.Services.Analytics;
using Quillocks.Playtest.Gallery;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Core;

/// <summary>What listens on the systems root hears from the launch, and what starts there starts with the game.</summary>
public sealed class FirstMomentTests
{
    [Fact]
    public void ActionsOfTheFirstFrameReachTheAnalyticsAndTheAchievements()
    {
        using var game = GameDriver.InHub();
        game.Click("SettingsButton");
        game.Click("AchievementsButton");
        SettingsTour.EnterProfile(game, "a long password", "CreateProfile");
        game.Until("0/12");
        game.Restart();

        // One step and no more: a listener that subscribed in a later frame would miss both
        // reports.
        game.Step();
        PlayerAction.OnUnlockHero.Report("Sparky");
        PlayerAction.OnViewVictoryPage.Report("C4L11");

        AchievementList? read = null;
        AccountManager.Backend.Send(new GetAchievements(GameServicesManager.Instance.ProfileToken), answer => read = answer);
        // The answer comes through the callback, so the game is stepped until it has set the list.
        game.Until(() => read is not null);
        Assert.Single(read!.Unlocked);
        Assert.Contains("\"unlocked\":\"Sparky\"", game.Folder.Read(AnalyticsFile.FileName), StringComparison.Ordinal);
    }

    /// <summary>Each is arrival work that once waited on a clock for the others to be ready, which they are by then.</summary>
    [Theory]
    [InlineData("the login")]
    [InlineData("the social layer")]
    [InlineData("the battle")]
    public void ArrivalWorkIsDoneInTheFrameOfTheArrival(string work)
    {
        using var game = new GameDriver();
        long? battleStarted = null;
        PlayerActionTracker.OnPlayerAction.Add((action, _) =>
        {
            // Only the first start is kept, so a later one cannot hide an early or late frame.
            if (action == PlayerAction.OnCombatStart)
                battleStarted ??= game.Frames;
        });
        game.Step();
        if (work == "the battle")
        {
            game.Click("PlayAsGuest");
            game.Until(() => game.World.Scenes.ActiveName == SceneNames.Game);
            long arrived = game.Frames;
            game.Wait(0.5f);
            // An arrival in frame 100 allows 100 or 101. A battle that has not started by now
            // counts as long.MaxValue and fails.
            Assert.InRange(battleStarted ?? long.MaxValue, arrived, arrived + 1);
            return;
        }

        Assert.True(work == "the login"
            ? AccountManager.Instance.LoginNumber > 0
            : game.RecentLog.Any(line => line.Contains("FBInit: True", StringComparison.Ordinal)), work);
    }
}
