using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// The backend's texts, the news among them, set their punctuation as the tables do, and a Japanese or Chinese one marks
/// its phrases as a dialog's line does, since an article's lines wrap as a bubble's.
/// </summary>
sealed class BackendTextCheck : IContentCheck
{
    public IEnumerable<string> Problems() => ProblemsIn(World.Current.Content);

    public static IEnumerable<string> ProblemsIn(ContentIndex content) =>
        from text in GlossaryCheck.BackendTexts(content)
        from problem in ProblemsOf(text)
        select $"{text.Where} in {text.Language} {problem}";

    static IEnumerable<string> ProblemsOf(Glossary.Text text) =>
        [
            .. TextRules.TypographyOf(text.Words, text.Language),
            .. new[] { TextRules.UnmarkedIn(text.Words, text.Language), TextRules.UnphrasedIn(text.Words, text.Language) }
                .OfType<string>().Take(1),
        ];
}
