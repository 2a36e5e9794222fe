/*
 * Starts the game under different conditions, such as a first launch, an unfinished tutorial, a
 * silent backend or a reset, and checks the scene and the stored state that it ends in.
 * Shell.Launch leaves the boot for the test to watch, while Shell.InHub hands over a game that is
 * already in the hub, where transitions, a story and the reset are tried. Tests that disturb the
 * backend do so through Shell.Line, whose Interfere answers calls in its place. Results come from
 * the screen, the preferences and the managers' static instances.
 */
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Game.Scenes.Startup;
using Quillocks.Game.Shell.Settings;
using Quillocks.Game.Tests.Core;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Shell;

public class BootTests
{
    [Fact]
    public void AGuestGoesFromTheFirstLaunchPanelToTheFirstBattle()
    {
        using var game = Shell.Launch(progress: null, online: true);
        game.Click("PlayAsGuest");
        game.ArriveIn(SceneNames.Game);
        Assert.Equal("C0L0", GameManager.Instance.GetCurrentLevelData()!.Name);
        // The key is set once the guest has been let in. Merely opening and closing the sign-in
        // sheet, as in the next test, has to leave it at 0.
        Assert.Equal(1, game.World.Preferences.GetInt(Preloader.InitLaunchKey));
    }

    [Fact]
    public void ClosingTheSignInSheetGoesBackToTheFirstLaunchPanelWithoutAnAlarm()
    {
        using var game = Shell.Launch(progress: null, online: true);
        game.Click("GameService");
        game.Click("SignInClose");
        game.Until("PlayAsGuest");
        Assert.False(game.Shows("PromptOk") || game.Shows(PromptsDB.RowIds.UhOh.Text()));
        Assert.Equal(0, game.World.Preferences.GetInt(Preloader.InitLaunchKey));
    }

    [Theory]
    [InlineData(1, "C0L1", "Chloe Buddy EMPTYSLOT2")]
    [InlineData(2, "C0L2", "Chloe Buddy Sparky")]
    public void AnUnfinishedTutorialResumesWithItsTeam(int progress, string level, string team)
    {
        using var game = Shell.Launch(progress);
        game.Until("Playing Offline");
        game.ArriveIn(SceneNames.Game);
        Assert.Equal(level, GameManager.Instance.GetCurrentLevelData()!.Name);
        // The names are compared in order, and an open place counts as a name: at progress 1 the
        // third entry has to be EMPTYSLOT2.
        Assert.Equal(team.Split(' '), PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList());
    }

    [Fact]
    public void ASilentBackendLetsThePlayerInWithOneWarningSeenAboveTheLoadingScreen()
    {
        using var game = Shell.Launch(progress: 3, online: true, new() { Interfere = _ => Device.Silence });
        var prompts = new List<string>();
        // The body is read at the moment of the report, because a later prompt may have replaced
        // the manager's data by the time of the assertions.
        PlayerActionTracker.OnPlayerAction.Add((action, _) =>
        {
            if (action == PlayerAction.OnViewGenericPrompt)
                prompts.Add(GenericPromptManager.Instance.PromptData.FilledBody);
        });
        game.Until(() => game.Shows(PromptsDB.RowIds.UnstableConnection.Text()));
        game.Until(() => TransitionManager.Instance.IsCovering, "the loading screen");
        // The warning has to take a press while the loading screen still covers the game, so this
        // is checked before the arrival in the menus.
        game.Wait(1);
        Assert.True(game.CanClick("PromptOk"));

        // The login gives up long after the player has been let in, and tells them nothing more.
        game.ArriveIn(SceneNames.Menu);
        // Twice the timeout leaves room for the login to fail within the wait, so that a second
        // prompt would show up in the list.
        game.Wait((float)Quillocks.Core.Online.BackendClient.TimeoutSeconds * 2);
        Assert.Equal([PromptsDB.RowIds.UnstableConnection.Text()], prompts);
        Assert.True(game.Shows(PromptsDB.RowIds.UnstableConnection.Text()));
        Assert.Equal(CloudDataState.Failed, AccountManager.Instance.CloudDataState);
    }

    [Fact]
    public void AFirstLaunchWithASilentBackendReachesTheFirstBattleWithoutAWarning()
    {
        using var game = Shell.Launch(progress: null, online: true, new() { Interfere = _ => Device.Silence });
        var prompts = new List<string>();
        PlayerActionTracker.OnPlayerAction.Add((action, _) =>
        {
            if (action == PlayerAction.OnViewGenericPrompt)
                prompts.Add(GenericPromptManager.Instance.PromptData.FilledBody);
        });
        game.Click("PlayAsGuest");
        game.ArriveIn(SceneNames.Game);

        // The login gives up after the guest has been let in, and tells them nothing.
        game.Wait((float)Quillocks.Core.Online.BackendClient.TimeoutSeconds * 2);
        Assert.Equal(CloudDataState.Failed, AccountManager.Instance.CloudDataState);
        Assert.Empty(prompts);
    }

    [Fact]
    public void ASecondRequestDuringATransitionLoadsNothing()
    {
        using var game = Shell.InHub();
        List<string> loaded = [];
        game.World.Scenes.Loaded.Add(loaded.Add);
        TransitionManager.Instance.TransitionOut(SceneNames.Intro);
        // No frame runs between the two requests. The five seconds that follow give a queued
        // second request the time to load its scene and be caught.
        TransitionManager.Instance.TransitionOut(SceneNames.SeasonEnd);
        game.Wait(5);
        Assert.Equal([SceneNames.Intro], loaded);
    }

    [Fact]
    public void AStoryTurnsItsPagesAndLeavesAfterTheLast()
    {
        using var game = Shell.InHub();
        TransitionManager.Instance.TransitionOut(SceneNames.SeasonEnd);
        game.ArriveIn(SceneNames.SeasonEnd);
        // Turning back right after the arrival must neither leave the story nor skip a page, as
        // the next click still needs page 0.
        game.Click("StoryBack");
        foreach (int page in new[] { 0, 1, 2 })
            game.Click($"Story.SeasonEnd{page}");
        game.ArriveIn(SceneNames.Menu);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AResetEndsAtTheFirstLaunchPanelWhateverTheCloudDoes(bool online, bool writesFail)
    {
        var line = new Shell.Line();
        using var game = Shell.InHub(online, line);
        // Set only once the hub is reached, so the start runs undisturbed. With writesFail every
        // later call is answered by Device.Failure, reads included, and null lets a call through.
        line.Interfere = _ => writesFail ? Device.Failure : null;
        // Switching the music off stores 0, so the 1 found after the reset shows that the
        // preference was put back.
        AudioManager.ToggleBGM();
        // Hands the button its yes directly, so no confirming prompt has to be opened and clicked
        // first.
        game.World.Scenes.Root!.AddComponent(new ResetGameButton()).OnRespond(true);
        game.Until("PlayAsGuest");
        Assert.Equal(0, PlayerDataManager.Instance.GetPlayerProgress());
        Assert.Equal(1, game.World.Preferences.GetInt(AudioManager.BGMPreference));
        Assert.False(BusyScreen.Instance.IsShown);
    }
}
