using Quillocks.Core.Levels;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>At the end of a round of a level without a cascade, the player sees the old blocks go and the new ones come.</summary>
public sealed class RoundRefillTests
{
    [Fact]
    public void AtTheEndOfARoundTheBlocksLeaveOneAfterAnotherBeforeTheNewOnesPopInOneAfterAnother()
    {
        using var arena = AtFirstTurn("2 Trooper, BurnTrooper, 7 PurpleBlock, 6 YellowBlock");
        var old = Board.GetBlockList().ToList();
        arena.Pass();
        arena.Pass();
        PlayerController.Instance.Quillock!.CombatData.Shots = 0;
        arena.Bot.Fire(0);

        // The frame in which each old block was last seen, and each new one first seen.
        var lastSeen = new Dictionary<TileCharacter, int>();
        var firstSeen = new Dictionary<TileCharacter, int>();
        bool fading = false;
        for (int frame = 0; frame < 600 && firstSeen.Count < old.Count; frame++)
        {
            arena.Step();
            var oldShown = old.Where(Shown).ToList();
            oldShown.ForEach(block => lastSeen[block] = frame);
            var newShown = Board.GetBlockList().Where(block => !old.Contains(block) && Shown(block)).ToList();
            newShown.Where(block => !firstSeen.ContainsKey(block)).ToList().ForEach(block => firstSeen[block] = frame);
            fading |= old.Any(block => block.IsAlive && block.Anim.Current == "FadeOut" && Shown(block));
        }

        Assert.True(fading, "The old blocks never began to fade.");
        Assert.Equal(old.Count, firstSeen.Count);
        int leavingFrames = lastSeen.Values.Distinct().Count(), arrivingFrames = firstSeen.Values.Distinct().Count();
        Assert.True(leavingFrames > old.Count / 2, $"The {old.Count} old blocks went away in only {leavingFrames} frames.");
        Assert.True(arrivingFrames > old.Count / 2, $"The {old.Count} new blocks came in only {arrivingFrames} frames.");
        Assert.True(lastSeen.Values.Max() - lastSeen.Values.Min() > 5, "The old blocks went away all but at once.");
        Assert.True(lastSeen.Values.Max() < firstSeen.Values.Min(), "New blocks came while old ones still stood.");
    }

    // Seen: in its cell, and neither shrunk nor faded to nothing.
    static bool Shown(TileCharacter block) =>
        block.Root is { Active: true, IsShown: true } && block.Root.Children[0] is { Alpha: > 0.02f, Scale.X: > 0.02f };
}
