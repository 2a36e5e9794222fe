/*
 * Assembles the shop as one scrolling list of sections, each a titled panel of cards. A card pairs
 * a Purchasable, which carries what is sold and in which currency, with a ShopCard of a size
 * suited to its section. Crystal, coin and chest cards are configured here and initialize
 * themselves on start, while the daily cards are handed to a DailyCardsManager. The scroller and
 * the offer components are attached to the page's root.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Offers;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Economy.Shop;

/// <summary>Builds the hub's shop page.</summary>
static class ShopPage
{
    /// <summary>Where the resource bar's buttons scroll to. The sections above them are as tall as these need.</summary>
    public const float CrystalsAt = 1950, CoinsAt = 2750;

    /// <summary>
    /// The list stacks chests, daily heroes and then crystals, so the first two heights must add up
    /// to CrystalsAt: 1950 - 740 leaves 1210 for the chests. The crystal section takes 2750 - 1950
    /// = 800, which puts the coins at CoinsAt. Reordering these sections, or giving the column a
    /// gap, would make the scroller miss its targets.
    /// </summary>
    const float DailyHeight = 740, ChestsHeight = CrystalsAt - DailyHeight, CoinsHeight = 500, Gap = 16;

    public static Node Build()
    {
        var specialOffer = OfferViews.SpecialOffer(out var specialOffers);
        var list = Ui.List(Ui.Column(0,
            specialOffer,
            Chests(),
            Daily(DailyShopType.Hero, OwnText.Of(OwnKeys.Shop.DailyHeroes)),
            Section(UIDB.RowIds.HexCrystals.Text(), Theme.Purple, CoinsAt - CrystalsAt, Ui.Grid(3, 8,
                GameSettings.CrystalShopAmount.Select((_, pack) => CrystalPack(pack, $"crystal{pack}", PurchaseLimit.Infinite)))),
            Section(UIDB.RowIds.HexCoins.Text(), Theme.Orange, CoinsHeight, Ui.Row(Gap,
                GameSettings.CoinShopAmount.Select((_, pack) => CoinPack(pack)))),
            Daily(DailyShopType.Loot, OwnText.Of(OwnKeys.Shop.DailyLoot)),
            OfferViews.CoinBank(out var coinBank)));
        // The scroller needs the special offer's node as well as the list, because the section
        // positions leave out that offer's height.
        return new Node("Shop", list).With(new ShopScroller(list, specialOffer), specialOffers, coinBank, new StoreDeliveries());
    }

    /// <summary>A panel with its title on a tab.</summary>
    public static Node Section(string title, Color color, float height, params IEnumerable<Node?> content)
    {
        // Copied to a list because the content is walked twice; a lazy sequence would build its
        // cards again, and those shown would not be the ones sharing sizes.
        var parts = content.ToList();
        ShopCard.ShareSizes(parts);
        return new Node("Section",
            Ui.Face(Theme.Navy, 48).Margins(new Insets(0, 50, 0, 6)),
            Ui.Column(14, parts).Fill().Margins(new Insets(0, 96, 0, 30)),
            Ui.Tab(Ui.Words(title.ToUpperInvariant(), 48), color, 580).Sized(580, 96).Dock(Align.Top)).Sized(1040, height);
    }

    /// <summary>
    /// The pack number selects the item, while the product string completes the store's id, so pack
    /// 2 of the regular shop becomes "quillocks.crystal2". CASH keeps the price out of the in-game
    /// wallet.
    /// </summary>
    public static ShopCard CrystalPack(int pack, string product, PurchaseLimit limit)
    {
        var card = new Purchasable
        {
            InitializeOnStart = true,
            PurchaseType = PurchaseType.Crystal,
            Currency = Currency.CASH,
            PurchaseLimit = limit,
            InAppItemIndex = pack,
            ProductId = "quillocks." + product,
        };
        return limit == PurchaseLimit.Promo
            ? new ShopCard($"PromoPack{pack}", card, ShopCard.Tall)
            : new ShopCard($"CrystalPack{pack}", card, ShopCard.Compact);
    }

    static ShopCard CoinPack(int pack) => new($"CoinPack{pack}", new Purchasable
    {
        InitializeOnStart = true,
        PurchaseType = PurchaseType.Coin,
        Currency = Currency.HEXCRYSTAL,
        InAppItemIndex = pack,
    }, ShopCard.Compact);

    static ShopCard Chest(Rarity rarity) => new($"Chest{rarity}", new Purchasable
    {
        InitializeOnStart = true,
        PurchaseType = PurchaseType.Chest,
        Currency = Currency.HEXCRYSTAL,
        Rarity = rarity,
        HasFreeChest = rarity != Rarity.COMMON,
    }, ShopCard.Wide);

    static Node Chests() => Section(UIDB.RowIds.Chests.Text(), Theme.Teal, ChestsHeight,
        Ui.Grid(2, Gap, Chest(Rarity.COMMON), Chest(Rarity.RARE), Chest(Rarity.EPIC), Chest(Rarity.LEGENDARY)),
        Ui.TextButton("ProbabilityButton", Ui.Words(UIDB.RowIds.ProbabilityInfo.Text(), 36), Theme.Blue,
            () => MenuButton.ShowMenu(MenuIds.ProbabilityMenu)).Sized(720, 90));

    static Node Daily(DailyShopType shop, string title)
    {
        // Declared before it is built because the refresh buttons, created inside its own
        // initializer, call back to it. They read the variable when pressed, by which time it is
        // assigned.
        DailyCardsManager? manager = null;
        // One card for each rarity, in the order of DailyCardsManager.Rarities, which the
        // manager's DailyCards array keeps.
        var cards = Array.ConvertAll(DailyCardsManager.Rarities, rarity =>
            new ShopCard($"Daily{shop}{rarity}", new Purchasable { Currency = Currency.HEXCOIN }, ShopCard.Tall));
        var (countdown, cost) = (Ui.Words("", 38).Sized(620, 90), Ui.Words("", 46));
        manager = new DailyCardsManager(shop)
        {
            DailyCards = Array.ConvertAll(cards, card => card.Purchasable),
            CardRefreshLabel = countdown,
            CardRefreshCostLabel = cost,
            AdRefreshButton =
                Refresh($"Daily{shop}Video", () => manager!.OnAdRefreshButtonClicked(), Ui.Image(Art.Icons.Video, 66)),
            CrystalRefreshButton =
                Refresh($"Daily{shop}Refresh", () => manager!.OnCrystalRefreshButtonClicked(), Ui.Amount(Art.Icons.Crystal, cost)),
        };
        return Section(title, Theme.Blue, DailyHeight,
            Ui.Row(Gap, cards),
            Ui.Row(Gap, countdown, manager.AdRefreshButton, manager.CrystalRefreshButton).Sized(0, 104)).With(manager);
    }

    /// <summary>
    /// Starts hidden, so a refresh button appears only once something activates it.
    /// </summary>
    static Node Refresh(string name, Action onClick, Node price) =>
        Ui.Clickable(name, onClick, Ui.Face(Theme.Purple), Ui.Row(20, Ui.Image(Art.Icons.Refresh, 60), price).At(0, -4))
            .Sized(300, 104).Inactive();
}
