/*
 * Holds what one shop card sells and carries a purchase from the tap to the goods. A main-shop
 * card sets itself up on activation, while event and daily cards wait for InitializeFromData or
 * InitializeDailyCard; each way ends in Initialize, which draws the card. TryToBuy turns away a
 * sold-out card, hands over a free chest or opens the purchase menu, which receives
 * PurchaseCallback. That method checks the wallet, pays, saves the count and grants the goods
 * through RewardManager, then redraws the card.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Store;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Shop;

/// <summary>Takes the payment and grants the goods once the player has confirmed.</summary>
delegate void PurchaseDelegate(int quantity, int cost, int consumableQuantity);

/// <summary>One card of the main, daily or event shop, on a <see cref="ShopCard"/>. This file has what it sells.</summary>
sealed partial class Purchasable : ButtonBehaviour
{
    /// <summary>
    /// The TotalItems of an event card without a limit; IsSoldOut does not look at the total in
    /// that case.
    /// </summary>
    const int Endless = 9999999;

    /// <summary>Set on a main-shop card, which sets itself up from the tuning values.</summary>
    public bool InitializeOnStart { get; init; }

    public PurchaseType PurchaseType { get; set; }
    public Currency Currency { get; set; }
    public Loot LootCurrency { get; private set; }
    public Rarity Rarity { get; set; }
    public PurchaseLimit PurchaseLimit { get; set; }

    /// <summary>The price of the first, second… item. The last one holds for all that follow.</summary>
    public IReadOnlyList<int> CostList { get; private set; } = [];

    /// <summary>
    /// A copy of the saved count for daily and event cards, which RefreshCard reads again; Count
    /// writes to the save and not to this property.
    /// </summary>
    public int ItemsPurchased { get; private set; }
    public int TotalItems { get; private set; } = 1;
    /// <summary>
    /// Empty until a hero is set, and RefreshCard leaves the level bar alone while it is.
    /// </summary>
    public string HeroName { get; private set; } = "";
    public Loot Loot { get; private set; }
    public int LootQuantity { get; private set; } = 1;
    public int InAppItemIndex { get; set; }
    public int ConsumableCount { get; private set; }
    public int EventItemIndex { get; private set; }
    public DailyShopType ShopType { get; private set; }

    /// <summary>
    /// The component must sit on a ShopCard node, or this cast throws.
    /// </summary>
    public ShopCard Card => (ShopCard)Node;
    /// <summary>
    /// Built anew on each read, so it follows a change of Currency or LootCurrency.
    /// </summary>
    public Wallet Wallet => new(Currency, LootCurrency);
    /// <summary>
    /// At least 1, because PurchaseCallback divides by it.
    /// </summary>
    public int UnitsPerItem => Math.Max(1, LootQuantity);
    public bool IsSoldOut => PurchaseLimit != PurchaseLimit.Infinite && ItemsPurchased >= TotalItems;
    /// <summary>
    /// The price of the one item after those already bought: with costs of 10, 20 and 30 and one
    /// bought, it is 20.
    /// </summary>
    public int LatestItemCost => IsSoldOut ? 0 : CostOf(1);

    /// <summary>The coins or crystals in one item.</summary>
    public int PackAmount => !InitializeOnStart ? ConsumableCount
        : PurchaseType == PurchaseType.Coin ? GameSettings.CoinShopAmount[InAppItemIndex]
        : GameSettings.CrystalShopAmount[InAppItemIndex];

    /// <summary>What the next so many items cost together.</summary>
    public int CostOf(int items) => (int)Math.Min(int.MaxValue, Enumerable.Range(ItemsPurchased, items)
        .Sum(index => (long)CostList.ElementAtOrDefault(Math.Min(index, CostList.Count - 1))));

    /// <summary>
    /// The index is the key under which this item's purchases are saved, so it must stay the same
    /// for the same item. The single cost makes each item cost the same.
    /// </summary>
    public void InitializeFromData(PurchasableData data, int index)
    {
        (EventItemIndex, PurchaseType, Rarity, PurchaseLimit) = (index, data.PurchaseType, data.Rarity, data.PurchaseLimit);
        (HeroName, Loot) = ($"{data.HeroName}", data.Loot);
        (LootQuantity, ConsumableCount) = (data.LootQuantity, data.ConsumableCount);
        (Currency, LootCurrency, CostList) = (data.Currency, data.LootCurrency, [data.Cost]);
        // The number of the pack's graphic serves as its index, which picks the title and picture.
        InAppItemIndex = PurchaseType == PurchaseType.Crystal ? (int)data.HexCrystalGraphic : (int)data.HexCoinGraphic;
        // A total of 0 or less in the data still gives one item to sell.
        TotalItems = PurchaseLimit == PurchaseLimit.Infinite ? Endless : Math.Max(1, data.TotalItems);
        Initialize();
    }

    /// <summary>
    /// Expects a name that belongs to the shop's kind: an unknown loot name makes Enum.Parse throw,
    /// which is why DailyCardsManager checks saved names first. The goods must be set before
    /// Initialize, which picks the picture by them.
    /// </summary>
    public void InitializeDailyCard(Rarity tier, string itemName, int total, List<int> costs, Currency paidIn, DailyShopType shop)
    {
        (Rarity, TotalItems, CostList, Currency, ShopType) = (tier, total, costs, paidIn, shop);
        PurchaseLimit = PurchaseLimit.Daily;
        if (shop == DailyShopType.Loot)
            (PurchaseType, Loot) = (PurchaseType.Loot, Enum.Parse<Loot>(itemName));
        else
            (PurchaseType, HeroName) = (PurchaseType.Hero, itemName);
        Initialize();
    }

    /// <summary>
    /// The order of the checks decides the outcome: stock comes first, then a free claim, and only
    /// then the menu that asks for payment.
    /// </summary>
    public void TryToBuy()
    {
        if (IsSoldOut)
        {
            Log.Info("No more items to buy");
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.RowIds.NoItems.Text(), PopUpColor.TEAL);
        }
        else if (IsFreeChestClaimable)
        {
            // A chest's contents depend on its rarity alone, so zeros are enough: nothing is paid,
            // and the chest is still opened. The new wait is saved after that.
            PurchaseCallback(0, 0, 0);
            ResetFreeChest();
        }
        else
        {
            PurchaseMenuManager.Instance.InitializePurchaseMenu(this, PurchaseCallback);
        }
    }

    /// <param name="quantity">Loot is given in units, all else in items.</param>
    public void PurchaseCallback(int quantity, int cost, int consumableQuantity)
    {
        // Refuses an unknown kind before any payment, since the switches that follow have no arm
        // for it.
        if (!Enum.IsDefined(PurchaseType))
        {
            Prompt.UhOh(PromptsDB.RowIds.SomethingWrong.Text());
            return;
        }

        // Nothing has been changed yet at this point, so a purchase that the wallet cannot cover
        // ends without a trace.
        if (!Wallet.Covers(cost, PopUpColor.PURPLE))
            return;
        Wallet.Pay(cost);
        PlayerAction.OnPurchaseItem.Report($"{(InitializeOnStart ? "mainShop" : "eventShop")}{PurchaseType}", PurchaseType switch
        {
            PurchaseType.Hero => HeroName,
            PurchaseType.Loot => $"{Loot}",
            PurchaseType.Chest => $"{Rarity}",
            PurchaseType.Coin or PurchaseType.Crystal => $"option{InAppItemIndex}",
        });
        // Stock is counted in items while loot arrives in units: 15 units of a pack of 5 count as
        // 3 items.
        Count(PurchaseType == PurchaseType.Loot ? quantity / UnitsPerItem : quantity);
        Grant(quantity, consumableQuantity);
        // Must follow Count, so that the stock and the next price are read from the new saved
        // total.
        RefreshCard();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Listen(PlayerAction.OnClaimRewards, RefreshCard);
        Listen(PlayerAction.OnViewShopMenu, RefreshCard);
        Listen(PlayerDataManager.OnResourcesChanged, RefreshCard);
        Listen(PlayerAction.OnUpdateLoot, RefreshCard);
        // Event and daily cards have no goods yet when they are activated; their own set-up calls
        // Initialize later.
        if (!InitializeOnStart)
            return;
        // The store's price may arrive after the card is shown, so the card is set up again when
        // the catalog loads; until then IAPCost falls back on the tuning values.
        if (IsSoldByStore)
            Listen(InAppStore.OnCatalogLoaded, Initialize);
        Initialize();
    }

    /// <summary>
    /// Purchases with any other limit are not saved here, so they do not use up stock.
    /// </summary>
    void Count(int items)
    {
        if (PurchaseLimit == PurchaseLimit.EventLimited)
            PlayerDataManager.Instance.SaveEventItemsPurchased(EventItemIndex, items);
        else if (PurchaseLimit == PurchaseLimit.Daily)
            PlayerDataManager.Instance.SaveDailyCardPurchased(Rarity, items, Operation.Addition, ShopType);
    }

    /// <summary>
    /// The last argument of a hero or loot reward tells whether the player lacks it, and has to be
    /// read before Give hands the goods over.
    /// </summary>
    void Grant(int quantity, int consumableQuantity)
    {
        // A chest is opened on the spot; the other goods come as a parcel.
        Reward? parcel = PurchaseType switch
        {
            PurchaseType.Hero => new Reward(
                Enum.Parse<CharacterNameDB.RowIds>(HeroName), quantity, !CharacterDataManager.Instance.HasCharacter(HeroName)),
            PurchaseType.Loot => new Reward(Loot, quantity, !LootDataManager.Instance.HasLoot(Loot)),
            PurchaseType.Coin => new Reward(RewardType.COIN, consumableQuantity),
            PurchaseType.Crystal => new Reward(RewardType.CRYSTAL, consumableQuantity),
            PurchaseType.Chest => null,
        };
        if (parcel is { } goods)
        {
            RewardManager.Instance.Give([goods], isParcel: true);
            return;
        }

        // Only a chest gets here, as the one kind without a parcel. Free and paid chests share
        // this path, so both go into the saved count of chests.
        var contents = RewardManager.GenerateChestReward(Rarity);
        PlayerDataManager.Instance.SaveChestsPurchased();
        RewardManager.Instance.Give(contents, Rarity);
    }
}
