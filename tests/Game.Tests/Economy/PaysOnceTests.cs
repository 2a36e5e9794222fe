/*
 * Runs paying features through a simulated game and compares the player's wealth at set moments.
 * Features names the buttons to press. Play readies a feature with Prepare, presses its way, lets
 * Settle collect what follows and takes the wealth before, after, and once more past a restart and
 * midnight. The first theory compares two such games, one with a single last press and one with
 * two; the second walks the same ways offline. State lives in the managers' static instances, so
 * one game is disposed before the next begins.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Tasks;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Tests.Economy;

/// <summary>Each paying feature, reached from the hub: a second quick press, a restart and midnight pay nothing more.</summary>
public sealed class PaysOnceTests
{
    /// <summary>
    /// Both games of a feature start at this same moment, so a difference in wealth can't come from
    /// the time of day.
    /// </summary>
    static readonly DateTimeOffset Spring = new(2027, 4, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The way from the hub to the button that pays, which is pressed last.</summary>
    public static TheoryData<string, string[]> Features => new()
    {
        { "calendar", ["ClaimDailyReward"] },
        { "free gift", ["FreeGiftButton"] },
        { "task", ["DailyTaskButton", "ClaimTask0"] },
        { "wheel", ["FortuneWheelButton", "SpinWheel"] },
        { "free coins", ["FreeCoinsButton"] },
        { "mail", ["MailboxButton", "MailClaim", "MailClaim"] },
        { "free chest", ["NavShop", "ChestRARE"] },
        { "paid chest", ["NavShop", "ChestEPIC", "PurchaseBuy"] },
        { "crystal pack", ["NavShop", "CrystalPack0", "PurchaseBuy", "StoreConfirm"] },
        { "bundle", ["NavShop", "DukeBundleBuy", "StoreConfirm"] },
        { "daily loot", ["NavShop", "DailyLootRARE", "PurchaseBuy"] },
        { "coin pack", ["NavShop", "CoinPack1", "PurchaseBuy"] },
        { "daily card", ["NavShop", "DailyHeroCOMMON", "PurchaseBuy"] },
        { "coin bank", ["NavShop", "CoinBankBuy", "StoreConfirm"] },
        { "starter pack", ["StarterPackBuy", "StoreConfirm"] },
    };

    [Theory]
    [MemberData(nameof(Features))]
    public void ADoubleClickARestartAndMidnightPayNoMore(string feature, string[] way)
    {
        // The two games are separate, so their outcomes compare equal only while chests, wheel and
        // loot draw the same amounts in both.
        var once = Play(feature, way, pressTwice: false);
        var twice = Play(feature, way, pressTwice: true);
        // Without this check a feature that paid nothing at all would pass the three equalities
        // below.
        Assert.NotEqual(once.Before, once.After);
        Assert.Equal(once.After, twice.After);
        Assert.Equal(once.After, once.Restarted);
        Assert.Equal(once.After, twice.Restarted);
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void OfflineEachPaysOrSaysWhyNot(string feature, string[] way)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Clock = Spring, Offline = true });
        game.Wait(6);
        Prepare(game, feature);
        if (feature is "wheel" or "bundle")
        {
            // The seasons and the special offers are the backend's: offline these are not offered at all.
            foreach (string button in way[..^2])
                game.Click(button);
            game.Wait(1);
            // For the wheel nothing is pressed first and its hub button must be dead; for the
            // bundle NavShop is pressed and DukeBundleBuy must be dead.
            Assert.False(game.CanClick(way[^2]));
            return;
        }

        var before = WealthNow();
        // TakeWhile is lazy, so the prompt is looked for before each press and after the previous
        // one. The walk stops at the first refusal instead of looking for buttons behind it.
        foreach (string button in way.TakeWhile(_ => !GenericPromptManager.Instance.IsShown))
            game.Click(button);
        // The reason is read before Settle, which presses PromptOk and so closes the prompt.
        string? why = GenericPromptManager.Instance.IsShown ? GenericPromptManager.Instance.PromptData.Body : null;
        Settle(game);
        Assert.False(BusyScreen.Instance.IsShown);
        Assert.True(why is { Length: > 0 } || WealthNow() != before, $"The {feature} neither paid nor said why not.");
    }

    sealed record Outcome(Wealth Before, Wealth After, Wealth Restarted);

    /// <summary>
    /// As a record struct it compares by value, which the assertions rely on. Cards and Loot are
    /// totals over all heroes and all kinds of loot.
    /// </summary>
    record struct Wealth(int Coins, int Crystals, int Cards, int Loot, bool HasCoinBank);

    static Outcome Play(string feature, string[] way, bool pressTwice)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Clock = Spring });
        Prepare(game, feature);
        // Taken after Prepare, so that the balances it sets don't count as pay.
        var before = WealthNow();
        foreach (string button in way[..^1])
            game.Click(button);
        game.Click(way[^1]);
        // The second press goes to wherever the pointer was left, without looking for a button, as
        // a real double click would. It therefore also hits whatever has opened there.
        if (pressTwice)
            game.Tap(game.World.Input.Pointer);
        else
            game.Wait(GameDriver.FrameSeconds + 0.4f);
        Settle(game);
        var after = WealthNow();

        game.Restart();
        game.EnterHub();
        Settle(game);
        // The extra 0.1 hours land six minutes past midnight, so the day has surely changed.
        game.Skip(HoursToMidnight(game) + 0.1);
        Settle(game);
        // Anything the restart or the new day paid again was collected by the two Settle calls and
        // shows up here.
        return new(before, after, WealthNow());
    }

    /// <summary>Makes the feature pay now.</summary>
    static void Prepare(GameDriver game, string feature)
    {
        var player = PlayerDataManager.Instance;
        player.SavePlayerGold(5000, overwrite: true);
        player.SavePlayerCrystal(5000, overwrite: true);
        // A feature without a case needs no more than the two balances above.
        switch (feature)
        {
            case "calendar":
                game.Skip(24);
                // The calendar may already have opened by itself after the day's jump, and then
                // its button isn't pressed.
                if (!game.IsOpen(MenuIds.DailyRewardsMenu))
                    game.Click("DailyRewardsButton");
                break;
            case "task":
                DailyTaskManager.Instance.SaveDailyTaskProgress(0, 9999, Operation.Addition);
                break;
            case "free chest":
                game.Skip(24.1);
                break;
            case "bundle":
                OfferBundle(game);
                break;
            case "starter pack":
                StarterPackManager.Instance.InitializeStarterPack();
                break;
            case "free coins":
                RewardedVideoManager.ChangeMediation((int)Mediation.EngineAds);
                break;
        }

        game.Wait(1);
    }

    /// <summary>Takes every reward screen and prompt that the press led to, once spins and videos have played out.</summary>
    static void Settle(GameDriver game)
    {
        const int QuietSeconds = 8;
        // Ends after eight quiet seconds in a row, so a spin or video may pause that long. A name
        // added to Ends must belong to a button that goes away when pressed, or the loop never
        // finishes.
        for (int quiet = 0; quiet < QuietSeconds; quiet++)
        {
            game.Wait(1);
            if (Array.Find(Ends, game.CanClick) is not { } end)
                continue;
            game.Click(end);
            // The loop's increment turns this into 0, so the full count starts again after a
            // press.
            quiet = -1;
        }
    }

    /// <summary>A pack's crystals come by mail, which is taken too.</summary>
    static readonly string[] Ends = ["OpenChest", "RewardContinue", "PromptOk", "ClaimLevelReward", "MailClaim"];

    /// <summary>
    /// The offer is written to the backend first and the configuration read again afterwards; in
    /// the other order the game would not learn of it. Without a backend of its own the write is
    /// skipped.
    /// </summary>
    static void OfferBundle(GameDriver game)
    {
        const string DukeBundle = "8";
        game.OwnBackend?.Operator.SetAsync(AccountManager.Instance.PlayerID, "SpecialOffer", DukeBundle).Wait();
        GameConfig.Instance.GetGameConfig();
    }

    /// <summary>
    /// At 21:30 this gives 2.5, and at midnight exactly 24, not 0.
    /// </summary>
    static double HoursToMidnight(GameDriver game) =>
        (game.Time.GetLocalNow().Date.AddDays(1) - game.Time.GetLocalNow().DateTime).TotalHours;

    static Wealth WealthNow()
    {
        var (player, heroes, loot) = (PlayerDataManager.Instance, CharacterDataManager.Instance, LootDataManager.Instance);
        return new(
            player.GetPlayerGold(),
            player.GetPlayerCrystal(),
            Enum.GetNames<CharacterNameDB.RowIds>().Sum(heroes.GetCharacterQuantity),
            Enum.GetValues<Loot>().Where(item => item != Loot.None).Sum(loot.GetLootQuantity),
            ZarnBankOfferManager.IsOwned);
    }
}
