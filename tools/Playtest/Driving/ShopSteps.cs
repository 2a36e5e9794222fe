using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Driving;

/// <summary>The steps that tests take in the shop and on the reward screen.</summary>
static class ShopSteps
{
    public static GameDriver InShop(DriverOptions? options = null)
    {
        var game = GameDriver.InHub(options: options);
        game.Click("NavShop");
        game.Wait(1);
        return game;
    }

    /// <summary>Waits for the reward screen, opens its chest if it has one, and goes on.</summary>
    public static void Collect(this GameDriver game)
    {
        game.Until(() => game.IsOpen(MenuIds.RewardManager), "the reward screen");
        game.Wait(1);
        if (game.CanClick("OpenChest"))
            game.Click("OpenChest");
        game.Click("RewardContinue");
    }
}
