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

    DominanceShopItem? selectedItem;
    Bonus lastPurchasedBonus = Bonus.ClearBlocks;

    public required DominanceShopItem[] items { get; init; }
    public required Node shopPanel { get; init; }
    public required Node feedbackPanel { get; init; }
    public required Label shiftyCoinQuantityLabel { get; init; }
    public required Label infoLabel { get; init; }
    public required Button purchaseButton { get; init; }
    public required Picture feedbackBonusIcon { get; init; }
    public required Label feedbackBonusEffectsLabel { get; init; }

    /// <summary>The shop's menu is open.</summary>
    public bool isActive { get; private set; }
    public Dictionary<Bonus, int> bonusPurchased { get; } = Enum.GetValues<Bonus>().ToDictionary(bonus => bonus, _ => 0);

    static DominanceManager Purse => DominanceManager.Instance;

    public static string GetBonusIcon(Bonus bonus) => $"Bonuses/{bonus}";

    public static string GetBonusDescription(Bonus bonus) => DominanceItemDB.Instance.GetRow($"{bonus}").Text();

    public void GenerateNewItems()
    {
        foreach (var (item, bonus) in items.Zip(BonusData.Draw(items.Length, bonusPurchased)))
            item.InitializeItem(bonus, BonusData.Shipped.GetCost(bonus, bonusPurchased[bonus]));
        ReportSelectItem(null);
    }

    public void ShowDominanceShop()
    {
        isActive = true;
        Targeter.Instance.DeactivateCursor();
        shiftyCoinQuantityLabel.Text = LocalForms.Grouped(Purse.shiftyCoins);
        ReportSelectItem(null);
        TogglePanel(Panel.Shop);
        MenuEventManager.Instance.ShowMenu(MenuIds.DominanceShop);
        PlayerAction.OnViewDominationShop.Report();
    }

    public void HideDominanceShop()
    {
        isActive = false;
        MenuEventManager.Instance.HideMenu(MenuIds.DominanceShop);
    }

    public void ReportSelectItem(DominanceShopItem? item)
    {
        (selectedItem, purchaseButton.Enabled) = (item, item is not null);
        infoLabel.Text = item is null ? UIDB.rowIds.ShiftyShopInfo.Text() : GetBonusDescription(item.bonusItem);
        foreach (var slot in items)
            slot.Highlight(slot == item);
    }

    public void Purchase()
    {
        if (selectedItem is not { } item)
            return;
        if (Purse.shiftyCoins < item.itemCost)
            Prompt.UhOh(PromptsDB.rowIds.NotEnoughShiftyCoins.Text(), PopUpColor.PURPLE);
        else if (item.itemType == ItemType.Offensive && SpawnManager.Instance.Enemies.Count == 0)
            Prompt.UhOh(CombatDB.rowIds.NoTarget.Text(), PopUpColor.PURPLE);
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
        if (SpawnManager.Instance.isEndless)
            GenerateNewItems();
    }

    void Sell(DominanceShopItem item)
    {
        AudioManager.Play(UiSounds.Confirm);
        Purse.UpdateShiftyCoins(-item.itemCost);
        lastPurchasedBonus = item.bonusItem;
        bonusPurchased[lastPurchasedBonus]++;
        item.Purchase();
        ShowFeedbackBonusEffect(lastPurchasedBonus);
    }

    void ShowFeedbackBonusEffect(Bonus bonus)
    {
        AudioManager.Play(Sounds.UI.EquipTech);
        (feedbackBonusIcon.Source, feedbackBonusEffectsLabel.Text) = (GetBonusIcon(bonus), GetBonusDescription(bonus));
        TogglePanel(Panel.Feedback);
        feedbackBonusIcon.PopIn();
    }

    /// <summary>Shows the wares, or what the last purchase does.</summary>
    public void TogglePanel(Panel panel) =>
        (shopPanel.Active, feedbackPanel.Active) = (panel == Panel.Shop, panel == Panel.Feedback);
}
