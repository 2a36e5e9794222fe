using System.Globalization;

namespace Quillocks.Game.Text;

/// <summary>
/// How each offered language writes a decimal, a large number, a percentage, a count of things and a clock time, in
/// one place: a decimal comma in Italian, French and Russian, which also set a no-break space before "%"; a 12-hour
/// clock in English only. Days and months are in <see cref="TimeTexts"/>. Data is still written and read in the
/// invariant culture.
/// </summary>
public static class LocalForms
{
    const char NoBreakSpace = '\u00a0';

    static bool WritesDecimalComma(Language language) => language is Language.Italian or Language.French or Language.Russian;

    static Language Current => (Language)Languages.Current;

    /// <summary>As in "14.29" or "14,29", with an invariant numeric format such as "0.##".</summary>
    public static string Decimal(double value, string format = "G7") => Decimal(value, format, Current);

    public static string Decimal(double value, string format, Language language)
    {
        string text = value.ToString(format, CultureInfo.InvariantCulture);
        return WritesDecimalComma(language) ? text.Replace('.', ',') : text;
    }

    /// <summary>A large number in groups of three: "1,234,567", in Italian "1.234.567", in French and Russian "1 234 567".</summary>
    public static string Grouped(long number) => Grouped(number, Current);

    public static string Grouped(long number, Language language) =>
        number.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', language switch
        {
            Language.Italian => '.',
            Language.French or Language.Russian => NoBreakSpace,
            _ => ',',
        });

    /// <summary>As in "14.29%" or "14,29 %".</summary>
    public static string Percent(double value, string format = "0.##") => Percent(value, format, Current);

    public static string Percent(double value, string format, Language language) =>
        Decimal(value, format, language) + (WritesDecimalComma(language) ? NoBreakSpace + "%" : "%");

    /// <summary>
    /// A number of things, as in "32 Common" in English and "Обычный ×32" elsewhere: the noun comes first and stays in the
    /// form of its name, so that no word has to agree with the number.
    /// </summary>
    public static string Count(long count, string noun) => OwnText.Of("Count.Of", count, noun);

    /// <summary>Things gained, as in "+1500 Hex Coins" in English and "Гекс-монеты +1500" elsewhere.</summary>
    public static string Gained(long count, string noun) => OwnText.Of("Count.Gained", count, noun);

    /// <summary>As in "3:05 PM" in English and "15:05" elsewhere.</summary>
    public static string Clock(DateTime time) => Clock(time, Current);

    public static string Clock(DateTime time, Language language) =>
        time.ToString(language == Language.English ? "h:mm tt" : "HH:mm", CultureInfo.InvariantCulture);
}
