/*
 * Starts three tutorial lessons over the third battle and clicks on to the step that waits for the
 * player. Where that step wants a tap, the hand must sit on an enemy or a super's button, and
 * tapping there must end the dialog. Where it wants a drag, no tapping hand may show.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>In the battles of the tutorial, the hand shows the gesture that the step's banner asks for.</summary>
public sealed class TutorialHandTests
{
    /// <summary>
    /// None marks the lesson whose step is ended by a drag and not by a tap.
    /// </summary>
    [Theory]
    [InlineData("Aim", nameof(PlayerAction.None))]
    [InlineData("Target", nameof(PlayerAction.OnTargetEnemy))]
    [InlineData("Supers", nameof(PlayerAction.OnSuperUsed))]
    public void AStepThatAsksForATapShowsAHandTappingWhatEndsIt(string dialog, string endedBy)
    {
        var tapped = Enum.Parse<PlayerAction>(endedBy);
        using var game = GameDriver.InHub(3);
        EndGameManager.LoadLevel(LevelData.LoadCampaign(0, 2));
        game.Wait(1);
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
        DialogMenu.Instance.StartDialog(dialog, DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        game.ClickThroughDialog();
        game.Wait(0.5f);

        var spot = TutorialTap.Instance.Spot;
        bool tapping = game.Find("TapHand") is not null;
        if (tapped == PlayerAction.None)
        {
            // Aiming is a drag, which the sight's own hand shows.
            Assert.True(DialogMenu.Instance.Awaits(PlayerAction.OnPlayerFired));
            Assert.False(tapping || spot is not null, $"The hand taps {spot?.Name} where the step asks for a drag.");
            return;
        }

        Assert.True(tapping && spot is not null, "No hand shows the tap.");
        // Any enemy or any super's button will do, as the lesson is free to choose which one it
        // points at.
        var spots = tapped == PlayerAction.OnTargetEnemy
            ? SpawnManager.Instance.Enemies.Select(enemy => enemy.Node)
            : CharacterSuperManager.Instance.Buttons.Select(button => button.Node);
        Assert.Contains(spot, spots);
        // The hand may be at most one unit from the centre of its target, the same point that is
        // tapped below.
        Assert.InRange(Vector2.Distance(game.Find("TapHand")!.ScreenPosition, spot.ScreenRect.Center), 0, 1);

        var reports = new List<PlayerAction>();
        // Listening starts just before the tap, so the list holds what the tap itself reports and
        // nothing from the lesson's earlier steps.
        PlayerActionTracker.OnPlayerAction.Add((action, _) => reports.Add(action));
        game.Tap(spot.ScreenRect.Center);
        Assert.Contains(tapped, reports);
        Assert.False(DialogMenu.IsRunning);
        // The hand is checked one step after the dialog has closed, which gives it that step to
        // clear its target and disappear.
        game.Step();
        Assert.Null(TutorialTap.Instance.Spot);
        Assert.False(game.Shows("TapHand"));
    }
}
