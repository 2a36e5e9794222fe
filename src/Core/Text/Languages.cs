namespace Quillocks.Core.Text;

/// <summary>Which language is chosen, which ones a player can choose, and in what order.</summary>
public static class Languages
{
    public const string PreferenceKey = "Language";

    const int Count = (int)Language.Russian + 1;

    public static IReadOnlyList<Language> Offered { get; } =
    [
        Language.English, Language.Japanese, Language.Chinese, Language.Italian, Language.French, Language.Korean,
        Language.Russian,
    ];

    public static bool IsOffered(int index) => Offered.Contains((Language)index);

    /// <summary>The column to read. A stored number need not be a <see cref="Language"/>.</summary>
    public static int Current => GameManager.LanguageIndex;

    /// <summary>The offered language that follows any stored number; a negative one climbs to English.</summary>
    public static Language After(int index)
    {
        var next = (Language)Math.Max(0, (index + 1L) % Count);
        return Offered.Contains(next) ? next : After((int)next);
    }
}
