/*
 * Checks how dragging to aim and the lines of a dialog get along. The first test plays up to the
 * second wave, then drags and taps over a lesson line to tell the two apart. The second begins a
 * drag before a dialog starts and lets go while it is up.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>A player who drags to aim as a line comes up has not read it.</summary>
public sealed class DragOverLineTests
{
    /// <summary>
    /// Compared as a whole with the texts on screen, so any change to the lesson's wording has to
    /// be made here too.
    /// </summary>
    const string Line = "Know your audience. Mark an enemy to see its level and weak spots, and your supers aim at it.";

    [Fact]
    public void ADragOverTheLessonLineOfTheSecondBattleLeavesItUpAndATapMovesItOn()
    {
        using var game = new GameDriver(new DriverOptions { Progress = 1 });
        game.ArriveIn(SceneNames.Game);
        PlayerDataManager.Instance.ResetTrigger();
        bool secondWave = false;
        // The |= keeps the flag set once the second wave has begun, whatever is reported later.
        PlayerActionTracker.OnPlayerAction.Add((action, _) => secondWave |= action == PlayerAction.OnWave2Start);
        while (!secondWave)
        {
            game.Step();
            DialogBot.Answer(game.Step);
            // Answer may step the game and so bring on the second wave, hence the second look at
            // the flag before a shot.
            if (!secondWave && BattleBot.MayFire)
            {
                game.Bot.Fire(game.Bot.Aim(PlayerController.Instance.Quillock!));
            }
        }

        game.Until(() => game.Texts().Contains(Line), "the lesson's first line");
        game.Wait(2);
        game.Drag(new(540, 1300), new(340, 900));
        Assert.Contains(Line, game.Texts());

        // The tap lands where the drag began, so the movement is all that differs between the two.
        game.Tap(new(540, 1300));
        game.Wait(0.5f);
        Assert.DoesNotContain(Line, game.Texts());
        Assert.Contains("Tap an enemy to mark it. A mark lasts for one shot or super.", game.Texts());
    }

    [Fact]
    public void ADragBegunBeforeAStepComesUpFiresWhenLetGo()
    {
        using var game = GameDriver.InHub(3);
        EndGameManager.LoadLevel(LevelData.LoadCampaign(0, 2));
        game.Wait(1);
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
        var hero = PlayerController.Instance.Quillock!;
        var input = game.World.Input;
        var from = hero.Root.Stage!.ToScreen(AimingView.RestPoint);
        input.SendMove(from);
        input.SendButton(true);
        // The press gets a step of its own before the pointer moves, so the drag is under way when
        // the dialog starts.
        game.Step();
        input.SendMove(from + new Vector2(-120, -300));
        game.Step();

        DialogMenu.Instance.StartDialog("Supers", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        game.Wait(0.3f);
        bool fired = false;
        // Listening starts just before the button is let go, so an earlier shot can't count.
        PlayerActionTracker.OnPlayerAction.Add((action, _) => fired |= action == PlayerAction.OnPlayerFired);
        input.SendButton(false);
        game.Wait(0.2f);
        Assert.True(fired, "The drag that began before the step was eaten by it.");
        // A shot hands the turn on, so another hero must be the active one.
        Assert.NotEqual(hero, PlayerController.Instance.Quillock);
    }
}
