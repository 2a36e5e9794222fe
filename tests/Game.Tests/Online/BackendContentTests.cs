using Quillocks.Core.Tuning;
using Quillocks.Engine.Storage;
using Quillocks.Game.Tests.Core;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Online;

public class BackendContentTests
{
    [Fact]
    public void TheBackendsContentAgreesWithTheGameUntilOneOfThemChanges()
    {
        // Mail codes are read against the game's heroes, as a running game reads them.
        using var device = new Device().Launch(0);
        var settings = ContentIndex.Shipped.Json<GameSettingsData>("data/GameSettings.json");
        Assert.Empty(BackendRules.ProblemsIn(ContentIndex.Shipped, settings));

        settings.CrystalShopAmount[2]++;
        Assert.Contains("crystal pack 2", Assert.Single(BackendRules.ProblemsIn(ContentIndex.Shipped, settings)));
    }
}
