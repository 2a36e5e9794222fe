/*
 * Checks that an introduction with a spotlight can be finished when something stands in its way.
 * The tests put up a hindrance, clear the introduction's trigger and report the player action that
 * starts it. The first test closes the window by its own clicks, while the theory leaves the whole
 * way to the driver's ClickThroughDialog.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Shell.Dialog;

namespace Quillocks.Game.Tests.Dialog;

public sealed class CoveredSpotlightTests
{
    /// <summary>
    /// Indices into the player's MainTriggers, where false means that the introduction is still to
    /// be shown.
    /// </summary>
    const int HeroesIntro = 14, ShopIntro = 16;

    public enum Hindrance { WindowOverTheTarget, TargetScrolledAway, ConsentOverTheCard }

    [Fact]
    public void ASpotlightUnderAWindowThatOpenedFirstLetsThePlayerCloseTheWindow()
    {
        using var game = GameDriver.InHub(3);
        game.Click("NavShop");
        game.Click("DailyHeroEPIC");
        // The shop is already open with the purchase window over it, so the trigger is cleared and
        // the view reported by hand. This order puts the window there before the spotlight.
        PlayerDataManager.Instance.ActivePlayerData.MainTriggers[ShopIntro] = false;
        PlayerAction.OnViewShopMenu.Report();
        game.Until(() => DialogMenu.IsRunning && DialogMenu.Instance.Screen.SpotlightMask.Active, "the shop's introduction");

        // The greeting goes on at a tap; then the step waits for the chest, which lies under the window.
        game.Until(() =>
        {
            game.Click("DialogCard");
            return DialogMenu.Instance.Waiting == DialogWait.Action;
        }, "the step that waits for the chest");
        game.Wait(1);
        // With the spotlight's target covered, something must still take a click, or the player
        // would be stuck.
        Assert.NotEmpty(game.Clickables());
        game.Click("PurchaseMenuClose");
        game.Click("ChestCOMMON");
        game.Until(() => !DialogMenu.Instance.Screen.SpotlightMask.Active || DialogMenu.Instance.Waiting != DialogWait.Action,
            "the introduction to go on");
    }

    /// <summary>The driver's dialog step gets past what lies over or away from the dialog's target, and taps it.</summary>
    [Theory]
    [InlineData(Hindrance.WindowOverTheTarget)]
    [InlineData(Hindrance.TargetScrolledAway)]
    [InlineData(Hindrance.ConsentOverTheCard)]
    public void TheDialogStepReadsAnIntroductionToItsEnd(Hindrance hindrance)
    {
        using var game = GameDriver.InHub(3);
        var player = PlayerDataManager.Instance;
        int trigger = hindrance == Hindrance.WindowOverTheTarget ? ShopIntro : HeroesIntro;
        game.Click(trigger == ShopIntro ? "NavShop" : "NavHeroes");
        // The consent window has no case here, because it has to come up over a running dialog and
        // so is requested further down.
        switch (hindrance)
        {
            case Hindrance.WindowOverTheTarget:
                game.Click("DailyHeroEPIC");
                break;
            case Hindrance.TargetScrolledAway:
                var list = game.Find("CollectionCard (0)")!.GetInParents<ScrollView>()!;
                game.Until(() =>
                {
                    // The pointer is put over the list before each turn of the wheel, so that the
                    // list is what scrolls.
                    game.World.Input.SendMove(list.ScreenRect.Center);
                    game.World.Input.SendWheel(-1);
                    return !game.Shows("CollectionCard (0)");
                }, "the first card to scroll away");
                break;
        }

        // Cleared once the hindrance is in place, so the introduction starts with its target
        // already out of reach.
        player.ActivePlayerData.MainTriggers[trigger] = false;
        (trigger == ShopIntro ? PlayerAction.OnViewShopMenu : PlayerAction.OnViewPartyMenu).Report();
        game.Until(() => DialogMenu.IsRunning, "the introduction");
        if (hindrance == Hindrance.ConsentOverTheCard)
        {
            player.ActivePlayerData.HasAskedForConsent = false;
            ConsentHandler.Instance.RequestConsent(() => { });
            game.Until("ConsentDecline");
        }

        game.ClickThroughDialog();
        // The trigger was cleared above, so reading it as done shows that the introduction ran to
        // its end.
        Assert.True(player.GetMainTriggerProgress(trigger));
        Assert.True(player.HasAskedForConsent);
    }
}
