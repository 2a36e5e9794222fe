/*
 * Marks an enemy and then a block by clicking them, lets each card come up for 0.3 seconds, and
 * checks the labels then visible.
 */
using Quillocks.Engine.Graphics;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The card of a marked unit says what its figures are.</summary>
public sealed class TargetCardTests
{
    [Fact]
    public void AMarkedEnemySElementFiguresReadAsTheDamageItTakesAndABlockShowsNone()
    {
        using var arena = AtFirstTurn("Shotty, RedBlock");
        arena.Click(Board.Enemies[0].Root.ScreenPosition);
        arena.Run(0.3f);
        var shown = Shown(arena);
        Assert.Contains("DAMAGE TAKEN", shown);
        Assert.Contains(shown, text => text.Contains("100%", StringComparison.Ordinal));

        arena.Click(Board.GetBlockList()[0].Root.ScreenPosition);
        arena.Run(0.3f);
        Assert.DoesNotContain("DAMAGE TAKEN", Shown(arena));
    }

    /// <summary>
    /// Reads the whole world and not just the card, so the last check holds only if nothing visible
    /// still says DAMAGE TAKEN.
    /// </summary>
    static List<string> Shown(Playtest.Battles.Arena arena) =>
        [.. arena.World.Root.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)];
}
