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
    const int Endless = 9999999;

    /// <summary>Set on a main-shop card, which sets itself up from the tuning values.</summary>
    public bool initializeOnStart { get; init; }

    public PurchaseType purchaseType { get; set; }
    public Currency currency { get; set; }
    public Loot lootCurrency { get; private set; }
    public Rarity rarity { get; set; }
    public PurchaseLimit purchaseLimit { get; set; }

    /// <summary>The price of the first, second… item. The last one holds for all that follow.</summary>
    public IReadOnlyList<int> costList { get; private set; } = [];

    public int itemsPurchased { get; private set; }
    public int totalItems { get; private set; } = 1;
    public string heroName { get; private set; } = "";
    public Loot loot { get; private set; }
    public int lootQuantity { get; private set; } = 1;
    public int inAppItemIndex { get; set; }
    public int consumableCount { get; private set; }
    public int eventItemIndex { get; private set; }
    public DailyShopType shopType { get; private set; }

    public ShopCard Card => (ShopCard)Node;
    public Wallet Wallet => new(currency, lootCurrency);
    public int UnitsPerItem => Math.Max(1, lootQuantity);
    public bool IsSoldOut => purchaseLimit != PurchaseLimit.Infinite && itemsPurchased >= totalItems;
    public int latestItemCost => IsSoldOut ? 0 : CostOf(1);

    /// <summary>The coins or crystals in one item.</summary>
    public int PackAmount => !initializeOnStart ? consumableCount
        : purchaseType == PurchaseType.Coin ? GameSettings.coinShopAmount[inAppItemIndex]
        : GameSettings.crystalShopAmount[inAppItemIndex];

    /// <summary>What the next so many items cost together.</summary>
    public int CostOf(int items) => (int)Math.Min(int.MaxValue, Enumerable.Range(itemsPurchased, items)
        .Sum(index => (long)costList.ElementAtOrDefault(Math.Min(index, costList.Count - 1))));

    public void InitializeFromData(PurchasableData data, int index)
    {
        (eventItemIndex, purchaseType, rarity, purchaseLimit) = (index, data.purchaseType, data.rarity, data.purchaseLimit);
        (heroName, loot) = ($"{data.heroName}", data.loot);
        (lootQuantity, consumableCount) = (data.lootQuantity, data.consumableCount);
        (currency, lootCurrency, costList) = (data.currency, data.lootCurrency, [data.cost]);
        inAppItemIndex = purchaseType == PurchaseType.Crystal ? (int)data.hexCrystalGraphic : (int)data.hexCoinGraphic;
        totalItems = purchaseLimit == PurchaseLimit.Infinite ? Endless : Math.Max(1, data.totalItems);
        Initialize();
    }

    public void InitializeDailyCard(Rarity tier, string itemName, int total, List<int> costs, Currency paidIn, DailyShopType shop)
    {
        (rarity, totalItems, costList, currency, shopType) = (tier, total, costs, paidIn, shop);
        purchaseLimit = PurchaseLimit.Daily;
        if (shop == DailyShopType.Loot)
            (purchaseType, loot) = (PurchaseType.Loot, Enum.Parse<Loot>(itemName));
        else
            (purchaseType, heroName) = (PurchaseType.Hero, itemName);
        Initialize();
    }

    public void TryToBuy()
    {
        if (IsSoldOut)
        {
            Log.Info("No more items to buy");
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.rowIds.NoItems.Text(), PopUpColor.TEAL);
        }
        else if (freeChestClaimabled)
        {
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
        if (!Enum.IsDefined(purchaseType))
        {
            Prompt.UhOh(PromptsDB.rowIds.SomethingWrong.Text());
            return;
        }

        if (!Wallet.Covers(cost, PopUpColor.PURPLE))
            return;
        Wallet.Pay(cost);
        PlayerAction.OnPurchaseItem.Report($"{(initializeOnStart ? "mainShop" : "eventShop")}{purchaseType}", purchaseType switch
        {
            PurchaseType.Hero => heroName,
            PurchaseType.Loot => $"{loot}",
            PurchaseType.Chest => $"{rarity}",
            PurchaseType.Coin or PurchaseType.Crystal => $"option{inAppItemIndex}",
        });
        Count(purchaseType == PurchaseType.Loot ? quantity / UnitsPerItem : quantity);
        Grant(quantity, consumableQuantity);
        RefreshCard();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Listen(PlayerAction.OnClaimRewards, RefreshCard);
        Listen(PlayerAction.OnViewShopMenu, RefreshCard);
        Listen(PlayerDataManager.OnResourcesChanged, RefreshCard);
        Listen(PlayerAction.OnUpdateLoot, RefreshCard);
        if (!initializeOnStart)
            return;
        if (IsSoldByStore)
            Listen(InAppStore.OnCatalogLoaded, Initialize);
        Initialize();
    }

    void Count(int items)
    {
        if (purchaseLimit == PurchaseLimit.EventLimited)
            PlayerDataManager.Instance.SaveEventItemsPurchased(eventItemIndex, items);
        else if (purchaseLimit == PurchaseLimit.Daily)
            PlayerDataManager.Instance.SaveDailyCardPurchased(rarity, items, Operation.Addition, shopType);
    }

    void Grant(int quantity, int consumableQuantity)
    {
        // A chest is opened on the spot; the other goods come as a parcel.
        Reward? parcel = purchaseType switch
        {
            PurchaseType.Hero => new Reward(
                Enum.Parse<CharacterNameDB.rowIds>(heroName), quantity, !CharacterDataManager.Instance.HasCharacter(heroName)),
            PurchaseType.Loot => new Reward(loot, quantity, !LootDataManager.Instance.HasLoot(loot)),
            PurchaseType.Coin => new Reward(RewardType.COIN, consumableQuantity),
            PurchaseType.Crystal => new Reward(RewardType.CRYSTAL, consumableQuantity),
            PurchaseType.Chest => null,
        };
        if (parcel is { } goods)
        {
            RewardManager.Instance.Give([goods], isParcel: true);
            return;
        }

        var contents = RewardManager.GenerateChestReward(rarity);
        PlayerDataManager.Instance.SaveChestsPurchased();
        RewardManager.Instance.Give(contents, rarity);
    }
}
