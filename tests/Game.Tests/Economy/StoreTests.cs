/*
 * Buys offers in the shop while the order's answer is delayed, held back or refused, and checks
 * that the goods arrive once and that no order stays open. LateLine and HeldLine wrap the
 * backend's transport and are put in through DriverOptions.Line, whose callback also stores the
 * wrapper in a local so that the test can steer it during the game. InAppStore's UnsettledOrder is
 * the state the tests watch: it is set while an order waits for its answer and null once that
 * order is delivered or refused.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Services.Store;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;
using static Quillocks.Playtest.Driving.ShopSteps;

namespace Quillocks.Game.Tests.Economy;

public sealed class StoreTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Takes every order at once, but answers none while it is late.</summary>
    sealed class LateLine(IBackendTransport backend) : IBackendTransport
    {
        /// <summary>
        /// Concerns purchases sent from now on; one that is already waiting is not released by
        /// setting this back to false.
        /// </summary>
        public bool IsLate { get; set; }
        /// <summary>
        /// Goes up only after the backend has answered, so 1 means that the order was carried out
        /// although the game has heard nothing.
        /// </summary>
        public int Taken { get; private set; }

        public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
            IsLate && call.Operation == nameof(PurchaseProduct)
                ? TakeAndWait(call, cancellation)
                : backend.SendAsync(call, cancellation);

        /// <summary>
        /// The order is sent without the caller's token, so the game giving up cannot cancel it in
        /// the backend. The endless delay then ends only through that token, by throwing, so the
        /// reply never gets back to the game.
        /// </summary>
        async Task<BackendReply> TakeAndWait(BackendCall call, CancellationToken cancellation)
        {
            var reply = await backend.SendAsync(call, CancellationToken.None);
            Taken++;
            await Task.Delay(Timeout.Infinite, cancellation);
            return reply;
        }
    }

    /// <summary>
    /// The "wait" row has no branch in the switch below: nothing is pressed, and the game has to
    /// ask again by itself within the 40 seconds.
    /// </summary>
    [Theory]
    [InlineData("press")]
    [InlineData("restart")]
    [InlineData("wait")]
    public void AnOrderAnsweredTooLateIsDeliveredOnceOnTheNextPressLaunchOrTry(string then)
    {
        LateLine? line = null;
        using var game = InShop(new DriverOptions { Line = backend => line = new LateLine(backend) });
        ChooseOffer(game, "7");
        int crystals = Player.GetPlayerCrystal();
        line!.IsLate = true;
        game.Click("VickyBundleBuy");
        game.Click("StoreConfirm");
        game.Until(OwnText.Of(OwnKeys.Store.Pending));
        // The backend has the order, the crystals have not come, and the busy screen no longer
        // blocks the player.
        Assert.Equal((1, crystals, false), (line.Taken, Player.GetPlayerCrystal(), BusyScreen.Instance.IsShown));
        game.Click("PromptOk");

        line.IsLate = false;
        switch (then)
        {
            case "press":
                game.Click("VickyBundleBuy");
                game.Collect();
                break;
            case "restart":
                game.Restart();
                game.EnterHub();
                break;
        }

        game.Until(() => Player.GetPlayerCrystal() != crystals, "the late delivery", seconds: 40);

        Assert.Null(InAppStore.Instance.UnsettledOrder);
        // Another launch gives a second delivery its chance to happen: the balance would then be
        // 6000 above the start instead of 3000.
        game.Restart();
        game.EnterHub();
        game.Wait(2);
        Assert.Equal(crystals + 3000, Player.GetPlayerCrystal());
    }

    /// <summary>Holds the store's answers until they are let go.</summary>
    sealed class HeldLine(IBackendTransport backend) : IBackendTransport
    {
        /// <summary>
        /// With asynchronous continuations, LetGo returns before the held call goes on, instead of
        /// running the rest of it inside itself.
        /// </summary>
        readonly TaskCompletionSource held = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void LetGo() => held.TrySetResult();

        /// <summary>
        /// The backend carries out the purchase first and only the answer is held, so an order is
        /// done there while the game still counts it as open. After LetGo, later purchases pass
        /// without a stop.
        /// </summary>
        public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
        {
            var reply = await backend.SendAsync(call, cancellation);
            if (call.Operation == nameof(PurchaseProduct))
                await held.Task.WaitAsync(cancellation);
            return reply;
        }
    }

    /// <summary>
    /// The game killed in the frame in which the bundle's order is answered: after the next start the bundle's crystals are
    /// there once, on the device and in the cloud's copy, which the next device would read.
    /// </summary>
    [Fact]
    public void ABundleIsHandedOverWholeWhenTheGameIsKilledAsItIsAnswered()
    {
        HeldLine? line = null;
        using var game = InShop(new DriverOptions { Line = backend => line = new HeldLine(backend) });
        ChooseOffer(game, "7");
        int crystals = Player.GetPlayerCrystal();
        game.Click("VickyBundleBuy");
        game.Click("StoreConfirm");
        game.Wait(1);
        Assert.NotNull(InAppStore.Instance.UnsettledOrder);

        line!.LetGo();
        // Single steps make the crash fall right after the frame that settles the order; a longer
        // wait would let later frames finish work that this frame left undone.
        while (InAppStore.Instance.UnsettledOrder is not null)
            game.Step();
        game.Crash();
        game.EnterHub();
        game.Wait(2);

        Assert.Null(InAppStore.Instance.UnsettledOrder);
        Assert.Equal(crystals + 3000, Player.GetPlayerCrystal());
        game.Crash();
        // Save and backup both go, since either one left behind could supply the balance that has
        // to come from the cloud here.
        game.Folder.Delete("PlayerSaveData");
        game.Folder.Delete("PlayerSaveData.bak");
        game.Restart();
        game.EnterHub();
        Assert.Equal(crystals + 3000, Player.GetPlayerCrystal());
    }

    [Fact]
    public void ARefusedOrderIsForgottenAndTheCoinBankIsSoldOnce()
    {
        using var game = InShop();
        game.Click("CoinBankBuy");
        // The store closes after the confirmation has opened, so it is the order that is refused
        // and not the press on the offer.
        SetStoreOpen(false);
        game.Click("StoreConfirm");
        game.Click("PromptOk");
        Assert.False(ZarnBankOfferManager.IsOwned);
        Assert.Null(InAppStore.Instance.UnsettledOrder);
        SetStoreOpen(true);
        game.Click("CoinBankBuy");
        game.Click("StoreConfirm");
        game.Until("PromptOk");
        Assert.True(ZarnBankOfferManager.IsOwned);
        Assert.Null(InAppStore.Instance.UnsettledOrder);

        void SetStoreOpen(bool isOpen) => game.OwnBackend!.Operator.SetStoreOpenAsync(isOpen).Wait();
    }

    /// <summary>
    /// The offer is set in the player's data at the backend, so the game shows it only after
    /// fetching its config again; the second of waiting lets that answer arrive.
    /// </summary>
    static void ChooseOffer(GameDriver game, string number)
    {
        game.OwnBackend!.Operator.SetAsync(AccountManager.Instance.PlayerID, "SpecialOffer", number).Wait();
        GameConfig.Instance.GetGameConfig();
        game.Wait(1);
    }
}
