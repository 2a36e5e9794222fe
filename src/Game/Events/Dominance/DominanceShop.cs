/*
 * Runs the bonus shop of an endless battle: it draws the offers, tracks the selected one, sells it
 * and sets off its effect. A purchase takes two presses: Purchase checks the selection and Sell
 * takes the coins and turns to the feedback panel, then ActivateBonus hands the remembered bonus
 * to DominanceManager and closes the menu. BonusPurchased carries the counts from round to round,
 * and through them the prices and the limit on extra shots.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Events.Dominance;

/// <summary>The two panels of the bonus shop.</summary>
enum Panel
{
    Shop,
    Feedback,
}

/// <summary>The shop of an endless battle: three new offers each round, dearer each time they are bought.</summary>
sealed class DominanceShop : Manager<DominanceShop>
{

    /// <summary>
    /// Null while nothing is chosen. Change it through ReportSelectItem only, which keeps the buy
    /// button, the info text and the highlights in step with it.
    /// </summary>
    DominanceShopItem? selectedItem;
    /// <summary>
    /// Carries the bonus from Sell to ActivateBonus. A sale brings up the panel with the activate
    /// button, so the starting value is overwritten before it is used.
    /// </summary>
    Bonus lastPurchasedBonus = Bonus.ClearBlocks;

    public required DominanceShopItem[] Items { get; init; }
    public required Node ShopPanel { get; init; }
    public required Node FeedbackPanel { get; init; }
    public required Label ShiftyCoinQuantityLabel { get; init; }
    public required Label InfoLabel { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Picture FeedbackBonusIcon { get; init; }
    public required Label FeedbackBonusEffectsLabel { get; init; }

    /// <summary>The shop's menu is open.</summary>
    public bool IsRunning { get; private set; }
    /// <summary>
    /// Starts with a zero for each bonus, so that lookups by key cannot miss.
    /// </summary>
    public Dictionary<Bonus, int> BonusPurchased { get; } = Enum.GetValues<Bonus>().ToDictionary(bonus => bonus, _ => 0);

    static DominanceManager Purse => DominanceManager.Instance;

    /// <summary>
    /// Built from the enum member's name, as is the row key below: renaming a member means renaming
    /// its picture and its text row too.
    /// </summary>
    public static string GetBonusIcon(Bonus bonus) => $"Bonuses/{bonus}";

    public static string GetBonusDescription(Bonus bonus) => DominanceItemDB.Instance.GetRow($"{bonus}").Text();

    public void GenerateNewItems()
    {
        // Draws one distinct bonus per slot and fixes its price until the next draw. A bonus with
        // a base cost of 50 that was bought twice before costs 50 * (2 + 1) = 150.
        foreach (var (item, bonus) in Items.Zip(BonusData.Draw(Items.Length, BonusPurchased)))
            item.InitializeItem(bonus, BonusData.Shipped.GetCost(bonus, BonusPurchased[bonus]));
        // The slots now hold other bonuses, so an earlier choice would point at the wrong offer.
        ReportSelectItem(null);
    }

    public void ShowDominanceShop()
    {
        IsRunning = true;
        Targeter.Instance.DeactivateCursor();
        ShiftyCoinQuantityLabel.Text = LocalForms.Grouped(Purse.ShiftyCoins);
        ReportSelectItem(null);
        // The last visit may have ended on the feedback panel, since ActivateBonus closes the menu
        // without turning back to the wares.
        TogglePanel(Panel.Shop);
        MenuEventManager.Instance.ShowMenu(MenuIds.DominanceShop);
        PlayerAction.OnViewDominationShop.Report();
    }

    public void HideDominanceShop()
    {
        IsRunning = false;
        MenuEventManager.Instance.HideMenu(MenuIds.DominanceShop);
    }

    public void ReportSelectItem(DominanceShopItem? item)
    {
        (selectedItem, PurchaseButton.Enabled) = (item, item is not null);
        InfoLabel.Text = item is null ? UIDB.RowIds.ShiftyShopInfo.Text() : GetBonusDescription(item.BonusItem);
        foreach (var slot in Items)
            slot.Highlight(slot == item);
    }

    /// <summary>
    /// Having exactly the price is enough. A refusal only shows a prompt: coins, stock and
    /// selection stay as they were, so the player can choose again.
    /// </summary>
    public void Purchase()
    {
        if (selectedItem is not { } item)
            return;
        if (Purse.ShiftyCoins < item.ItemCost)
            Prompt.UhOh(PromptsDB.RowIds.NotEnoughShiftyCoins.Text(), PopUpColor.PURPLE);
        else if (item.ItemType == ItemType.Offensive && SpawnManager.Instance.Enemies.Count == 0)
            Prompt.UhOh(CombatDB.RowIds.NoTarget.Text(), PopUpColor.PURPLE);
        else
            Sell(item);
    }

    public void ActivateBonus()
    {
        Run(Purse.ExecuteBonusEffects(lastPurchasedBonus));
        HideDominanceShop();
    }

    protected override void OnActivate()
    {
        // Other battles leave the random generator alone.
        RestockIfEndless();
        Listen(PlayerAction.OnNewRoundStart, RestockIfEndless);
    }

    void RestockIfEndless()
    {
        if (SpawnManager.Instance.IsEndless)
            GenerateNewItems();
    }

    void Sell(DominanceShopItem item)
    {
        AudioManager.Play(UiSounds.Confirm);
        Purse.UpdateShiftyCoins(-item.ItemCost);
        lastPurchasedBonus = item.BonusItem;
        // Raises the price from the next draw on. The slot just sold stays closed until then.
        BonusPurchased[lastPurchasedBonus]++;
        item.Purchase();
        ShowFeedbackBonusEffect(lastPurchasedBonus);
    }

    void ShowFeedbackBonusEffect(Bonus bonus)
    {
        AudioManager.Play(Sounds.UI.EquipTech);
        (FeedbackBonusIcon.Source, FeedbackBonusEffectsLabel.Text) = (GetBonusIcon(bonus), GetBonusDescription(bonus));
        TogglePanel(Panel.Feedback);
        FeedbackBonusIcon.PopIn();
    }

    /// <summary>Shows the wares, or what the last purchase does.</summary>
    public void TogglePanel(Panel panel) =>
        (ShopPanel.Active, FeedbackPanel.Active) = (panel == Panel.Shop, panel == Panel.Feedback);
}
