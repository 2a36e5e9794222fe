namespace Quillocks.Game.Tests.Dialog;

public sealed class CoveredSpotlightTests
{
    const int ShopIntro = 16;

    [Fact]
    public void A_spotlight_under_a_window_that_opened_first_lets_the_player_close_the_window()
    {
        using var game = GameDriver.InHub(3);
        game.Click("NavShop");
        game.Click("DailyHeroEPIC");
        PlayerDataManager.Instance.activePlayerData.mainTriggers[ShopIntro] = false;
        PlayerAction.OnViewShopMenu.Report();
        game.Until(() => DialogMenu.IsRunning && DialogMenu.Instance.Screen.spotlightMask.Active, "the shop's introduction");
        game.Wait(1);
        Assert.NotEmpty(game.Clickables());
        game.Click("PurchaseMenuClose");
        game.Click("ChestCOMMON");
        game.Until(() => !DialogMenu.Instance.Screen.spotlightMask.Active || DialogMenu.Instance.Waiting != DialogWait.Action,
            "the introduction to go on");
    }
}
