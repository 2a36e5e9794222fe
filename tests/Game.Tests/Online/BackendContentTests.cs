using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Online;

public class BackendContentTests
{
    [Fact]
    public void TheBackendsContentAgreesWithTheGameUntilOneOfThemChanges()
    {
        var settings = ContentIndex.Shipped.Json<GameSettingsData>("data/GameSettings.json");
        Assert.Empty(BackendRules.ProblemsIn(ContentIndex.Shipped, settings));

        settings.crystalShopAmount[2]++;
        Assert.Contains("crystal pack 2", Assert.Single(BackendRules.ProblemsIn(ContentIndex.Shipped, settings)));
    }
}
