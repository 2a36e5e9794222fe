using Quillocks.Core;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Tests.Core;

namespace Quillocks.Game.Tests.Text;

public sealed class TimeTextsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so every case starts from its own launched
    /// device.
    /// </summary>
    readonly Device device = new Device().Launch(0);

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(Language.English, "2d 3h 05m 09s", "0d 3h 05m 09s", "27h 05m", "0m 0s", "11\u00a0JAN")]
    [InlineData(Language.Japanese, "2日3時間05分09秒", "0日3時間05分09秒", "27時間05分", "0分0秒", "1月11日")]
    [InlineData(Language.Chinese, "2天3小时05分09秒", "0天3小时05分09秒", "27小时05分", "0分0秒", "1月11日")]
    [InlineData(Language.Italian, "2g 3h 05min 09s", "0g 3h 05min 09s", "27h 05min", "0min 0s", "11\u00a0GEN")]
    [InlineData(Language.French, "2\u202fj 3\u202fh 05\u202fmin 09\u202fs", "0\u202fj 3\u202fh 05\u202fmin 09\u202fs", "27\u202fh 05\u202fmin", "0\u202fmin 0\u202fs", "11\u00a0JANV.")]
    [InlineData(Language.Russian, "2\u00a0дн. 3\u00a0ч 05\u00a0мин 09\u00a0с", "0\u00a0дн. 3\u00a0ч 05\u00a0мин 09\u00a0с", "27\u00a0ч 05\u00a0мин", "0\u00a0мин 0\u00a0с", "11\u00a0ЯНВ.")]
    public void TimesLeftAndDatesAreWrittenInTheChosenLanguage(
        Language language, string days, string hours, string overADay, string past, string day)
    {
        GameManager.LanguageIndex = (int)language;
        // One span serves all four cases: less two days it still writes "0d", less one day its 1
        // day and 3 hours become 27h, and negated it is written as zero rather than with a minus.
        var left = new TimeSpan(2, 3, 5, 9);

        Assert.Equal(days, TimeTexts.DaysToSeconds(left));
        Assert.Equal(hours, TimeTexts.DaysToSeconds(left - TimeSpan.FromDays(2)));
        Assert.Equal(overADay, TimeTexts.HoursToMinutes(left - TimeSpan.FromDays(1)));
        Assert.Equal(past, TimeTexts.MinutesToSeconds(-left));
        Assert.Equal(day, LocalForms.Day(new DateTime(2027, 1, 11)));
    }

    // The event's own screen and the special offer write their days as the hub's countdown does: one unit, one form.
    [Theory]
    [InlineData(Language.English, "Event ends in 2d 3h 5m 9s", "Special Offer ends in 2d 3h 5m 9s")]
    [InlineData(Language.Korean, "종료까지 2일 3시간 5분 9초", "특가 종료까지 2일 3시간 5분 9초")]
    [InlineData(Language.Russian, "До конца: 2\u00a0дн. 3\u00a0ч 5\u00a0мин 9\u00a0с", "До конца акции: 2\u00a0дн. 3\u00a0ч 5\u00a0мин 9\u00a0с")]
    public void TheEventsEndAndTheOffersEndCountDaysAsTheCountdownDoes(Language language, string eventEnd, string offerEnd)
    {
        GameManager.LanguageIndex = (int)language;
        var left = new TimeSpan(2, 3, 5, 9);

        Assert.Equal(eventEnd, Quillocks.Game.Events.Schedule.EventCountdown.UntilEnd(left));
        Assert.Equal(offerEnd, UIDB.RowIds.SpecialOfferTime.Text(left.Days, left.Hours, left.Minutes, left.Seconds));
        // Takes the day part up to the first plain blank. In Russian the number and its unit are
        // joined by a no-break space, so they stay together as one piece.
        string days = TimeTexts.DaysToSeconds(left).Split(' ')[0];
        // Only the day part is compared, since these sentences write 5m where DaysToSeconds writes
        // 05m. The blanks on both sides keep "2d" from matching inside "12d".
        Assert.Contains(" " + days + " ", eventEnd);
        Assert.Contains(" " + days + " ", offerEnd);
    }

    /// <summary>
    /// TimeSpan carries hours over into days: 51 hours are 2 days and 3 hours. Below 24 hours the
    /// day part is left out, and a negative span is written as zeros.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 9, "05h 07m 09s")]
    [InlineData(0, 0, 1, "00h 00m 01s")]
    [InlineData(-1, 0, 0, "00h 00m 00s")]
    [InlineData(24, 0, 0, "1d 00h 00m 00s")]
    [InlineData(51, 0, 0, "2d 03h 00m 00s")]
    [InlineData(167, 59, 59, "6d 23h 59m 59s")]
    public void TheFreeChestWritesItsHoursInTwoDigitsAndItsDaysOnlyWhenThereAreSome(int hours, int minutes, int seconds, string text)
    {
        GameManager.LanguageIndex = (int)Language.English;
        Assert.Equal(text, TimeTexts.DaysOrHoursToSeconds(new TimeSpan(hours, minutes, seconds)));
    }

    [Fact]
    public void TheHubsEventCountdownKeepsItsDaysToTheEndSecondAndThenEmpties()
    {
        GameManager.LanguageIndex = (int)Language.English;
        // Zero is still written in full, and only a span below it gives an empty string, unlike
        // MinutesToSeconds, which writes zeros for a negative span.
        Assert.Equal("0d 0h 00m 00s", Quillocks.Game.Events.Schedule.EventCountdown.Short(TimeSpan.Zero));
        Assert.Equal("0d 23h 59m 59s", Quillocks.Game.Events.Schedule.EventCountdown.Short(new TimeSpan(23, 59, 59)));
        Assert.Equal("", Quillocks.Game.Events.Schedule.EventCountdown.Short(TimeSpan.FromSeconds(-1)));
    }

    // The common locale data's forms: a narrow no-break space in French, a no-break space in Russian and Korean, no space
    // before "%" in Italian, a 12-hour clock in English and Korean.
    [Theory]
    [InlineData(Language.English, "14.29%|-0.5%|3:00\u202fPM|12:30\u202fAM|1,234,567|$0.99|$1,299.00|2.5")]
    [InlineData(Language.Japanese, "14.29%|-0.5%|15:00|0:30|1,234,567|$0.99|$1,299.00|2.5")]
    [InlineData(Language.Chinese, "14.29%|-0.5%|15:00|00:30|1,234,567|$0.99|$1,299.00|2.5")]
    [InlineData(Language.Italian, "14,29%|-0,5%|15:00|00:30|1.234.567|0,99\u00a0$|1.299,00\u00a0$|2,5")]
    [InlineData(Language.French, "14,29\u202f%|-0,5\u202f%|15:00|00:30|1\u202f234\u202f567|0,99\u202f$|1\u202f299,00\u202f$|2,5")]
    [InlineData(Language.Korean, "14.29%|-0.5%|오후\u00a03:00|오전\u00a012:30|1,234,567|$0.99|$1,299.00|2.5")]
    [InlineData(Language.Russian, "14,29\u00a0%|-0,5\u00a0%|15:00|00:30|1\u00a0234\u00a0567|0,99\u00a0$|1\u00a0299,00\u00a0$|2,5")]
    public void NumbersPercentagesPricesAndClockTimesAreWrittenAsTheLanguageWritesThem(Language language, string forms)
    {
        GameManager.LanguageIndex = (int)language;
        // Joins eight forms into one string, in the order of the row's parts: two percentages, two
        // clock times, a grouped number, a price from text, a price from a decimal and a filled
        // placeholder. Half past midnight shows the differences best: 12:30 AM in English, 0:30 in
        // Japanese, 00:30 in Chinese.
        Assert.Equal(forms, string.Join('|',
            LocalForms.Percent(14.2857, "0.00"), LocalForms.Percent(-0.5f),
            LocalForms.Clock(new DateTime(2027, 1, 11, 15, 0, 0)), LocalForms.Clock(new DateTime(2027, 1, 11, 0, 30, 0)),
            LocalForms.Grouped(1234567), LocalForms.Price("$0.99"), LocalForms.Price(1299m), TextFormat.Fill("{0}", 2.5f)));
        // English puts the number first, the other languages the name. The + binds tighter than
        // ?:, so both joined strings belong to the second branch. Its names come from the same
        // lookups as the actual text, so there only order, signs and grouping are tested.
        Assert.Equal(language == Language.English ? "32 COMMON|+1,500 Hex Coins" : $"{RewardLook.RarityName(Rarity.COMMON)} ×32|"
            + $"{UIDB.RowIds.HexCoins.Text()} +{LocalForms.Grouped(1500)}",
            LocalForms.Count(32, RewardLook.RarityName(Rarity.COMMON)) + "|" + LocalForms.Gained(1500, UIDB.RowIds.HexCoins.Text()));
    }

    [Theory]
    [InlineData(Language.English, "+15% team HP|+2.5%|15%|¥6")]
    [InlineData(Language.Italian, "+15% PV della squadra|+2,5%|15%|¥6")]
    [InlineData(Language.French, "+15\u202f% de PV pour l'équipe|+2,5\u202f%|15%|¥6")]
    [InlineData(Language.Russian, "+15\u00a0% к ОЗ отряда|+2,5\u00a0%|15%|¥6")]
    // A number before "%" in a cell takes the language's form of a percentage; a text already written, or a price in another
    // currency than the store's, stays as it is.
    public void APercentageInASentenceIsWrittenAsTheLanguageWritesIt(Language language, string forms)
    {
        GameManager.LanguageIndex = (int)language;
        // The cell's own blank before "%" does not survive: "+{0} %" with 2.5f gives "+2.5%" in
        // English and a narrow no-break space in French. The string "15" is no number, so "15%"
        // stays closed up even there.
        Assert.Equal(forms, string.Join('|',
            AbilityDescriptionDB.RowIds.CHEERLEADER.Text(15), TextFormat.Fill("+{0} %", 2.5f), TextFormat.Fill("{0}%", "15"),
            LocalForms.Price("¥6")));
    }

    [Theory]
    [InlineData(Language.English, "30\u00a0DEC - 2\u00a0JAN \n 9:05\u202fPM")]
    [InlineData(Language.Korean, "12월\u00a030일 ~ 1월\u00a02일 \n 오후\u00a09:05")]
    [InlineData(Language.French, "30\u00a0DÉC. – 2\u00a0JANV. \n 21:05")]
    [InlineData(Language.Japanese, "12月30日〜1月2日 \n 21:05")]
    [InlineData(Language.Chinese, "12月30日至1月2日 \n 21:05")]
    public void TheTimeLineSpansThePublishedDaysInTheChosenLanguage(Language language, string expected)
    {
        GameManager.LanguageIndex = (int)language;
        // The second argument is a number of days: 30 December plus 3 is 2 January, so the line
        // crosses both a month and a year, yet writes no year. The clock time is that of the
        // start.
        Assert.Equal(expected,
            Quillocks.Game.Economy.News.NewsRules.TimeLine(new DateTime(2026, 12, 30, 21, 5, 0), 3));
    }

    /// <summary>
    /// Eleven days from the 11th end on the 22nd, so Russian names January once; from the 25th they
    /// end on 5 February, and both months appear. Korean and English repeat the month even within
    /// January.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, 11, "11–22\u00a0ЯНВ. \n 15:00")]
    [InlineData(Language.Russian, 25, "25\u00a0ЯНВ. – 5\u00a0ФЕВР. \n 15:00")]
    [InlineData(Language.Korean, 11, "1월\u00a011일 ~ 1월\u00a022일 \n 오후\u00a03:00")]
    [InlineData(Language.English, 11, "11\u00a0JAN - 22\u00a0JAN \n 3:00\u202fPM")]
    public void ARussianTimeLineNamesAMonthThatItDoesNotLeaveOnce(Language language, int startDay, string expected)
    {
        GameManager.LanguageIndex = (int)language;
        Assert.Equal(expected, Quillocks.Game.Economy.News.NewsRules.TimeLine(new DateTime(2027, 1, startDay, 15, 0, 0), 11));
    }

    [Fact]
    public void TheMysteryBoxCountsDownWithoutLeadingZeros()
    {
        GameManager.LanguageIndex = (int)Language.English;
        // With twoDigits off, 5 minutes stay "5m" instead of "05m"; a span below zero is still
        // written as zeros.
        Assert.Equal("3h 5m 9s", TimeTexts.HoursToSeconds(new TimeSpan(3, 5, 9), twoDigits: false));
        Assert.Equal("0h 0m 0s", TimeTexts.HoursToSeconds(TimeSpan.FromSeconds(-5), twoDigits: false));
    }
}
