using Quillocks.Core.Text;
using Quillocks.Engine.Typography;

namespace Quillocks.Playtest.Checks;

/// <summary>Tables match their enumerations, no key is taken twice, and every sheet keeps the <see cref="TextRules"/>.</summary>
sealed class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        Tables().SelectMany(table => Reading(() => RequireIdsOf(table)))
            .Concat(Reading(() => OwnText.Merge(OwnText.Sheets)))
            .Concat(TextSheet.Names.SelectMany(ProblemsInSheet))
            .Distinct();

    static IEnumerable<Type> Tables() =>
        typeof(ITextTable).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITextTable)) && !type.IsAbstract);

    static void RequireIdsOf(Type table) =>
        TextSheet.Load(table.Name).RequireIds(Enum.GetNames(table.GetNestedType(nameof(UIDB.RowIds))!));

    static IEnumerable<string> ProblemsInSheet(string name) =>
        Reading(() => TextSheet.Load(name)) is [_] unreadable
            ? unreadable
            : TextRules.ProblemsIn(TextSheet.Load(name), rune => Fonts.HasGlyph(rune.Value));

    /// <summary>A sheet that the game would refuse is one problem among the others, not the end of the check.</summary>
    static string[] Reading(Action read)
    {
        try
        {
            read();
            return [];
        }
        catch (InvalidDataException refusal)
        {
            return [refusal.Message];
        }
    }
}
