/*
 * Builds a single wheel prize without opening the wheel and checks its winning text in five
 * languages.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Wheel;

namespace Quillocks.Game.Tests.Economy;

public class WheelTextTests
{
    /// <summary>
    /// The comparison is exact, so the French no-break spaces are written as escapes to tell them
    /// from plain ones.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "You won 15 Medal!")]
    [InlineData(Language.French, "Tu as gagné\u00a0: Médaille ×15\u00a0!")]
    [InlineData(Language.Italian, "Hai vinto: Medaglia ×15!")]
    [InlineData(Language.Russian, "Медаль ×15 — твой выигрыш!")]
    [InlineData(Language.Japanese, "メダル ×15を獲得！")]
    public void APrizeIsACountAsOnEveryOtherScreen(Language language, string won)
    {
        // The language has to be set before the prize is built.
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        var prize = new FortuneWheelItemRenderer(0);

        prize.InitializeItem(new Reward(Loot.Medal, 15, isNew: false));

        Assert.Equal(won, prize.WonText);
    }
}
