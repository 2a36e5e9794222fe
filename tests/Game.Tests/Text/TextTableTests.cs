using Quillocks.Game.Tests.Core;

namespace Quillocks.Game.Tests.Text;

public sealed class TextTableTests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(0, "HOME", "Animal")]
    [InlineData(9, "БАЗА", "Зверь")]
    [InlineData(2, "", "")]
    [InlineData(11, "", "")]
    [InlineData(-1, "", "")]
    public void ReadsTheStoredLanguageAndNeverFallsBack(int language, string home, string animal)
    {
        device.Launch(0);
        GameManager.language = language;

        Assert.Equal((home, animal), (UIDB.rowIds.MainHub.Text(), RaceDB.rowIds.Animal.Text()));
    }

    [Fact]
    public void ARowThatIsNotFoundIsLoggedAndReadsAsNothing()
    {
        device.Launch(0);
        device.LogLines.Clear();

        Assert.Equal("", ((ColorDB.rowIds)ColorType.Black).Text());
        Assert.Equal("", SuperDescriptionDB.Instance.GetRow(nameof(SuperDB.rowIds.MaxHpUp)).Text(100));
        Assert.Null(CharacterNameDB.Instance.GetGenRow("buddy"));
        Assert.Null(CharacterNameDB.Instance.GetGenRow("1"));
        Assert.Equal(4, device.LogLines.Count);
        Assert.StartsWith("error: 6 not found: ", device.LogLines[0]);
        Assert.Equal("error: MaxHpUp is not a member of the rowIds enumeration.", device.LogLines[1]);
    }

    [Fact]
    public void FillsPlaceholdersAndLeavesTheValuesAsTheyAre()
    {
        device.Launch(0);

        Assert.Equal("Revive using Rar Urovevoz?\n\nCost: 10\nOwn: 7", PromptsDB.rowIds.Revive.Text(10, 7));
        Assert.Equal("+12.5% team HP", AbilityDescriptionDB.rowIds.CHEERLEADER.Text(12.5f));
        Assert.Equal("+15% team HP", AbilityDescriptionDB.rowIds.CHEERLEADER.Text(0.15f * 100));
        Assert.Equal(@"{1}\n had a fight with B", MissionLogDB.rowIds.Quarrel.Text(@"{1}\n", "B", "spare"));
        Assert.Equal("A had a fight with {1}", MissionLogDB.rowIds.Quarrel.Text("A"));
    }

    [Fact]
    public void ARowIsTrimmedAndAnswersOnlyForItsOwnColumns()
    {
        var row = new TextRow("Id", " Hello ", "やあ");

        Assert.Equal("{English : Hello} {Japanese : やあ} ", row.ToString());
        Assert.Equal(["やあ", "", ""], new[] { "Japanese", "japanese", "Russian" }.Select(row.GetStringData));
        Assert.Equal((11, 9), (UIDB.Instance.Rows[0].Length, EnemyNameDB.Instance.Rows[0].Length));
    }
}
