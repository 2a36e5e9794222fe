/*
 * Checks how a glossary kept as a Markdown table is parsed and applied. The cases parse Notes and
 * ask ProblemsIn for the faults in some texts and in the rows that the glossary names, which it
 * looks up through a function; the last test does the same with the shipped notes.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Checks;

public class GlossaryTests
{
    /// <summary>
    /// In a cell the wanted form comes first, and the forms after "not", parted by "or", are the
    /// ones to report. A name in backticks ties the term to a text row.
    /// </summary>
    const string Notes = """
        # Translating

        ## Glossary

        | English | Japanese | Russian |
        |---|---|---|
        | loot (`UIDB.Loot`) | 素材, not 戦利品 | добыча |
        | event shop | イベントショップ | лавка события, not магазин события or ярмарка |
        """;

    /// <summary>
    /// These rows all keep to the glossary, so a problem in the cases below can only come from the
    /// text under test. The Russian one is in capitals, which must still match.
    /// </summary>
    static readonly Dictionary<(string, Language), string> Rows = new()
    {
        [("UIDB.Loot", Language.English)] = "LOOT",
        [("UIDB.Loot", Language.Japanese)] = "素材",
        [("UIDB.Loot", Language.Russian)] = "ДОБЫЧА",
    };

    /// <summary>
    /// The Russian cases turn on inflection and capitals: "магазине события" is told as "магазин
    /// события", and "лавку события" passes as the wanted form. The first Japanese text has a
    /// zero-width space before the term.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "本日の\u200b戦利品", "says \"戦利品\" where the glossary has \"素材\" (loot)")]
    [InlineData(Language.Russian, "Трать добычу в магазине события.", "says \"магазин события\" where the glossary has \"лавка события\" (event shop)")]
    [InlineData(Language.Russian, "ЯРМАРКА", "says \"ярмарка\"")]
    [InlineData(Language.Russian, "Загляни в лавку события.", null)]
    [InlineData(Language.Japanese, "素材を集める", null)]
    [InlineData(Language.English, "戦利品", null)] // another language's form is no fault of this one
    public void TellsATextThatUsesAnotherForm(Language language, string words, string? told)
    {
        var problems = Glossary.Parse(Notes).ProblemsIn([new("text/own/shop.csv: Shop.Daily", language, words)], Row).ToList();

        if (told is null)
            Assert.Empty(problems);
        else
            Assert.Contains(told, Assert.Single(problems));
    }

    [Fact]
    public void TellsANamedRowThatLacksTheTermAndANameThatNoRowHas()
    {
        var rows = new Dictionary<(string, Language), string>(Rows) { [("UIDB.Loot", Language.Japanese)] = "戦利品" };
        string notes = Notes.Replace("| event shop |", "| event shop (`Events.Fair`) |");

        // No texts are given, so only the named rows are checked. The lookup gives null for
        // Events.Fair, which is how a missing row is known.
        var problems = Glossary.Parse(notes).ProblemsIn([], (row, language) => rows.GetValueOrDefault((row, language))).ToList();

        Assert.Contains("UIDB.Loot in Japanese does not say \"素材\", the glossary's loot", problems);
        Assert.Contains("the glossary names Events.Fair for event shop, which no row is", problems);
        Assert.Equal(2, problems.Count);
    }

    [Fact]
    public void TheShippedGlossaryIsReadAndKept()
    {
        string notes = GlossaryCheck.NotesBeside(ContentIndex.Shipped);

        // Finding a known entry shows that the table was really read; an empty glossary would have
        // no problems either.
        Assert.Contains(Glossary.Parse(File.ReadAllText(notes)).Entries, entry => entry.Rows.Contains(OwnKeys.Settings.Power));
        Assert.Empty(new GlossaryCheck(ContentIndex.Shipped).Problems());
    }

    static string? Row(string row, Language language) => Rows.GetValueOrDefault((row, language));
}
