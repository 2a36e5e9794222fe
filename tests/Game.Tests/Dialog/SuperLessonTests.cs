using Quillocks.Playtest;

namespace Quillocks.Game.Tests.Dialog;

public sealed class SuperLessonTests
{
    /// <summary>
    /// A super that has no target to pick fires at the tap, on any hero's turn, and its charge is gone with the battle: the
    /// lesson says both, or the first super fired out of turn reads as a fault.
    /// </summary>
    [Fact]
    public void TheSuperLessonTellsWhenASuperFiresAndThatItsChargeEndsWithTheBattle()
    {
        using var game = SupersLesson.Open();
        var read = new HashSet<string>();
        for (int line = 0; line < 8 && DialogBot.IsInTheWay; line++)
        {
            game.Wait(3);
            read.UnionWith(game.Texts());
            DialogBot.Answer(game.Step);
        }

        Assert.Contains("Notice. A super fires the moment it is tapped, even on another hero's turn. That hero's turn still comes after.", read);
        Assert.Contains("Charge does not carry over to the next battle. Suggestion: use it.", read);
    }
}
