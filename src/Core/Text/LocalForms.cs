using System.Globalization;

namespace Quillocks.Core.Text;

/// <summary>
/// How each offered language writes a decimal, a large number, a percentage, a price, a day and a clock time: the forms
/// of the common locale data, which the platform's cultures read through ICU, kept on one line. Counts of things come
/// from the text tables. Data is still written and read in the invariant culture.
/// </summary>
public static class LocalForms
{
    const char NoBreakSpace = '\u00a0';

    /// <summary>The store's prices are in US dollars, whatever the language.</summary>
    const string Dollar = "$";

    static Language Current => (Language)Languages.Current;

    /// <summary>The culture whose data writes a language's numbers and dates; a language that the game does not offer writes English's.</summary>
    public static CultureInfo CultureOf(Language language) => CultureInfo.GetCultureInfo(!Enum.IsDefined(language)
        ? "en-US"
        : language switch
        {
            Language.Japanese => "ja-JP",
            Language.Chinese => "zh-CN",
            Language.Italian => "it-IT",
            Language.French => "fr-FR",
            Language.Korean => "ko-KR",
            Language.Russian => "ru-RU",
            Language.English or Language.German or Language.Spanish or Language.Portuguese => "en-US",
        });

    /// <summary>
    /// Reads each offered language's data and compiles the code that writes it, which the first number shown would
    /// otherwise do on the game's thread.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var language in Languages.Offered)
        {
            _ = (Percent(-0.5, "0.##", language), Grouped(1000, language), Price(0.99m, language));
            _ = (Clock(DateTime.UnixEpoch, language), Day(DateTime.UnixEpoch, language));
        }
    }

    /// <summary>As in "14.29" or "14,29", with a numeric format such as "0.##".</summary>
    public static string Decimal(double value, string format = "G7") => Decimal(value, format, Current);

    public static string Decimal(double value, string format, Language language) =>
        OnOneLine(value.ToString(format, CultureOf(language)), CultureOf(language));

    /// <summary>A large number in groups of three: "1,234,567", in Italian "1.234.567", in French and Russian "1 234 567".</summary>
    public static string Grouped(long number) => Grouped(number, Current);

    public static string Grouped(long number, Language language) => number.ToString("N0", CultureOf(language));

    /// <summary>A value in hundredths, as in "14.29%", "14,29%" or "14,29 %".</summary>
    public static string Percent(double value, string format = "0.##") => Percent(value, format, Current);

    public static string Percent(double value, string format, Language language)
    {
        var culture = CultureOf(language);
        var forms = culture.NumberFormat;
        string number = Decimal(Math.Abs(value), format, language), sign = forms.PercentSymbol, space = SpaceOf(culture);
        return value < 0 && number.Any(digit => digit is >= '1' and <= '9')
            ? forms.PercentNegativePattern switch
            {
                0 => $"{forms.NegativeSign}{number}{space}{sign}",
                1 => $"{forms.NegativeSign}{number}{sign}",
                _ => $"{forms.NegativeSign}{sign}{number}",
            }
            : forms.PercentPositivePattern switch
            {
                0 => $"{number}{space}{sign}",
                1 => $"{number}{sign}",
                2 => $"{sign}{number}",
                _ => $"{sign}{space}{number}",
            };
    }

    /// <summary>A price in US dollars, as in "$0.99" or "0,99 $".</summary>
    public static string Price(decimal dollars) => Price(dollars, Current);

    public static string Price(decimal dollars, Language language)
    {
        var culture = CultureOf(language);
        var forms = (NumberFormatInfo)culture.NumberFormat.Clone();
        (forms.CurrencySymbol, forms.CurrencyDecimalDigits) = (Dollar, 2);
        return OnOneLine(dollars.ToString("C", forms), culture);
    }

    /// <summary>
    /// A store's price, as in "$0.99", written in the language's form; a price in any other form, such as another currency's,
    /// stays as the store wrote it.
    /// </summary>
    public static string Price(string storePrice) =>
        storePrice.StartsWith(Dollar, StringComparison.Ordinal)
        && decimal.TryParse(storePrice.AsSpan(Dollar.Length), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal dollars)
            ? Price(dollars)
            : storePrice;

    /// <summary>
    /// A number of things, as in "32 Common" in English and "Обычный ×32" elsewhere: the noun comes first and stays in the
    /// form of its name, so that no word has to agree with the number.
    /// </summary>
    public static string Count(long count, string noun) => OwnText.Of(OwnKeys.Count.Of, Grouped(count), noun);

    /// <summary>A count on a badge beside its picture, as in "x16" in English and "×16" elsewhere.</summary>
    public static string Badge(long count) => OwnText.Of(OwnKeys.Count.Badge, Grouped(count));

    /// <summary>
    /// What a battle takes from the energy, beside the bolt: the figure alone, on the map and on every button alike, for a
    /// "×3" on a button reads as "three times" rather than as a price.
    /// </summary>
    public static string EnergyCost(long energy) => Grouped(energy);

    /// <summary>What is held against what is needed, as in "6,200/454": both grouped, as every count on screen is.</summary>
    public static string OutOf(long have, long need) => $"{Grouped(have)}/{Grouped(need)}";

    /// <summary>Things gained, as in "+1,500 Hex Coins" in English and "Гекс-монеты +1 500" elsewhere.</summary>
    public static string Gained(long count, string noun) => OwnText.Of(OwnKeys.Count.Gained, Grouped(count), noun);

    /// <summary>As in "3:05 PM" in English and "15:05" in most others.</summary>
    public static string Clock(DateTime time) => Clock(time, Current);

    public static string Clock(DateTime time, Language language) =>
        OnOneLine(time.ToString("t", CultureOf(language)), CultureOf(language));

    /// <summary>
    /// As in "11 JAN", "11 JANV." or "1月11日": the day and the month's short name in the culture's order, in capitals and on
    /// one line. English keeps the day first, as its screens have always written it.
    /// </summary>
    public static string Day(DateTime date) => Day(date, Current);

    public static string Day(DateTime date, Language language)
    {
        var culture = CultureOf(language);
        string pattern = language == Language.English ? "d MMM" : culture.DateTimeFormat.MonthDayPattern.Replace("MMMM", "MMM");
        return date.ToString(pattern, culture).ToUpper(culture).Replace(' ', NoBreakSpace);
    }

    /// <summary>The space that a culture sets inside a number, a percentage or a price: its group separator where that is one.</summary>
    static string SpaceOf(CultureInfo culture) =>
        culture.NumberFormat.NumberGroupSeparator is [var separator] && char.IsWhiteSpace(separator) ? $"{separator}" : $"{NoBreakSpace}";

    /// <summary>The cultures' patterns join some parts with a plain space, where a line could break.</summary>
    static string OnOneLine(string text, CultureInfo culture) => text.Replace(" ", SpaceOf(culture), StringComparison.Ordinal);
}
