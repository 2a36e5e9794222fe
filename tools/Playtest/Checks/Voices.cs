using System.Text.RegularExpressions;
using Quillocks.Core.Text;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// The words that would break a character's voice in a language, as the translators' notes describe the voices: Sparky
/// speaks Japanese in katakana and Korean in the formal style, Buddy says ボク and Chloe アタシ.
/// </summary>
static partial class Voices
{
    sealed record Rule(Language Language, string Speaker, Regex Breaks, string Voice);

    static readonly Rule[] Rules =
    [
        new(Language.Japanese, "Sparky", Hiragana(), "speaks in katakana"),
        new(Language.Japanese, "Buddy", new("ぼく|僕|おれ|俺|わたし|私"), "says ボク"),
        new(Language.Japanese, "Chloe", new("わたし|私|あたし|ぼく|僕"), "says アタシ"),
        new(Language.Chinese, "Sparky", new("[啦呀哦吧呢嘛]"), "reports like a robot, with no 啦, 呀, 哦, 吧, 呢 or 嘛"),
        new(Language.Korean, "Sparky", PlainEnding(), "speaks in the formal style"),
    ];

    /// <summary>Why a line that the speaker says in the language breaks the speaker's voice; null if it keeps it.</summary>
    public static string? Problem(Language language, string speaker, string line) =>
        Rules.FirstOrDefault(rule => rule.Language == language && rule.Speaker == speaker && rule.Breaks.IsMatch(line)) is { } broken
            ? $"{speaker} {broken.Voice}: \"{line}\""
            : null;

    [GeneratedRegex(@"[\u3041-\u3096]")]
    private static partial Regex Hiragana();

    /// <summary>A sentence that ends as one speaks to a friend: 이야, 해, 줘, 챙겨, 할게 ...</summary>
    [GeneratedRegex(@"(야|어|아|해|줘|겨|게|래|니)(?=[.!?]|$)")]
    private static partial Regex PlainEnding();
}
