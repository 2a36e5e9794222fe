using Quillocks.Engine;

namespace Quillocks.Playtest.Checks;

/// <summary>The backend's texts, the news among them, set their punctuation as the tables do.</summary>
sealed class BackendTextCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        from text in GlossaryCheck.BackendTexts(World.Current.Content)
        from problem in TextRules.TypographyOf(text.Words, text.Language)
        select $"{text.Where} in {text.Language} {problem}";
}
