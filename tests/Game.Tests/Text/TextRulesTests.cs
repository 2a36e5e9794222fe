using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Text;

public class TextRulesTests
{
    const string Header = "id,English,Japanese,Chinese,Italian,French,Korean,Russian\n";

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
    [InlineData("UIDB", "Hp,+5% HP,HP+5%,生命+5%,+5% PV,+5\u202f% PV,HP +5%,+5\u00a0% ОЗ", null)]
    [InlineData("UIDB", "Hp,+5% HP,HP+5%,生命+5%,+5% PV,+5\u202f% PV,HP +5%,+5% ОЗ", "Russian writes \"5%\" where the language writes \"5\u00a0%\"")]
    [InlineData("UIDB", "Hp,+2.5% HP,HP+2.5%,生命+2.5%,\"+2,5 % PV\",\"+2,5\u202f% PV\",HP +2.5%,\"+2,5\u00a0% ОЗ\"", "Italian writes \"2,5 %\"")]
    [InlineData("UIDB", "Hp,+{0}% HP,HP+{0}%,生命+{0}%,+{0} % PV,+{0} % PV,HP +{0}%,+{0}% ОЗ", null)]
    public void FindsTheOneProblemOfARow(string name, string line, string? expected)
    {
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
        var failure = Assert.Throws<InvalidDataException>(() => TextSheet.Parse("UIDB", csv).RequireIds(["Ok", "No"]));

        Assert.StartsWith("text/UIDB.csv: " + reason, failure.Message);
    }

    [Fact]
    public void TheShippedTextsKeepTheRules() => Assert.Empty(new TextCheck().Problems());

    [Fact]
    public void TwoFeaturesCannotShareAKey()
    {
        TextSheet Sheet(string name) => TextSheet.Parse(name, "key,English\nShop.Title,Shop");

        Assert.Throws<InvalidDataException>(() => OwnText.Merge([Sheet("own/shop"), Sheet("own/store")]));
    }
}
