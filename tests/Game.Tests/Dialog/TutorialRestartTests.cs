/*
 * Plays the tutorial with players who quit at each step not met before, and checks that each of
 * them still arrives at the hub with a full, unlocked party. A hook on the game's frames throws
 * PlayerQuit out of whatever is being driven; ReachesTheHub catches it and answers false, and the
 * test restarts the same game until one run gets through. The set of steps outlives each player,
 * so a later one quits only where no earlier one did.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Transitions;
using Xunit.Abstractions;

namespace Quillocks.Game.Tests.Dialog;

public sealed class TutorialRestartTests(ITestOutputHelper output)
{
    const int TutorialBattles = 3, FramesBetweenLooks = 12;

    readonly HashSet<string> quitAt = [];

    static int Progress => PlayerDataManager.Instance.GetPlayerProgress();

    [Fact]
    public void QuittingAtAnyStepOfTheTutorialStillLeadsToTheHub()
    {
        // Quitting on one reward screen passes over the next, so new players set out until one meets nothing new.
        for (int known = -1; known < quitAt.Count;)
        {
            // Counted before the player sets out, so the loop ends after a player who added no
            // step. The start at -1 lets the first player in while the set is still empty.
            known = quitAt.Count;
            using var game = new GameDriver();
            game.Stepped += () => QuitAtANewStep(game);
            while (!ReachesTheHub(game))
                game.Restart();

            Assert.Equal(TutorialBattles, Progress);
            Assert.True(game.CanClick("BattleButton"));
            Assert.Equal(3, PartyDataManager.Instance.TotalHeroesInParty);
            Assert.All(PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList(),
                hero => Assert.True(CharacterDataManager.Instance.IsUnlocked(hero), $"{hero} fights but is locked"));
        }

        string[] landmarks =
        [
            "PlayAsGuest", "Aim", "Bounce", "ClaimRewards", "ChloeArrives", "Target", "SparkyArrives", "Supers",
            "VictoryToMenu", "Hub", "BattleButton",
        ];
        // A step is split at its spaces so that a landmark must match a whole word: "Hub" is not
        // found inside a longer button name.
        Assert.All(landmarks, landmark => Assert.Contains(quitAt, step => step.Split(' ').Contains(landmark)));
    }

    static bool ReachesTheHub(GameDriver game)
    {
        var navigator = new Navigator(game);
        try
        {
            game.Until(() => game.World.Scenes.ActiveName is SceneNames.Menu or SceneNames.Game || game.Clickables().Any());
            navigator.ToHub();
            // A restarted player may have won some battles already, so the loop also ends as soon
            // as the navigator is not left in a battle.
            for (int battle = 0; battle < TutorialBattles && navigator.InBattle; battle++)
            {
                game.Bot.Autoplay();
                navigator.ToHub();
            }

            return true;
        }
        catch (PlayerQuit)
        {
            return false;
        }
    }

    /// <summary>A step is told from the others by its scene, the battles won, the dialog and what can be clicked.</summary>
    void QuitAtANewStep(GameDriver game)
    {
        if (game.Frames % FramesBetweenLooks != 0 || PlayerDataManager.InstanceOrNull is null)
            return;
        string dialog = DialogMenu.IsRunning ? DialogMenu.Instance.CurDialogFileName : "-";

        // The board differs from shot to shot, and all of it is one step.
        var buttons = game.Clickables().Select(node => node.Name).Distinct().Order().ToList();
        if (buttons.Contains("PauseButton"))
            buttons = ["Board"];
        string step = $"{game.World.Scenes.ActiveName} {Progress} {dialog} {string.Join(' ', buttons)}";
        // The step is recorded before the throw, so the restarted game passes it and gets further.
        if (!quitAt.Add(step))
            return;
        output.WriteLine($"Quit at: {step}");
        throw new PlayerQuit();
    }

    sealed class PlayerQuit : Exception;
}
