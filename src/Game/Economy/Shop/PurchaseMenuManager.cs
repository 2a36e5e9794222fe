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

    public required Label titleLabel { get; init; }
    public required Picture itemImage { get; init; }
    public required Label itemsLeftLabel { get; init; }
    public required CardProgressBar levelBar { get; init; }
    public required Node bulkCounter { get; init; }
    public required Button bulkCounterSubtractButton { get; init; }
    public required Button bulkCounterAddButton { get; init; }
    public required Label bulkCounterLabel { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Label costLabel { get; init; }

    /// <summary>What a chest holds: for each rarity of its cards, their count and the heroes they are drawn from.</summary>
    public required Node chestContents { get; init; }

    /// <summary>Grey, with the price in red, while the player cannot pay; a press still tells what is short.</summary>
    public required Plate buyFace { get; init; }
    public required Picture currencyIcon { get; init; }
    public required Node inputLock { get; init; }

    public int purchaseQuantity { get; private set; } = 1;
    public int finalCost { get; private set; }

    int MostItems => Math.Min(MostAtOnce, itemsLeft);

    public static void Close() => MenuButton.HideMenu(MenuIds.PurchaseMenu);

    public void InitializePurchaseMenu(Purchasable purchasable, PurchaseDelegate? purchaseCallback)
    {
        (shownItem, this.purchaseCallback) = (purchasable, purchaseCallback);
        itemsLeft = purchasable.totalItems - purchasable.itemsPurchased;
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
        if (shownItem is not { } item || inputLock.Active)
            return;

        // The store takes its own payment; the wallet tells the player itself when it falls short, and the menu sounds
        // the error once more over the prompt (for loot only then).
        if (!item.IsSoldByStore && !item.Wallet.Covers(finalCost, PopUpColor.VIOLET, soundFirst: item.currency != Currency.LOOT))
        {
            AudioManager.Play(UiSounds.Error);
            return;
        }

        inputLock.Active = true;
        AudioManager.Play(UiSounds.Confirm);
        if (item.IsSoldByStore)
        {
            item.BuyFromStore(OnStoreAnswered);
            return;
        }

        // An event's card of a kind that this game does not know is refused by the card, which says so.
        Action buy = !Enum.IsDefined(item.purchaseType) ? () => Buy(purchaseQuantity, 0) : item.purchaseType switch
        {
            PurchaseType.Hero => BuyHero,
            PurchaseType.Loot => BuyLoot,
            PurchaseType.Coin => BuyCoin,
            PurchaseType.Crystal => BuyCrystal,
            PurchaseType.Chest => BuyChest,
        };
        buy();
    }

    void BuyHero() => Buy(purchaseQuantity, 0);

    void BuyLoot() => Buy(Units(shownItem!), 0);

    void BuyCoin() => Buy(purchaseQuantity, purchaseQuantity * shownItem!.PackAmount);

    void BuyCrystal() => Buy(purchaseQuantity, purchaseQuantity * shownItem!.PackAmount);

    void BuyChest() => Buy(1, 0);

    /// <param name="consumableCost">The coins or crystals that a pack holds.</param>
    void Buy(int quantity, int consumableCost)
    {
        purchaseCallback?.Invoke(quantity, finalCost, consumableCost);
        Close();
    }

    protected override void Update()
    {
        if (isBulkHolding)
            DoBulkHold();
    }

    void OnStoreAnswered(bool bought)
    {
        inputLock.Active = false;
        if (bought)
            Close();
    }

    int Units(Purchasable item) => purchaseQuantity * (item.purchaseType == PurchaseType.Loot ? item.UnitsPerItem : 1);

    void RenderPurchaseMenu(Purchasable item)
    {
        PlayerAction.OnInspectPurchasable.Report($"{item.purchaseType}", $"option{item.inAppItemIndex}", $"{item.rarity}");
        bool isHero = item.purchaseType == PurchaseType.Hero;
        (inputLock.Active, levelBar.Active, purchaseQuantity) = (false, isHero, 1);
        bulkCounter.Active = isHero || item.purchaseType == PurchaseType.Loot;
        itemsLeftLabel.Active = bulkCounter.Active;
        itemsLeftLabel.Text = UIDB.rowIds.ItemsLeft.Text(itemsLeft);
        itemImage.Source = item.Card.itemImage.Source;
        (titleLabel.Text, descriptionLabel.Text) = !Enum.IsDefined(item.purchaseType)
            ? (item.Card.headerLabel.Text, item.Card.contentLabel.Text)
            : item.purchaseType switch
            {
                PurchaseType.Hero =>
                    (CharacterDataUtility.Instance.GetCharacterDisplayName(item.heroName), UIDB.rowIds.BuyCardsTo.Text()),
                PurchaseType.Loot => (LootDataUtility.Instance.GetLootDisplayName(item.loot), UIDB.rowIds.BuyLootTo.Text()),
                PurchaseType.Chest => (item.Card.headerLabel.Text, "\n\n" + item.Card.contentLabel.Text),
                PurchaseType.Coin or PurchaseType.Crystal => (item.Card.headerLabel.Text, item.Card.contentLabel.Text),
            };
        titleLabel.Text = titleLabel.Text.ToUpperInvariant();
        RenderChestContents(item);
        (currencyIcon.Source, currencyIcon.Active) = (item.Wallet.Icon, item.Wallet.IsInGame);
        OnBulkButtonRelease();
        RenderCount(item);
        if (levelBar.Active)
            levelBar.SetLevelProgress(item.heroName, extra: 1);
        MenuButton.ShowMenu(MenuIds.PurchaseMenu);
    }

    // The card's own words say only how many cards of a rarity; the menu shows which heroes they come from, and the odds.
    void RenderChestContents(Purchasable item)
    {
        chestContents.DestroyChildren();
        chestContents.Active = item.purchaseType == PurchaseType.Chest;
        if (!chestContents.Active)
            return;
        foreach (var (rarity, cards, heroes, from) in ChestContents.Tiers(item.rarity))
        {
            chestContents.Add(Ui.Body(OwnText.Of(heroes == 1 ? OwnKeys.Shop.ChestTierOne : OwnKeys.Shop.ChestTier, LocalForms.Grouped(cards), (UIDB.rowIds.Common + (int)rarity).Text(),
                LocalForms.Grouped(cards / heroes), heroes, LocalForms.Percent(100.0 * Math.Min(heroes, from.Count) / from.Count, "0")),
                Theme.SmallText).Named($"Tier{rarity}"));
            chestContents.Add(Ui.Row(12, from.Select(hero =>
                Ui.Tile(new Picture(CharacterDataUtility.Instance.GetCard($"{hero}")), Theme.Of(rarity), side: 96).Named($"From{hero}"))));
        }
    }

    void RenderCount(Purchasable item)
    {
        finalCost = item.CostOf(purchaseQuantity);
        int owned = item.Wallet.Balance;
        costLabel.Text = item.IsSoldByStore ? item.IAPCost
            : item.currency != Currency.LOOT ? LocalForms.Grouped(finalCost)
            : TextFormat.Fill(owned < finalCost ? insufficientLootCostFormat : lootCostFormat, owned, finalCost);
        bool isShort = item.Wallet.IsInGame && owned < finalCost;
        (buyFace.Grey, costLabel.Color) = (isShort, isShort && item.currency != Currency.LOOT ? ShopCard.ShortColor : Color.White);
        bulkCounterLabel.Text = LocalForms.Badge(Units(item));
        (bulkCounterSubtractButton.Enabled, bulkCounterAddButton.Enabled) = (purchaseQuantity > 1, purchaseQuantity < MostItems);
    }

    void AdjustBulkCounter(Operation op)
    {
        purchaseQuantity = Math.Max(1, Math.Min(op.Apply(purchaseQuantity, 1), MostItems));
        RenderCount(shownItem!);

        // Only a daily card's bar follows the count; on the others it keeps the card that the menu opened with.
        if (levelBar.Active && shownItem!.purchaseLimit == PurchaseLimit.Daily)
            levelBar.NudgeLevelProgress(shownItem.heroName, purchaseQuantity);
        if ((op == Operation.Addition ? bulkCounterAddButton : bulkCounterSubtractButton).Enabled)
            AudioManager.Play(Sounds.UI.BulkCounter);
        else
            OnBulkButtonRelease(); // A disabled button hears no release.
        bulkCounterLabel.Punch();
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
