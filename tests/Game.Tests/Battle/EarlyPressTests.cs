/*
 * Holds the mouse button down before a hero is ready and checks that the same press later aims and
 * fires. The first test does so in an Arena, after a spent shot or between waves; the second goes
 * through GameDriver, where a lesson competes with the finger for the moment the wave lands. In
 * both, the button stays down until the controller answers, the pointer is moved to aim, and the
 * release must report a shot and end that hero's turn.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Turns;
using Quillocks.Playtest;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>A finger put down on the board while the game is busy is not lost: it aims once the hero's turn comes.</summary>
public sealed class EarlyPressTests
{
    /// <summary>The finger goes down while the last shot flies, or while the team travels to the next wave.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressOnTheBoardBeforeTheTurnComesAimsAndFiresWhenLetGo(bool waveChange)
    {
        // Two waves, so that destroying the first leaves a next one to travel to.
        using var arena = new Arena(new LevelFile { Waves = ["Shotty, 3 RedBlock", "Shotty, 3 RedBlock"] }.ToLevel("C0L0"));
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        Board.EnemyList.ForEach(enemy => enemy.CombatData.Power = 0);
        var stage = Board.Node.Stage!;
        PlayerController.Instance.Quillock!.CombatData.Shots = 0;
        // With no shots left, this spends the first hero's turn and leaves the game busy.
        arena.Bot.Fire(0);
        if (waveChange)
        {
            // A second and a half after the kill the team is still travelling; the assertion below
            // holds the test to that.
            Board.DestroyAllEnemies();
            arena.Run(1.5f);
            Assert.True(CombatManager.Instance.IsBetweenWaves);
        }

        // The press has to come too early, or the test would show nothing.
        Assert.False(PlayerController.Instance.IsActiveAndReady);

        var input = arena.World.Input;
        input.SendMove(stage.ToScreen(BoardGeometry.Center));
        input.SendButton(true);
        // No further button event is sent here: the press made earlier has to carry over into the
        // turn.
        for (int frame = 0; frame < 600 && !PlayerController.Instance.IsActiveAndReady; frame++)
        {
            arena.Step();
        }

        // Read only now, since the press was made before this hero's turn had come.
        var hero = PlayerController.Instance.Quillock!;
        input.SendMove(stage.ToScreen(BoardGeometry.Center + new Vector2(-1, 1)));
        arena.Run(0.2f);
        // Listening starts before the button is let go, as a report made earlier than that would
        // be missed.
        var fired = Reports();
        input.SendButton(false);
        arena.Run(0.2f);
        Assert.Contains(PlayerAction.OnPlayerFired, fired);
        // Either the next hero or nobody is in place: the turn was really spent.
        Assert.NotEqual(hero, PlayerController.Instance.Quillock);
    }

    /// <summary>Chapter 2's third level tells of beam blocks as its first wave lands, where the finger may already be down.</summary>
    [Fact]
    public void ADragBegunAsTheWaveLandsFiresBeforeTheWaveLessonComesUp()
    {
        using var game = GameDriver.InHub(8);
        PlayerDataManager.Instance.ResetTrigger();
        // Both indices count from zero: chapter 2, third level.
        Tutorial.Play(LevelData.LoadCampaign(1, 2));
        game.ArriveIn(SceneNames.Game);
        var input = game.World.Input;
        var stage = Board.Node.Stage!;
        input.SendMove(stage.ToScreen(BoardGeometry.Center));
        input.SendButton(true);
        // Waits for the controller to be engaged, not merely ready, because the drag itself must
        // have begun before the lesson can come up.
        for (int frame = 0; frame < 600 && !PlayerController.Instance.IsEngaged; frame++)
        {
            game.Step();
        }

        Assert.True(PlayerController.Instance.IsEngaged, "The lesson came up over the finger, and the drag was lost.");
        var hero = PlayerController.Instance.Quillock!;
        input.SendMove(stage.ToScreen(BoardGeometry.Center + new Vector2(-1, 1)));
        game.Wait(0.2f);
        var fired = Reports();
        input.SendButton(false);
        game.Wait(0.2f);
        Assert.Contains(PlayerAction.OnPlayerFired, fired);
        // The lesson is only put off by the drag, not dropped: it must still come after the shot.
        game.Until(() => game.Texts().Any(text => text.Contains("beam blocks", StringComparison.Ordinal)), "the beam blocks' lesson");
        // The dialog has to be clicked away before the next turn can come.
        DialogBot.ClickThrough(game.Step);
        Assert.True(game.Bot.WaitForTurn(), "The battle did not go on after the lesson.");
        Assert.NotEqual(hero, PlayerController.Instance.Quillock);
    }
}
