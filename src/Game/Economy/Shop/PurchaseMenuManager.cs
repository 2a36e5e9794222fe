using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Shop;

/// <summary>Asks the player to confirm a card, and how many. Paying and granting are left to the card.</summary>
sealed class PurchaseMenuManager : Manager<PurchaseMenuManager>
{
    const int MostAtOnce = 99;
    const float bulkButtonHoldDuration = 0.4f, bulkButtonIterationDuration = 0.05f;
    const string lootCostFormat = "{0}/{1}", insufficientLootCostFormat = "<color=red>{0}</color>/{1}";

    /// <summary>The card that the menu is open for.</summary>
    Purchasable? shownItem;
    PurchaseDelegate? purchaseCallback;
    int itemsLeft, lastBulkButtonDelta;
    float bulkButtonHoldTime, bulkButtonIterationTime;
    bool isBulkHolding;

    public required Label TitleLabel { get; init; }
    public required Picture ItemImage { get; init; }
    public required Label ItemsLeftLabel { get; init; }
    public required CardProgressBar LevelBar { get; init; }
    public required Node BulkCounter { get; init; }
    public required Button BulkCounterSubtractButton { get; init; }
    public required Button BulkCounterAddButton { get; init; }
    public required Label BulkCounterLabel { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label CostLabel { get; init; }

    /// <summary>What a chest holds: for each rarity of its cards, their count and the heroes they are drawn from.</summary>
    public required Node ChestContentsRoot { get; init; }

    /// <summary>Grey, with the price in red, while the player cannot pay; a press still tells what is short.</summary>
    public required Plate BuyFace { get; init; }
    public required Picture CurrencyIcon { get; init; }
    public required Node InputLock { get; init; }

    public int PurchaseQuantity { get; private set; } = 1;
    public int FinalCost { get; private set; }

    int MostItems => Math.Min(MostAtOnce, itemsLeft);

    public static void Close() => MenuButton.HideMenu(MenuIds.PurchaseMenu);

    public void InitializePurchaseMenu(Purchasable purchasable, PurchaseDelegate? purchaseCallback)
    {
        (shownItem, this.purchaseCallback) = (purchasable, purchaseCallback);
        itemsLeft = purchasable.TotalItems - purchasable.ItemsPurchased;
        RenderPurchaseMenu(purchasable);
    }

    /// <summary>For a card whose stock has changed: what the menu shows of it is no longer for sale.</summary>
    public void Withdraw(Purchasable purchasable)
    {
        if (shownItem == purchasable)
            Close();
    }

    public void AddBulkCounter() => AdjustBulkCounter(Operation.Addition);

    public void SubtractBulkCounter() => AdjustBulkCounter(Operation.Subtract);

    public void OnBulkButtonHold(int delta)
    {
        OnBulkButtonRelease();
        (lastBulkButtonDelta, isBulkHolding) = (delta, true);
    }

    public void OnBulkButtonRelease() => (isBulkHolding, bulkButtonHoldTime, bulkButtonIterationTime) = (false, 0, 0);

    public void Purchase()
    {
        if (shownItem is not { } item || InputLock.Active)
            return;

        // The store takes its own payment; the wallet tells the player itself when it falls short, and the menu sounds
        // the error once more over the prompt (for loot only then).
        if (!item.IsSoldByStore && !item.Wallet.Covers(FinalCost, PopUpColor.VIOLET, soundFirst: item.Currency != Currency.LOOT))
        {
            AudioManager.Play(UiSounds.Error);
            return;
        }

        InputLock.Active = true;
        AudioManager.Play(UiSounds.Confirm);
        if (item.IsSoldByStore)
        {
            item.BuyFromStore(OnStoreAnswered);
            return;
        }

        // An event's card of a kind that this game does not know is refused by the card, which says so.
        Action buy = !Enum.IsDefined(item.PurchaseType) ? () => Buy(PurchaseQuantity, 0) : item.PurchaseType switch
        {
            PurchaseType.Hero => BuyHero,
            PurchaseType.Loot => BuyLoot,
            PurchaseType.Coin => BuyCoin,
            PurchaseType.Crystal => BuyCrystal,
            PurchaseType.Chest => BuyChest,
        };
        buy();
    }

    void BuyHero() => Buy(PurchaseQuantity, 0);

    void BuyLoot() => Buy(Units(shownItem!), 0);

    void BuyCoin() => Buy(PurchaseQuantity, PurchaseQuantity * shownItem!.PackAmount);

    void BuyCrystal() => Buy(PurchaseQuantity, PurchaseQuantity * shownItem!.PackAmount);

    void BuyChest() => Buy(1, 0);

    /// <param name="consumableCost">The coins or crystals that a pack holds.</param>
    void Buy(int quantity, int consumableCost)
    {
        purchaseCallback?.Invoke(quantity, FinalCost, consumableCost);
        Close();
    }

    protected override void Update()
    {
        if (isBulkHolding)
            DoBulkHold();
    }

    void OnStoreAnswered(bool bought)
    {
        InputLock.Active = false;
        if (bought)
            Close();
    }

    int Units(Purchasable item) => PurchaseQuantity * (item.PurchaseType == PurchaseType.Loot ? item.UnitsPerItem : 1);

    void RenderPurchaseMenu(Purchasable item)
    {
        PlayerAction.OnInspectPurchasable.Report($"{item.PurchaseType}", $"option{item.InAppItemIndex}", $"{item.Rarity}");
        bool isHero = item.PurchaseType == PurchaseType.Hero;
        (InputLock.Active, LevelBar.Active, PurchaseQuantity) = (false, isHero, 1);
        BulkCounter.Active = isHero || item.PurchaseType == PurchaseType.Loot;
        ItemsLeftLabel.Active = BulkCounter.Active;
        ItemsLeftLabel.Text = UIDB.RowIds.ItemsLeft.Text(itemsLeft);
        ItemImage.Source = item.Card.ItemImage.Source;
        (TitleLabel.Text, DescriptionLabel.Text) = !Enum.IsDefined(item.PurchaseType)
            ? (item.Card.HeaderLabel.Text, item.Card.ContentLabel.Text)
            : item.PurchaseType switch
            {
                PurchaseType.Hero =>
                    (CharacterDataUtility.Instance.GetCharacterDisplayName(item.HeroName), UIDB.RowIds.BuyCardsTo.Text()),
                PurchaseType.Loot => (LootDataUtility.Instance.GetLootDisplayName(item.Loot), UIDB.RowIds.BuyLootTo.Text()),
                PurchaseType.Chest => (item.Card.HeaderLabel.Text, "\n\n" + item.Card.ContentLabel.Text),
                PurchaseType.Coin or PurchaseType.Crystal => (item.Card.HeaderLabel.Text, item.Card.ContentLabel.Text),
            };
        TitleLabel.Text = TitleLabel.Text.ToUpperInvariant();
        RenderChestContents(item);
        (CurrencyIcon.Source, CurrencyIcon.Active) = (item.Wallet.Icon, item.Wallet.IsInGame);
        OnBulkButtonRelease();
        RenderCount(item);
        if (LevelBar.Active)
            LevelBar.SetLevelProgress(item.HeroName, extra: 1);
        MenuButton.ShowMenu(MenuIds.PurchaseMenu);
    }

    // The card's own words say only how many cards of a rarity; the menu shows which heroes they come from, and the odds.
    void RenderChestContents(Purchasable item)
    {
        ChestContentsRoot.DestroyChildren();
        ChestContentsRoot.Active = item.PurchaseType == PurchaseType.Chest;
        if (!ChestContentsRoot.Active)
            return;
        foreach (var (rarity, cards, heroes, from) in ChestContents.Tiers(item.Rarity))
        {
            ChestContentsRoot.Add(Ui.Body(OwnText.Of(heroes == 1 ? OwnKeys.Shop.ChestTierOne : OwnKeys.Shop.ChestTier, LocalForms.Grouped(cards), (UIDB.RowIds.Common + (int)rarity).Text(),
                LocalForms.Grouped(cards / heroes), heroes, LocalForms.Percent(100.0 * Math.Min(heroes, from.Count) / from.Count, "0")),
                Theme.SmallText).Named($"Tier{rarity}"));
            ChestContentsRoot.Add(Ui.Row(12, from.Select(hero =>
                Ui.Tile(new Picture(CharacterDataUtility.Instance.GetCard($"{hero}")), Theme.Of(rarity), side: 96).Named($"From{hero}"))));
        }
    }

    void RenderCount(Purchasable item)
    {
        FinalCost = item.CostOf(PurchaseQuantity);
        int owned = item.Wallet.Balance;
        CostLabel.Text = item.IsSoldByStore ? item.IAPCost
            : item.Currency != Currency.LOOT ? LocalForms.Grouped(FinalCost)
            : TextFormat.Fill(owned < FinalCost ? insufficientLootCostFormat : lootCostFormat, owned, FinalCost);
        bool isShort = item.Wallet.IsInGame && owned < FinalCost;
        (BuyFace.Grey, CostLabel.Color) = (isShort, isShort && item.Currency != Currency.LOOT ? ShopCard.ShortColor : Color.White);
        BulkCounterLabel.Text = LocalForms.Badge(Units(item));
        (BulkCounterSubtractButton.Enabled, BulkCounterAddButton.Enabled) = (PurchaseQuantity > 1, PurchaseQuantity < MostItems);
    }

    void AdjustBulkCounter(Operation op)
    {
        PurchaseQuantity = Math.Max(1, Math.Min(op.Apply(PurchaseQuantity, 1), MostItems));
        RenderCount(shownItem!);

        // Only a daily card's bar follows the count; on the others it keeps the card that the menu opened with.
        if (LevelBar.Active && shownItem!.PurchaseLimit == PurchaseLimit.Daily)
            LevelBar.NudgeLevelProgress(shownItem.HeroName, PurchaseQuantity);
        if ((op == Operation.Addition ? BulkCounterAddButton : BulkCounterSubtractButton).Enabled)
            AudioManager.Play(Sounds.UI.BulkCounter);
        else
            OnBulkButtonRelease(); // A disabled button hears no release.
        BulkCounterLabel.Punch();
    }

    void DoBulkHold()
    {
        bulkButtonHoldTime += Clock.RealDeltaTime;
        if (bulkButtonHoldTime > bulkButtonHoldDuration)
            bulkButtonIterationTime += Clock.RealDeltaTime;
        if (bulkButtonIterationTime <= bulkButtonIterationDuration)
            return;
        bulkButtonIterationTime = 0;
        AdjustBulkCounter(lastBulkButtonDelta > 0 ? Operation.Addition : Operation.Subtract);
    }
}
