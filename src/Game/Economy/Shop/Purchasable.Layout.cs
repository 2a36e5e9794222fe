using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Shop;

// What the card shows.
sealed partial class Purchasable
{
    static readonly int[] CoinPictures = [0, 4, 5];

    static string RarityName(Rarity rarity) =>
        rarity is >= Rarity.COMMON and <= Rarity.LEGENDARY ? (UIDB.rowIds.Common + (int)rarity).Text() : "";

    public void Initialize()
    {
        Card.levelBar.Active = purchaseType == PurchaseType.Hero;
        Card.plate.Color = Theme.Of(rarity);
        Card.headerLabel.Text = RarityName(rarity).ToUpperInvariant();
        // An event's card of a kind that this game does not know stays blank, and refuses to be bought.
        (Card.itemImage.Source, Card.contentLabel.Text) = !Enum.IsDefined(purchaseType) ? (null, "") : purchaseType switch
        {
            PurchaseType.Hero => InitializeHeroCard(),
            PurchaseType.Loot => InitializeLoot(),
            PurchaseType.Coin => InitializeHexCoin(),
            PurchaseType.Crystal => InitializeHexCrystal(),
            PurchaseType.Chest => InitializeChest(),
        };
        Card.FitContent();
        (Card.currencyIcon.Source, Card.currencyIcon.Active) = (Wallet.Icon, Wallet.IsInGame);
        RefreshCard();
        StopRoutines();
        if (hasFreeChest)
            Run(FreeChestRoutine());
    }

    public void RefreshCard()
    {
        if (purchaseLimit == PurchaseLimit.EventLimited)
            itemsPurchased = PlayerDataManager.Instance.GetEventItemsPurchased(eventItemIndex);
        else if (purchaseLimit == PurchaseLimit.Daily)
            itemsPurchased = PlayerDataManager.Instance.GetDailyCardsPurchased(rarity, shopType);
        else if (!Enum.IsDefined(purchaseLimit))
            Log.Warning("No such purchase limit type");

        Card.quantityLabel.Text =
            purchaseLimit == PurchaseLimit.Infinite ? "" : UIDB.rowIds.ItemsLeft.Text(Math.Max(0, totalItems - itemsPurchased));
        Card.costLabel.Text = IsSoldByStore ? IAPCost : latestItemCost == 0 ? "-" : LocalForms.Grouped(latestItemCost);
        Card.ShowPrice(isShort: Wallet.IsInGame && !IsSoldOut && Wallet.Balance < latestItemCost);
        Card.pricePlate.Grey |= IsSoldOut;
        if (purchaseType == PurchaseType.Hero && heroName != "")
            Card.levelBar.SetLevelProgress(heroName);
    }

    static (int Cost, List<int> Cards) ChestOf(Rarity rarity) => rarity switch
    {
        Rarity.COMMON => (GameSettings.commonChestCost, GameSettings.commonChestRewards),
        Rarity.RARE => (GameSettings.rareChestCost, GameSettings.rareChestRewards),
        Rarity.EPIC => (GameSettings.epicChestCost, GameSettings.epicChestRewards),
        Rarity.LEGENDARY => (GameSettings.legendaryChestCost, GameSettings.legendaryChestRewards),
        Rarity.ENIGMA => (0, []),
    };

    (string?, string) InitializeHeroCard() => (CharacterDataUtility.Instance.GetCard(heroName), "");

    (string?, string) InitializeLoot()
    {
        string name = LootDataUtility.Instance.GetLootDisplayName(loot);
        return (LootDataUtility.Instance.GetIcon(loot), purchaseLimit == PurchaseLimit.Daily ? name : OwnText.Of(OwnKeys.Shop.LootCount, name, lootQuantity));
    }

    (string?, string) InitializeHexCoin()
    {
        if (initializeOnStart)
            costList = [GameSettings.coinShopCosts[inAppItemIndex]];
        int pack = Math.Clamp(inAppItemIndex, 0, (int)HexCoinGraphic.Vault);
        return Pack(UIDB.rowIds.InAppCoin0 + pack, Theme.Orange, $"Shop/Coins{CoinPictures[pack]}", UIDB.rowIds.HexCoins);
    }

    (string?, string) InitializeHexCrystal()
    {
        int pack = Math.Clamp(inAppItemIndex, 0, (int)HexCrystalGraphic.Vault);
        return Pack(UIDB.rowIds.InAppCrystal0 + pack, Theme.Purple, $"Shop/Crystals{pack}", UIDB.rowIds.HexCrystals);
    }

    (string?, string) Pack(UIDB.rowIds title, Color color, string picture, UIDB.rowIds unit)
    {
        (Card.headerLabel.Text, Card.plate.Color) = (title.Text().ToUpperInvariant(), color);
        return (picture, LocalForms.Gained(PromoAmount ?? PackAmount, unit.Text()));
    }

    (string?, string) InitializeChest()
    {
        var (cost, cards) = ChestOf(rarity);
        if (initializeOnStart)
            costList = [cost];
        var lines = cards.Index().Where(tier => tier.Item != 0).Select(tier => LocalForms.Count(tier.Item, RarityName((Rarity)tier.Index)));
        return (cards.Count > 0 ? $"Chests/{rarity}" : null, string.Join('\n', [UIDB.rowIds.BuyToUnlock.Text(), .. lines]));
    }
}
