namespace Quillocks.Game.Tests.Economy;

/// <summary>What the shop's tests start from and end with.</summary>
static class Shopping
{
    public static GameDriver InShop(DriverOptions? options = null)
    {
        var game = GameDriver.InHub(options: options);
        game.Click("NavShop");
        game.Wait(1);
        return game;
    }

    /// <summary>Takes what the reward screen shows, opening a chest on the way if there is one.</summary>
    public static void Collect(GameDriver game)
    {
        game.Until(() => game.IsOpen(MenuIds.RewardManager), "the reward screen");
        game.Wait(1);
        if (game.CanClick("OpenChest"))
            game.Click("OpenChest");
        game.Click("RewardContinue");
    }
}
