/*
 * Puts what a card sells, its price and its stock on the ShopCard. Initialize sets the look for
 * the current goods, choosing picture and text by PurchaseType, and ends by calling RefreshCard,
 * which can also run alone after a purchase or a change of resources. The order matters: on a
 * main-shop card the coin and chest helpers also fill CostList, which RefreshCard needs for the
 * price.
 */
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
    /// <summary>
    /// Indexed by coin pack, so it needs an entry for each number up to HexCoinGraphic.Vault; pack
    /// 1 shows picture 4.
    /// </summary>
    static readonly int[] CoinPictures = [0, 4, 5];

    /// <summary>
    /// Relies on the text rows after Common following the order of the enum; a rarity outside the
    /// range has no name.
    /// </summary>
    static string RarityName(Rarity rarity) =>
        rarity is >= Rarity.COMMON and <= Rarity.LEGENDARY ? (UIDB.RowIds.Common + (int)rarity).Text() : "";

    public void Initialize()
    {
        Card.LevelBar.Active = PurchaseType == PurchaseType.Hero;
        Card.Plate.Color = Theme.Of(Rarity);
        // The rarity's name and colour go on first, because Pack replaces both for coins and
        // crystals.
        Card.HeaderLabel.Text = RarityName(Rarity).ToUpperInvariant();
        // An event's card of a kind that this game does not know stays blank, and refuses to be bought.
        (Card.ItemImage.Source, Card.ContentLabel.Text) = !Enum.IsDefined(PurchaseType) ? (null, "") : PurchaseType switch
        {
            PurchaseType.Hero => InitializeHeroCard(),
            PurchaseType.Loot => InitializeLoot(),
            PurchaseType.Coin => InitializeHexCoin(),
            PurchaseType.Crystal => InitializeHexCrystal(),
            PurchaseType.Chest => InitializeChest(),
        };
        Card.FitContent();
        (Card.CurrencyIcon.Source, Card.CurrencyIcon.Active) = (Wallet.Icon, Wallet.IsInGame);
        RefreshCard();
        // Initialize can run again on the same card, and without this each run would leave one
        // more timer going.
        StopRoutines();
        if (HasFreeChest)
            Run(FreeChestRoutine());
    }

    /// <summary>
    /// Reads the saved count before anything is drawn, since the stock, the price and the sold-out
    /// state all follow from ItemsPurchased.
    /// </summary>
    public void RefreshCard()
    {
        if (PurchaseLimit == PurchaseLimit.EventLimited)
            ItemsPurchased = PlayerDataManager.Instance.GetEventItemsPurchased(EventItemIndex);
        else if (PurchaseLimit == PurchaseLimit.Daily)
            ItemsPurchased = PlayerDataManager.Instance.GetDailyCardsPurchased(Rarity, ShopType);
        else if (!Enum.IsDefined(PurchaseLimit))
            Log.Warning("No such purchase limit type");

        // A saved count above the total shows as 0 left: 5 bought of 3 would otherwise read as -2.
        Card.QuantityLabel.Text =
            PurchaseLimit == PurchaseLimit.Infinite ? "" : UIDB.RowIds.ItemsLeft.Text(Math.Max(0, TotalItems - ItemsPurchased));
        // A sold-out card has a latest cost of 0, so it shows the dash as well.
        Card.CostLabel.Text = IsSoldByStore ? IAPCost : LatestItemCost == 0 ? "-" : LocalForms.Grouped(LatestItemCost);
        Card.ShowPrice(isShort: Wallet.IsInGame && !IsSoldOut && Wallet.Balance < LatestItemCost);
        // The or only adds grey for a sold-out card and keeps a plate that is already grey.
        Card.PricePlate.Grey |= IsSoldOut;
        if (PurchaseType == PurchaseType.Hero && HeroName != "")
            Card.LevelBar.SetLevelProgress(HeroName);
    }

    /// <summary>
    /// Each position in Cards is a rarity and its value is how many cards of it the chest's text
    /// promises.
    /// </summary>
    static (int Cost, List<int> Cards) ChestOf(Rarity rarity) => rarity switch
    {
        Rarity.COMMON => (GameSettings.CommonChestCost, GameSettings.CommonChestRewards),
        Rarity.RARE => (GameSettings.RareChestCost, GameSettings.RareChestRewards),
        Rarity.EPIC => (GameSettings.EpicChestCost, GameSettings.EpicChestRewards),
        Rarity.LEGENDARY => (GameSettings.LegendaryChestCost, GameSettings.LegendaryChestRewards),
        Rarity.ENIGMA => (0, []),
    };

    (string?, string) InitializeHeroCard() => (CharacterDataUtility.Instance.GetCard(HeroName), "");

    (string?, string) InitializeLoot()
    {
        string name = LootDataUtility.Instance.GetLootDisplayName(Loot);
        return (LootDataUtility.Instance.GetIcon(Loot), PurchaseLimit == PurchaseLimit.Daily ? name : OwnText.Of(OwnKeys.Shop.LootCount, name, LootQuantity));
    }

    (string?, string) InitializeHexCoin()
    {
        // An event card already has its price from its data, so only a main-shop card takes it
        // from the tuning values.
        if (InitializeOnStart)
            CostList = [GameSettings.CoinShopCosts[InAppItemIndex]];
        // Limits the title and picture: an index above Vault shows the Vault pack, a negative one
        // pack 0.
        int pack = Math.Clamp(InAppItemIndex, 0, (int)HexCoinGraphic.Vault);
        return Pack(UIDB.RowIds.InAppCoin0 + pack, Theme.Orange, $"Shop/Coins{CoinPictures[pack]}", UIDB.RowIds.HexCoins);
    }

    (string?, string) InitializeHexCrystal()
    {
        int pack = Math.Clamp(InAppItemIndex, 0, (int)HexCrystalGraphic.Vault);
        return Pack(UIDB.RowIds.InAppCrystal0 + pack, Theme.Purple, $"Shop/Crystals{pack}", UIDB.RowIds.HexCrystals);
    }

    (string?, string) Pack(UIDB.RowIds title, Color color, string picture, UIDB.RowIds unit)
    {
        (Card.HeaderLabel.Text, Card.Plate.Color) = (title.Text().ToUpperInvariant(), color);
        // The store's own amount wins on a promotional pack; when there is none, the pack's usual
        // amount is shown.
        return (picture, LocalForms.Gained(PromoAmount ?? PackAmount, unit.Text()));
    }

    (string?, string) InitializeChest()
    {
        var (cost, cards) = ChestOf(Rarity);
        if (InitializeOnStart)
            CostList = [cost];
        // Counts of 0 are left out, so 10, 0, 2 gives a line for 10 common cards and one for 2
        // epic cards.
        var lines = cards.Index().Where(tier => tier.Item != 0).Select(tier => LocalForms.Count(tier.Item, RarityName((Rarity)tier.Index)));
        return (cards.Count > 0 ? $"Chests/{Rarity}" : null, string.Join('\n', [UIDB.RowIds.BuyToUnlock.Text(), .. lines]));
    }
}
