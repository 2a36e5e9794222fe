/*
 * Buys, is refused and watches videos in the simulated game's shop, then checks balances, stock,
 * prompts and the text on cards and menus. Some tests press the shop's or the hub's buttons as a
 * player would; others build an event card from PurchasableData, through EventCard and Open or
 * directly, to reach kinds and currencies of their choice. Purchases run through
 * PurchaseMenuManager, refusals through GenericPromptManager, and results are read from the
 * player, hero and loot managers. These are static instances of the running game, so a driver must
 * be started first.
 */
using System.Globalization;
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Services.Videos;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using static Quillocks.Playtest.Driving.ShopSteps;
using Hero = Quillocks.Core.Text.CharacterNameDB.RowIds;

namespace Quillocks.Game.Tests.Economy;

public sealed class ShopTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Theory]
    [InlineData(Language.Korean, "크리스탈 한 줌")]
    [InlineData(Language.Chinese, "一把水晶")]
    // A pack's title in a row of three is short in these languages: it shows large enough for its strokes to stay apart.
    public void AShortPackTitleShowsLargerThanTheSizeThatMergesItsStrokes(Language language, string title)
    {
        using var game = InShop(new DriverOptions { Language = language });

        // Exactly one card may carry the title, otherwise Single throws.
        var header = game.World.Scenes.Root!.Subtree().OfType<ShopCard>().Select(card => card.HeaderLabel)
            .Single(label => label.Text == title);

        // Layout.FontSize is the size after fitting the text to its box, not the one the style
        // asks for. The failure message gives the size found.
        Assert.True(header.Layout.FontSize >= 32, $"{header.Layout.FontSize}");
    }

    /// <summary>
    /// The list is flat: a heading for each rarity, followed by one row for each hero in its pool.
    /// The index walks over it block by block, so rows that are missing, surplus or out of order
    /// make a check fail.
    /// </summary>
    [Fact]
    public void TheOddsListEachRarityUnderItsHeadingWithSharesThatMakeAWhole()
    {
        using var game = InShop();
        game.Click("ProbabilityButton");
        game.Until("OddsCOMMON");
        var rows = game.Find("OddsCOMMON")!.Parent!.Children;
        int at = 0;
        // Relies on the rarities being declared one after another from COMMON to LEGENDARY.
        for (var rarity = Rarity.COMMON; rarity <= Rarity.LEGENDARY; rarity++)
        {
            var pool = GameSettings.HeroPool(rarity);
            Assert.Equal($"Odds{rarity}", rows[at].Name);
            var shares = rows.Skip(at + 1).Take(pool.Count).Select(row => row.Subtree().OfType<Label>().Last().Text).ToList();
            // Heroes of a rarity are equally likely: a pool of 7 gives 14.29% each. The tolerance
            // of 0.01 allows for the rounding in the text.
            Assert.All(shares, share => Assert.Equal(100f / pool.Count, float.Parse(share.TrimEnd('%'), CultureInfo.InvariantCulture), 0.01f));
            at += 1 + pool.Count;
        }

        // Rows left over after the last pool, or too few of them, show up here.
        Assert.Equal(at, rows.Count);
    }

    [Fact]
    public void DailyCardsCostMoreEachSellOutAndReturnAtMidnight()
    {
        using var game = InShop();
        Player.SavePlayerGold(5000, overwrite: true);
        // The third daily card is the epic one, which is bought below.
        string hero = Player.GetDailyCards(DailyShopType.Hero)[2];
        int cards = CharacterDataManager.Instance.GetCharacterQuantity(hero);
        game.Click("DailyHeroEPIC");
        game.Wait(0.5f);
        // A drag that ends where it starts holds the button down for 60 steps, which raises the
        // count to all that is in stock.
        game.Drag(game.Find("BulkAdd")!.ScreenPosition, game.Find("BulkAdd")!.ScreenPosition, steps: 60);
        game.Click("PurchaseBuy");
        // A second purchase straight after the press must not charge or deliver again; the sums
        // below would show it.
        PurchaseMenuManager.Instance.Purchase();
        game.Collect();
        var prices = GameSettings.EpicCardCostList;
        // Each card has its own price, so emptying the stock costs the sum of the list and brings
        // as many cards as the list has prices.
        Assert.Equal(5000 - prices.Sum(), Player.GetPlayerGold());
        Assert.Equal(cards + prices.Count, CharacterDataManager.Instance.GetCharacterQuantity(hero));

        game.Click("DailyHeroEPIC");
        // The stock is empty, so pressing the card must explain this instead of opening the
        // purchase menu.
        game.Until(PromptsDB.RowIds.NoItems.Text());
        // Jumps across the daily reset, after which the number of cards bought starts at zero
        // again.
        game.Skip(12.1);
        Assert.Equal(0, Player.GetDailyCardsPurchased(Rarity.EPIC, DailyShopType.Hero));
    }

    [Fact]
    public void AnEarlyRefreshTakesAWholeVideoAndThenCrystals()
    {
        using var game = InShop();
        int crystals = Player.GetPlayerCrystal();
        game.Click("DailyLootVideo");
        // Closing the video early earns nothing, so the count of refreshes stays at 0.
        game.Click("VideoClose");
        Assert.Equal(0, Player.GetDailyCardRefreshes(DailyShopType.Loot));
        game.Click("DailyLootVideo");
        // Going back during the video must neither close it nor lose the reward: after its full
        // length the refresh is granted.
        game.Back();
        game.Wait(VideoPlayer.Seconds);
        game.Click("DailyLootRefresh");
        game.Click("PromptYes");
        Assert.Equal(2, Player.GetDailyCardRefreshes(DailyShopType.Loot));
        // The video was the first refresh, so the one paid in crystals is the second and costs the
        // entry at index 1.
        Assert.Equal(crystals - GameSettings.DailyCardsRefreshCost[1], Player.GetPlayerCrystal());
    }

    /// <summary>
    /// After more than a day the first press gives the chest at once. The second press opens the
    /// purchase menu instead, so one chest is counted and no crystals are gone.
    /// </summary>
    [Fact]
    public void TheRareChestIsFreeOnceADay()
    {
        using var game = InShop();
        int crystals = Player.GetPlayerCrystal();
        game.Skip(24.1);
        game.Click("ChestRARE");
        game.Collect();
        game.Click("ChestRARE");
        Assert.True(game.IsOpen(MenuIds.PurchaseMenu));
        Assert.Equal((1, crystals), (Player.GetChestsPurchased(), Player.GetPlayerCrystal()));
    }

    /// <summary>
    /// Enum.Parse accepts a number that no member has, so "9" makes a kind or currency the shop
    /// doesn't know. Such a sale, like one for CASH, must change nothing.
    /// </summary>
    [Theory]
    [InlineData("Loot", "HEXCOIN", 2)]
    [InlineData("Loot", "CASH", 0)]
    [InlineData("Loot", "9", 0)]
    [InlineData("9", "HEXCOIN", 0)]
    public void AnEventCardCountsItemsAndRefusesWhatItCannotSell(string kind, string currency, int sold)
    {
        using var game = GameDriver.InHub();
        var card = game.World.Scenes.Root!.Add(ShopCard.ForEvent(new PurchasableData
        {
            PurchaseType = Enum.Parse<PurchaseType>(kind),
            Currency = Enum.Parse<Currency>(currency),
            PurchaseLimit = PurchaseLimit.EventLimited,
            Loot = Loot.IcyStuff,
            LootQuantity = 5,
            TotalItems = 3,
            Cost = 10,
        }, 0));
        var (gold, loot) = (Player.GetPlayerGold(), LootDataManager.Instance.GetLootQuantity(Loot.IcyStuff));
        // Calls the purchase directly, without the menu and its own checks, so the refusal has to
        // come from the purchase itself.
        card.Purchasable.PurchaseCallback(10, 20, 0);
        game.Wait(1);
        // With 2 sold, 2 x 10 = 20 coins go and 2 x 5 = 10 loot arrive, while the event's count
        // rises by items and not by loot. With 0 sold all three values stay as they were.
        Assert.Equal(
            (sold, gold - sold * 10, loot + sold * 5),
            (Player.GetEventItemsPurchased(0), Player.GetPlayerGold(), LootDataManager.Instance.GetLootQuantity(Loot.IcyStuff)));
    }

    /// <summary>
    /// The count starts at 1 and two presses make it 3. A daily card's bar previews those 3 cards,
    /// while the other limits keep previewing 1. What is left is the stock before the purchase, so
    /// it doesn't fall with the count.
    /// </summary>
    [Theory]
    [InlineData("Daily", 3, "5 left")]
    [InlineData("EventLimited", 1, "5 left")]
    [InlineData("Infinite", 1, "9,999,999 left")]
    public void OnlyADailyHeroCardsBarFollowsTheCountAndEveryHeroCardTellsWhatIsLeft(string limit, int previewed, string left)
    {
        using var game = GameDriver.InHub();
        var menu = Open(game,
            new() { PurchaseType = PurchaseType.Hero, HeroName = Hero.Lucy, PurchaseLimit = Enum.Parse<PurchaseLimit>(limit), TotalItems = 5 });

        Array.ForEach(["BulkAdd", "BulkAdd"], game.Click);

        int owned = CharacterDataManager.Instance.GetCharacterQuantity("Lucy");
        string bar = menu.LevelBar.Subtree().OfType<Bar>().Single().Caption.Text;
        Assert.Equal(($"{owned + previewed}/{CardProgressBar.Required("Lucy")}", true, left),
            (bar, menu.ItemsLeftLabel.Active, menu.ItemsLeftLabel.Text));
    }

    [Fact]
    public void AChestsDescriptionOpensWithTwoLineBreaksBeforeWhatTheCardSays()
    {
        using var game = GameDriver.InHub();
        var card = EventCard(game, new() { PurchaseType = PurchaseType.Chest, Rarity = Rarity.RARE, TotalItems = 3 });
        // The card spends a moment in the scene before it is used, as in Open.
        game.Wait(0.1f);
        card.Purchasable.TryToBuy();

        Assert.Equal("\n\n" + card.ContentLabel.Text, PurchaseMenuManager.Instance.DescriptionLabel.Text);
    }

    // The chest's card says how many cards of each rarity it holds; its menu shows which heroes they are drawn from, how
    // many of them the chest picks and each one's chance, so that the lesson's "see what's inside" keeps its word.
    [Theory]
    [InlineData("COMMON", 0, "Common: 16 cards, 4 each for 4 of these heroes. Each hero's chance: 57%", "Buddy Chloe Sparky Boaris Cluck Fury Flubbs", "", "")]
    [InlineData("RARE", 0, "Common: 8 cards, 2 each for 4 of these heroes. Each hero's chance: 100%", "Buddy Chloe Sparky Cluck",
        "Rare: 12 cards, 6 each for 2 of these heroes. Each hero's chance: 100%", "Hurg Scorch")]
    [InlineData("RARE", 1, "Common: 32 cards, 8 each for 4 of these heroes. Each hero's chance: 57%", "Buddy Chloe Sparky Boaris Cluck Fury Flubbs",
        "Rare: 16 cards, 8 each for 2 of these heroes. Each hero's chance: 29%", "Bubbles Hurg Lucy Scorch Scratch Steambot Shade")]
    [InlineData("EPIC", 1, "Rare: 45 cards, 15 each for 3 of these heroes. Each hero's chance: 43%", "Bubbles Hurg Lucy Scorch Scratch Steambot Shade",
        "Epic: 12 cards, all for one of these heroes. Each hero's chance: 17%", "Aura Quad Kurt Vicky MIDI Duane")]
    public void AChestsMenuShowsTheHeroesItsCardsAreDrawnFromAndTheirChances(
        string chest, int bought, string firstTier, string firstHeroes, string secondTier, string secondHeroes)
    {
        using var game = InShop();
        // The number of chests bought decides the contents: at 0 the chest has its first, fixed
        // heroes, and from 1 on it draws from the whole pools.
        for (int i = 0; i < bought; i++)
            Player.SaveChestsPurchased();
        game.Click($"Chest{chest}");
        game.Until(() => game.IsOpen(MenuIds.PurchaseMenu), "the purchase menu");

        // The root's children are a label for each rarity and, after it, rows of hero tiles.
        // Labels and rows are therefore told apart by type.
        var contents = PurchaseMenuManager.Instance.ChestContentsRoot;
        var tiers = contents.Children.OfType<Label>().Select(label => label.Text).ToList();
        // A tile's name is the hero's with "From" before it, so taking that off leaves the names
        // in the order shown.
        var heroes = contents.Children.Where(row => row is not Label)
            .Select(row => string.Join(' ', row.Children.Select(tile => tile.Name.Replace("From", "")))).ToList();
        // The chance is picks divided by heroes: 4 of 7 is 57%, 2 of 7 is 29%, 3 of 7 is 43% and 1
        // of 6 is 17%. An empty expected text stands for no second rarity and is removed before
        // comparing.
        Assert.Equal(new[] { firstTier, secondTier }.Where(text => text != ""), tiers);
        Assert.Equal(new[] { firstHeroes, secondHeroes }.Where(text => text != ""), heroes);
        // Checks the top and bottom edges, as a long list of heroes grows downwards.
        Assert.All(contents.Subtree().Where(node => node.Name.StartsWith("From", StringComparison.Ordinal)),
            tile => Assert.True(tile.ScreenRect.Min.Y >= 0 && tile.ScreenRect.Max.Y <= World.ScreenSize.Y, $"{tile.Name} is off the screen"));
    }

    /// <summary>
    /// The expected count differs by currency: a refusal for lack of coins or crystals sounds the
    /// error twice, one for lack of loot once.
    /// </summary>
    [Theory]
    [InlineData("HEXCOIN", 2)]
    [InlineData("HEXCRYSTAL", 2)]
    [InlineData("LOOT", 1)]
    public void ARefusedPurchaseSoundsItsErrorAroundThePrompt(string currency, int errors)
    {
        using var game = GameDriver.InHub();
        Player.SavePlayerGold(0, overwrite: true);
        Player.SavePlayerCrystal(0, overwrite: true);
        Open(game, new()
        {
            PurchaseType = PurchaseType.Loot,
            Loot = Loot.Medal,
            Currency = Enum.Parse<Currency>(currency),
            LootCurrency = Loot.IcyStuff,
            Cost = 1_000_000
        });
        // Taken after the menu has opened, so that sounds from before the refused press aren't
        // counted.
        int before = game.World.Mixer.TimesPlayed(UiSounds.Error);

        game.Click("PurchaseBuy");

        // The prompt has to be up already, so the sounds around its opening are within the count
        // below.
        Assert.True(GenericPromptManager.Instance.IsShown);
        Assert.Equal(errors, game.World.Mixer.TimesPlayed(UiSounds.Error) - before);
    }

    /// <summary>
    /// A cost of 0, which is what a test gets by leaving it out, becomes 10. The with expression
    /// makes a copy, so the caller's data stays unchanged.
    /// </summary>
    static ShopCard EventCard(GameDriver game, PurchasableData data) =>
        game.World.Scenes.Root!.Add(ShopCard.ForEvent(data with { Cost = data.Cost == 0 ? 10 : data.Cost }, 0));

    /// <summary>
    /// Puts up an event card, starts its purchase and returns once the menu is open, so the caller
    /// can press its buttons at once.
    /// </summary>
    static PurchaseMenuManager Open(GameDriver game, PurchasableData data)
    {
        var card = EventCard(game, data);
        game.Wait(0.1f);
        card.Purchasable.TryToBuy();
        game.Until(() => game.IsOpen(MenuIds.PurchaseMenu), "the purchase menu");
        return PurchaseMenuManager.Instance;
    }

    /// <summary>What a chest holds takes several lines, which must not shrink below the size of the other cards' lines.</summary>
    [Theory]
    [InlineData("Chest", "RARE")]
    [InlineData("Chest", "LEGENDARY")]
    [InlineData("Loot", "COMMON")]
    [InlineData("Coin", "COMMON")]
    public void AnEventCardTellsWhatItSellsAtFullSize(string kind, string rarity)
    {
        using var game = GameDriver.InHub();
        // Fills in the fields for chest, loot and coins together, so one description serves every
        // case and the kind decides which of them the card shows.
        var card = game.World.Scenes.Root!.Add(ShopCard.ForEvent(new PurchasableData
        {
            PurchaseType = Enum.Parse<PurchaseType>(kind),
            Rarity = Enum.Parse<Rarity>(rarity),
            Currency = Currency.LOOT,
            LootCurrency = Loot.IcyStuff,
            PurchaseLimit = PurchaseLimit.EventLimited,
            Loot = Loot.Medal,
            LootQuantity = 25,
            ConsumableCount = 500,
            TotalItems = 3,
            Cost = 10,
        }, 0));
        game.Wait(0.1f);
        var content = card.ContentLabel;
        // An empty text would fit at full size, so the check below needs this one first.
        Assert.NotEqual("", content.Text);
        // A fitted size equal to the style's means that the text wasn't shrunk, and without
        // overflow it wasn't cut to get there.
        Assert.Equal((content.Style.Size, false), (content.Layout.FontSize, content.Layout.Overflows));
        Assert.True(card.ItemImage.ScreenRect.Max.Y <= content.ScreenRect.Min.Y, "The picture lies over the text.");
    }

    /// <summary>
    /// Place of the sign, decimal mark and space all depend on the language: Italian has a no-break
    /// space before the dollar sign, French a narrow one. A normal space there would fail the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "$0.99")]
    [InlineData(Language.Italian, "0,99\u00a0$")]
    [InlineData(Language.French, "0,99\u202f$")]
    [InlineData(Language.Japanese, "$0.99")]
    public void TheStoresPriceIsWrittenAsTheLanguageWritesIt(Language language, string price)
    {
        using var game = InShop();
        // The language changes with the shop already open, so the price must be written for the
        // language in use when the purchase is made.
        GameManager.LanguageIndex = (int)language;
        game.Click("PromoPack1");
        game.Click("PurchaseBuy");
        Assert.Contains(price, game.Texts());
    }

    [Fact]
    public void APromoPackSurvivesACancelArrivesByMailAndEndsTheOffer()
    {
        using var game = InShop();
        game.Click("PromoPack1");
        game.Click("PurchaseBuy");
        game.Click("StoreCancel");
        // Cancelling is the player's own choice, so no prompt may report it as an error.
        Assert.False(GenericPromptManager.Instance.IsShown);
        // The purchase menu has stayed open after the cancel, so the pack isn't chosen again.
        game.Click("PurchaseBuy");
        game.Click("StoreConfirm");
        game.Click("PromptOk");
        // The crystals come as a letter, which may take a while, so this waits for the open
        // mailbox to show the amount instead of checking once.
        game.Until(() => game.IsOpen(MenuIds.MailboxMenu) && game.Texts().Any(text => text.Contains("160")), "the crystals");
        game.Back();
        game.Wait(1);
        // Back in the shop the pack must be gone, since its offer ends with the purchase.
        Assert.False(game.Shows("PromoPack1"));
    }

    /// <summary>
    /// Two offer numbers are tried in one game: the first must leave the shop without a special
    /// offer, the second must bring the bundle, which is bought and then has to vanish.
    /// </summary>
    [Fact]
    public void ABundleIsGrantedAndAnOfferThatMakesNoSenseIsHidden()
    {
        using var game = InShop();
        Assert.False(Offers("10"));
        Assert.True(Offers("7"));
        game.Click("VickyBundleBuy");
        game.Click("StoreConfirm");
        game.Collect();
        // A lower bound is enough here, since cards of the hero owned before can only raise the
        // number.
        Assert.True(CharacterDataManager.Instance.GetCharacterQuantity("Vicky") >= GameSettings.VickyBundle[0].Quantity);
        Assert.False(game.Shows("VickyBundleBuy"));

        // Sets the player's offer on the backend, reads the configuration again and reports
        // whether the shop now shows the special offer's heading. It needs a game with its own
        // backend.
        bool Offers(string number)
        {
            game.OwnBackend!.Operator.SetAsync(AccountManager.Instance.PlayerID, "SpecialOffer", number).Wait();
            GameConfig.Instance.GetGameConfig();
            game.Wait(1);
            return game.Shows(UIDB.RowIds.SpecialOffer.Text());
        }
    }

    [Fact]
    public void OfflineTheStoreSaysWhyItSellsNothing()
    {
        using var game = InShop(new DriverOptions { Offline = true });
        game.Click("CoinBankBuy");
        game.Until("PromptOk");
        // The body may hold more than the store's reason, so it is searched for and not compared
        // as a whole.
        Assert.Contains(OwnText.Of(OwnKeys.Store.Unavailable), GenericPromptManager.Instance.PromptData.Body);
        // The busy screen must be gone, or it would block the player, and nothing may have been
        // handed over.
        Assert.False(BusyScreen.Instance.IsShown || ZarnBankOfferManager.IsOwned);
    }

    /// <summary>
    /// The offer must still stand after three days and a restart. Buying it adds 300 crystals and
    /// removes its button from the hub.
    /// </summary>
    [Fact]
    public void TheStarterPackWaitsAcrossRestartsAndIsSoldOnce()
    {
        using var game = GameDriver.InHub();
        StarterPackManager.Instance.InitializeStarterPack();
        game.Skip(72);
        game.Restart();
        game.EnterHub();
        // Read after the restart, so only the pack itself can account for the 300.
        int crystals = Player.GetPlayerCrystal();
        game.Click("StarterPackButton");
        game.Click("StarterPackBuy");
        game.Click("StoreConfirm");
        game.Collect();
        Assert.Equal((crystals + 300, false), (Player.GetPlayerCrystal(), game.Shows("StarterPackButton")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFreeCoinVideoPaysAndIsReportedOnceOnEitherNetwork(int network)
    {
        using var game = GameDriver.InHub();
        RewardedVideoManager.ChangeMediation(network);
        int gold = Player.GetPlayerGold(), reports = 0;
        // Counts reports of rewarded videos only and ignores the player's other actions.
        PlayerActionTracker.OnPlayerAction.Add((action, _) => reports += action == PlayerAction.OnRewardedAds ? 1 : 0);
        game.Click("FreeCoinsButton");
        game.Collect();
        game.Click("FreeCoinsButton");
        // The second press comes before another video is due, so it must be refused, and neither
        // pay nor add a report.
        game.Until(PromptsDB.RowIds.AdNotAvailable.Text());
        Assert.Equal(1, reports);
        // The amount is drawn from a list, so the gain must be one of its entries and not a fixed
        // sum.
        Assert.Contains(Player.GetPlayerGold() - gold, GameSettings.AdCoinRewards);
    }

    [Fact]
    public void TheWaitForTheNextCoinVideoIsWrittenWithoutLeadingZeros()
    {
        using var game = GameDriver.InHub();
        game.Click("FreeCoinsButton");
        game.Collect();
        game.Wait(1.1f);
        var countdown = ((HubButton)game.Find("FreeCoinsButton")!).CountdownLabel;
        // Accepts 4m 5s and 4m 53s but not 4m 05s, because a leading digit must be 1 to 5. The
        // captured seconds are needed for the jump below.
        var first = System.Text.RegularExpressions.Regex.Match(countdown.Text, @"^4m ([1-5]?\d)s$");
        Assert.True(first.Success, countdown.Text);

        // Some five seconds before the next video, the seconds are a single digit.
        game.Skip((240 + int.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture) - 6.5) / 3600);
        // Skip takes hours, hence the division by 3600. From 4m 53s, which is 293 seconds, it
        // jumps 286.5 and leaves about 6.5, so the label has to show one digit from 1 to 9.
        Assert.Matches(@"^0m [1-9]s$", countdown.Text);
    }

    /// <summary>
    /// The video is asked for from a network that has none ready, so the game's own network must
    /// step in and pay as usual.
    /// </summary>
    [Fact]
    public void WithoutAPlugInVideoTheOtherNetworkPlaysAndStaysInUse()
    {
        using var game = GameDriver.InHub();
        RewardedVideoManager.Instance.AdUnitId = "";
        // Requested again after the change above, so that no video loaded earlier is still
        // waiting.
        RewardedVideoManager.Instance.RequestRewardBasedVideo();
        RewardedVideoManager.ChangeMediation((int)Mediation.AdMob);
        int gold = Player.GetPlayerGold();
        game.Click("FreeCoinsButton");
        game.Collect();
        // The other network was chosen above, so finding this one proves that the switch outlasts
        // the single video.
        Assert.Equal(Mediation.EngineAds, RewardedVideoManager.Mediation);
        Assert.Contains(Player.GetPlayerGold() - gold, GameSettings.AdCoinRewards);
    }

    [Fact]
    public void APlayerShortOfCoinsIsOfferedAVideo()
    {
        using var game = InShop();
        Player.SavePlayerGold(0, overwrite: true);
        game.Click("DailyHeroCOMMON");
        game.Click("PurchaseBuy");
        game.Click("PromptAd");
        game.Collect();
        // The balance was 0 before the video, so the whole of it is the reward and can be looked
        // up in the list directly.
        Assert.Contains(Player.GetPlayerGold(), GameSettings.AdCoinRewards);

        // Coins for a video are offered once an hour at most.
        Player.SavePlayerGold(0, overwrite: true);
        // The purchase menu is still open after the video, so buying is tried again from there.
        game.Click("PurchaseBuy");
        // Waits for the prompt first, because before it opens the video button would be missing in
        // any case.
        game.Until(() => GenericPromptManager.Instance.IsShown, "the refusal");
        Assert.False(game.Shows("PromptAd"));
    }
}
