/*
 * Tests the rules for translated texts on small sheets written inline, then runs them over the
 * shipped texts and news. TextSheet.Parse turns CSV into a sheet, RequireIds holds its rows
 * against an enumeration, and TextRules reports problems as messages, where an empty result is a
 * pass. Structural faults, such as a wrong cell count or a key shared by two sheets, throw
 * InvalidDataException instead.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Text;

public class TextRulesTests
{
    /// <summary>
    /// Each row below supplies an id and seven cells in this order; the closing line break lets a
    /// test append its row directly.
    /// </summary>
    const string Header = "id,English,Japanese,Chinese,Italian,French,Korean,Russian\n";

    /// <summary>
    /// A row with no translations at all passes, but one blank cell among filled ones is a problem.
    /// The length limit counts the stretch between break points: the 18 Japanese characters fail
    /// whole, yet pass when U+200B cuts them into 4, 3, 5 and 6. A Chinese comma cuts as well, and
    /// the Korean row of 15 characters passes uncut.
    /// </summary>
    [Theory]
    [InlineData("UIDB", "Day,Day {0},{0}日目,第{0}天,Giorno {0},Jour {0},{0}일 차,День {0}", null)]
    [InlineData("UIDB", "Ok,OK,OK,确定,OK,OK,확인,ОК", null)]
    [InlineData("LootDB", "Null,Null,,,,,,", null)]
    [InlineData("UIDB", "Solo,,,,,,,", null)]
    [InlineData("UIDB", "Day,Day {0},{0}日目,第{0}天,Giorno {0},Jour {0},{0}일 차, ", "Day in Russian is empty")]
    [InlineData("UIDB", "Day,Day {0},{1}日目,第{0}天,Giorno {0},Jour {0},{0}일 차,День {0}", "Japanese has other placeholders")]
    [InlineData("UIDB", @"Day,Day {0},{0}日目,第{0}天,Giorno\n{0},Jour {0},{0}일 차,День {0}", "Italian has other line breaks")]
    [InlineData("own/days", "Day,Day {0},{0}日目,第{0}天,Giorno {0},Jour {0},Day {0},День {0}", "Korean is still English")]
    [InlineData("UIDB", "Day,Day {0},{0}日目,第{0}天,Giorno {0},Jour ☃{0},{0}일 차,День {0}", "French has no glyph for U+2603")]
    [InlineData("UIDB", "Buy,Buy cards,カードを買ってヒーローをレベルアップ,买,Compra,Achète,구매,Купи", "Japanese has more than 10 characters")]
    [InlineData("UIDB", "Buy,Buy cards,カードを\u200b買って\u200bヒーローを\u200bレベルアップ,买,Compra,Achète,구매,Купи", null)]
    [InlineData("UIDB", "Buy,Buy cards,買う,购买卡牌来升级你的英雄吧,Compra,Achète,구매,Купи", "Chinese has more than 10 characters")]
    [InlineData("UIDB", "Buy,Buy cards,買う,购买卡牌，升级你的英雄吧,Compra,Achète,구매,Купи", null)]
    [InlineData("UIDB", "Buy,Buy cards,買う,买,Compra,Achète,카드를구매해영웅을레벨업하세요,Купи", null)]
    [InlineData("UIDB", "Score,SCORE : {0},スコア : {0},得分：{0},Punti: {0},Score\u00a0: {0},점수: {0},Счёт: {0}", "Japanese has a half-width colon")]
    [InlineData("UIDB", "Score,SCORE : {0},スコア：{0},得分：{0},Punti : {0},Score\u00a0: {0},점수: {0},Счёт: {0}", "Italian has a blank before a colon")]
    [InlineData("UIDB", "Score,SCORE : {0},スコア：{0},得分：{0},Punti: {0},Score : {0},점수: {0},Счёт: {0}", "French needs a no-break space")]
    [InlineData("UIDB", "Score,SCORE : {0},スコア：{0},得分：{0},Punti: {0},Bravo {0} !,점수: {0},Счёт: {0}", "French needs a no-break space")]
    [InlineData("UIDB", "Wave,WAVE {0} ( HARD ),ウェーブ {0}（ハード）,波次 {0} ( 困难 ),Ondata {0} (difficile),Vague {0} (difficile),웨이브 {0} (어려움),Волна {0} (сложно)", "Chinese has a half-width colon or bracket")]
    [InlineData("UIDB", "Paused,Universe paused,宇宙は 一時停止中,宇宙已暂停,Universo in pausa,Univers en pause,우주 일시 정지,Вселенная на паузе", "Japanese has a blank between two characters")]
    [InlineData("UIDB", "Sold,Sold out :(,売り切れです :(,卖光了 :(,Esaurito :(,Épuisé :(,품절 :(,Распродано :(", null)]
    [InlineData("UIDB", "Midi,Midi,╮(╯∀╰)╭,╮(╯∀╰)╭,Midi,Midi,미디,Миди", null)]
    [InlineData("UIDB", "Hp,+5% HP,HP+5%,生命+5%,+5% PV,+5\u202f% PV,HP +5%,+5\u00a0% ОЗ", null)]
    [InlineData("UIDB", "Hp,+5% HP,HP+5%,生命+5%,+5% PV,+5\u202f% PV,HP +5%,+5% ОЗ", "Russian writes \"5%\" where the language writes \"5\u00a0%\"")]
    [InlineData("UIDB", "Hp,+2.5% HP,HP+2.5%,生命+2.5%,\"+2,5 % PV\",\"+2,5\u202f% PV\",HP +2.5%,\"+2,5\u00a0% ОЗ\"", "Italian writes \"2,5 %\"")]
    [InlineData("UIDB", "Hp,+{0}% HP,HP+{0}%,生命+{0}%,+{0} % PV,+{0} % PV,HP +{0}%,+{0}% ОЗ", null)]
    public void FindsTheOneProblemOfARow(string name, string line, string? expected)
    {
        // The predicate plays the font: it has a glyph for everything but the snowman, so only the
        // row with that character can fail for a missing glyph.
        var problems = TextRules.ProblemsIn(TextSheet.Parse(name, Header + line), rune => rune.Value != '☃');

        if (expected is null)
            Assert.Empty(problems);
        else
            Assert.Contains(expected, Assert.Single(problems));
    }

    [Theory]
    [InlineData("id,English\nNo,NO\nOk,OK", "row 0 is No, but the enumeration has Ok")]
    [InlineData("id,English\nOk,OK", "row 1 is missing")]
    [InlineData("id,English\nOk,OK\nNo,NO\nMaybe,MAYBE", "row 2 is Maybe")]
    [InlineData("id,English\nOk,OK\nNo,No, thanks", "line 3 has 3 cells")]
    [InlineData("id,Klingon\nOk,OK\nNo,NO", "'Klingon' is not a language")]
    public void ABadSheetIsRefusedWithItsNameAndTheReason(string csv, string reason)
    {
        // Parsing and the id check share one lambda, so the exception may come from either step.
        var failure = Assert.Throws<InvalidDataException>(() => TextSheet.Parse("UIDB", csv).RequireIds(["Ok", "No"]));

        Assert.StartsWith("text/UIDB.csv: " + reason, failure.Message);
    }

    /// <summary>
    /// The two Chinese rows differ only in the U+200B marks around one word: without them the line
    /// is reported, with them the result is null.
    /// </summary>
    [Theory]
    [InlineData(Language.Chinese, "啊嘿，客官！宝箱、卡牌、金币，全是正经抢来的。", true)]
    [InlineData(Language.Chinese, "啊嘿，客官！宝箱、卡牌、金币，全是\u200b正经\u200b抢来的。", false)]
    [InlineData(Language.Japanese, "ただいま！出かけたときと同じ", false)]
    [InlineData(Language.Japanese, "40ネンカン ハイスコア 1イ。ゲームオーバー", false)]
    [InlineData(Language.Korean, "아호이, 선장님! 상자, 카드, 코인, 전부 정직하게 훔친 거예요.", false)]
    public void ADialogLineLongerThanABubbleLineMarksItsPhrases(Language language, string line, bool told) =>
        Assert.Equal(told, TextRules.UnphrasedIn(line, language) is not null);

    [Fact]
    public void TheShippedTextsKeepTheRules() => Assert.Empty(new TextCheck().Problems());

    /// <summary>An article's body wraps as a bubble's line does, so its Japanese and Chinese mark where their phrases meet.</summary>
    [Fact]
    public void TheShippedNewsKeepTheRulesAndMarkTheirPhrases() => Assert.Empty(BackendTextCheck.ProblemsIn(ContentIndex.Shipped));

    [Fact]
    public void TwoFeaturesCannotShareAKey()
    {
        // The sheets differ in name alone, so the merge must refuse a repeated key even where both
        // texts are the same.
        TextSheet Sheet(string name) => TextSheet.Parse(name, "key,English\nShop.Title,Shop");

        Assert.Throws<InvalidDataException>(() => OwnText.Merge([Sheet("own/shop"), Sheet("own/store")]));
    }
}
