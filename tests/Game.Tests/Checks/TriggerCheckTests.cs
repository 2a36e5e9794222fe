using Quillocks.Core.Actions;
using Quillocks.Engine.Storage;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Checks;

public sealed class TriggerCheckTests
{
    /// <summary>
    /// A trigger in a table of its own, at an index that is its key. Chapter 0 has six levels and chapter 1 eight, so C1L0
    /// is first played at progress 6, C1L7 at 13 and C2L0 at 14.
    /// </summary>
    [Theory]
    [InlineData("C1L7", 13, 23, null)]
    [InlineData("C1L7", 6, 13, null)]
    [InlineData("C2L0", 14, 14, null)]
    [InlineData("C2L1", 14, 14, "first played at progress 15, after its window 14 to 14, so it never fires")]
    [InlineData("C1L7", 6, 12, "first played at progress 13, after its window 6 to 12, so it never fires")]
    [InlineData("C1L0", 8, 10, "first played at progress 6, before its window 8 to 10, so it fires only on a replay")]
    [InlineData("TestLevel", 5, 9, "in no chapter, so it never fires")]
    [InlineData("C99L0", 5, 9, "is missing")]
    public void ATriggerWhoseLevelLiesOutsideItsProgressWindowIsTold(
        string level, int progress, int key, string? problem)
    {
        var trigger = new DialogTriggerEntry("Chapter1Boss", level, progress, PlayerAction: PlayerAction.OnBeginBossBattle);
        DialogTriggerEntry[] table = [.. Enumerable.Repeat(new DialogTriggerEntry(), key), trigger];

        var problems = DialogCheck.ProblemsIn(table, ContentIndex.Shipped).ToList();

        if (problem is null)
        {
            Assert.Empty(problems);
            return;
        }

        string told = Assert.Single(problems);
        Assert.StartsWith($"data/DialogTriggers.json: trigger {key}: its level", told);
        Assert.EndsWith(problem, told);
    }
}
