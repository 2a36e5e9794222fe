using Quillocks.Core.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>A finger put down on the board while the game is busy is not lost: it aims once the hero's turn comes.</summary>
public sealed class EarlyPressTests
{
    [Fact]
    public void A_press_on_the_board_before_the_turn_comes_aims_and_fires_when_let_go()
    {
        using var arena = AtFirstTurn("Shotty, 3 RedBlock");
        var stage = Board.Node.Stage!;
        PlayerController.Instance.quillock!.combatData.shots = 0;
        arena.Bot.Fire(0);
        Assert.False(PlayerController.Instance.isActiveAndReady);

        var input = arena.World.Input;
        input.SendMove(stage.ToScreen(BoardGeometry.Center));
        input.SendButton(true);
        for (int frame = 0; frame < 600 && !PlayerController.Instance.isActiveAndReady; frame++)
        {
            arena.Step();
        }

        var hero = PlayerController.Instance.quillock!;
        input.SendMove(stage.ToScreen(BoardGeometry.Center + new Vector2(-1, 1)));
        arena.Run(0.2f);
        var fired = Reports();
        input.SendButton(false);
        arena.Run(0.2f);
        Assert.Contains(PlayerAction.OnPlayerFired, fired);
        Assert.NotEqual(hero, PlayerController.Instance.quillock);
    }
}
