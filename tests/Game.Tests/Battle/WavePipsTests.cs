/*
 * Plays a level of three waves and counts the dots by node name at two turns, before and after the
 * first wave is cleared.
 */
using Quillocks.Core.Levels;
using Quillocks.Engine.Nodes;
using Quillocks.Playtest.Battles;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The header tells how many waves the level has, and how many are still to come.</summary>
public sealed class WavePipsTests
{
    [Fact]
    public void TheHeaderShowsADotForEachWaveLitUpToTheOneBeingPlayed()
    {
        using var arena = new Arena(new LevelFile { Waves = ["Shotty", "Shotty", "Shotty"] }.ToLevel("C0L0"));
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        // The wave being played already counts as done, so three waves give (1, 2) here, not (0,
        // 3).
        Assert.Equal((1, 2), Pips(arena));

        Board.DestroyAllEnemies();
        arena.Bot.Fire(0);
        arena.Bot.WaitForTurn();
        Assert.Equal((2, 1), Pips(arena));
    }

    static (int Done, int ToCome) Pips(Arena arena)
    {
        // Nodes that are in the tree but not shown must not be counted.
        var shown = arena.World.Root.Subtree().Where(node => node.IsShown).ToList();
        return (shown.Count(node => node.Name == "WaveDone"), shown.Count(node => node.Name == "WaveToCome"));
    }
}
