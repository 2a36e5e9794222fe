using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.Playtest.Battles;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>A finger put down on the board while the game is busy is not lost: it aims once the hero's turn comes.</summary>
public sealed class EarlyPressTests
{
    /// <summary>The finger goes down while the last shot flies, or while the team travels to the next wave.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_board_before_the_turn_comes_aims_and_fires_when_let_go(bool waveChange)
    {
        using var arena = new Arena(new LevelFile { waves = ["Shotty, 3 RedBlock", "Shotty, 3 RedBlock"] }.ToLevel("C0L0"));
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        Board.enemyList.ForEach(enemy => enemy.combatData.power = 0);
        var stage = Board.Node.Stage!;
        PlayerController.Instance.quillock!.combatData.shots = 0;
        arena.Bot.Fire(0);
        if (waveChange)
        {
            Board.DestroyAllEnemies();
            arena.Run(1.5f);
            Assert.True(CombatManager.Instance.IsBetweenWaves);
        }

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
