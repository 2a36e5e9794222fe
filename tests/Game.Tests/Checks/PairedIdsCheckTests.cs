/*
 * Gives ProblemsOf small pairs of id lists under each kind of agreement and compares what it
 * tells, then expects the shipped lists to have no problems.
 */
using Quillocks.Playtest.Checks;
using static Quillocks.Playtest.Checks.PairedIdsCheck;

namespace Quillocks.Game.Tests.Checks;

/// <summary>Two lists of ids that must agree are told apart when one of them is changed and the other forgotten.</summary>
public sealed class PairedIdsCheckTests
{
    /// <summary>
    /// Same wants equal ids in equal places, Prefix lets First go on after Second ends, and
    /// SameNames ignores the order. Places are counted from 0, and Null matches NULL.
    /// </summary>
    [Theory]
    [InlineData(nameof(Agreement.Same), "Null A B C", "NULL A B C", "")]
    [InlineData(nameof(Agreement.Same), "None A B C", "Null A B", "4 ids against 3")]
    [InlineData(nameof(Agreement.Same), "None A B C", "None A C B", "number 2 is B in one and C in the other|number 3 is C in one and B in the other")]
    [InlineData(nameof(Agreement.Same), "A B", "B B", "number 0 is A in one and B in the other")]
    [InlineData(nameof(Agreement.Prefix), "Null A B C", "Null A", "")]
    [InlineData(nameof(Agreement.Prefix), "Null A B", "Null B", "number 1 is A in one and B in the other")]
    [InlineData(nameof(Agreement.Prefix), "Null A", "Null A B", "Second holds more ids than First")]
    [InlineData(nameof(Agreement.SameNames), "Null A Unsaid B", "Null B A", "")]
    [InlineData(nameof(Agreement.SameNames), "Null A B", "Null A", "B is missing from Second")]
    [InlineData(nameof(Agreement.SameNames), "Null A", "Null A Stray", "Stray is not in First")]
    public void EachAgreementTellsWhatBreaksIt(string agreement, string first, string second, string told)
    {
        // Unsaid is passed as an exception in every case; the first SameNames case relies on it,
        // as Second lacks that id and nothing is told.
        var pair = new Pair("First", first.Split(' '), "Second", second.Split(' '), Enum.Parse<Agreement>(agreement), ["Unsaid"]);

        var problems = ProblemsOf(pair).ToList();

        // Only the part after the first colon is compared, in order; a bar in the expected text
        // parts two problems.
        Assert.Equal(told == "" ? [] : told.Split('|'), problems.Select(problem => problem.Split(": ", 2)[1]));
        Assert.All(problems, problem => Assert.StartsWith("First and Second: ", problem));
    }

    [Fact]
    public void TheShippedListsAgree() => Assert.Empty(new PairedIdsCheck().Problems());
}
