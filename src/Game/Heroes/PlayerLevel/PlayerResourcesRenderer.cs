/*
 * Shows the player's level, experience, currencies and stamina, and answers the taps that ask for
 * details or for more. OnActivate subscribes to resource changes, stamina ticks and screen
 * actions, then draws everything once. A resource change redraws the whole bar, while a tick
 * redraws only the stamina. Both gauges are kept up to date, though only one is visible, depending
 * on the screen. The shortcuts to the shop clear the menus first and then scroll to the wanted
 * shelf.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>Keeps the bar at the top of the menus up to date: level, stamina, coins and crystals.</summary>
sealed class PlayerResourcesRenderer : Manager<PlayerResourcesRenderer>
{
    public required Bar ExpFill { get; init; }
    public required Label LevelText { get; init; }
    public required Label GoldText { get; init; }
    public required Label CrystalText { get; init; }
    public required StaminaGauge NormalStamina { get; init; }
    public required StaminaGauge SpecialStamina { get; init; }
    public required Button CoinPlusButton { get; init; }
    public required Button CrystalPlusButton { get; init; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public static void ShowLevelDetails()
    {
        string title = UIDB.RowIds.Level.Text();
        // Returns early because the rest describes the next level, which a player at the maximum
        // does not have.
        if (Player.IsMaxLevel)
        {
            Prompt.Show(title, UIDB.RowIds.LevelInfoDetailsMaxed.Text(), PopUpColor.YELLOW);
            return;
        }

        int next = Player.GetPlayerLevel() + 1;
        var reward = Player.GetLevelUpReward(next);
        string amount = LocalForms.Count(reward.Quantity, reward.Title);
        // The kinds without a prize line are listed by name instead of caught by a discard. A kind
        // missing from the list makes the switch throw, so a new RewardType needs a place here.
        var (line, image) = reward.RewardType switch
        {
            RewardType.COIN => (amount, "HexCoin"),
            RewardType.CRYSTAL => (amount, "HexCrystal"),
            RewardType.STAMINA => (amount, "Battery"),
            RewardType.MISSION => (UIDB.RowIds.Mission.Text(), "Mission"),
            // A level that gives one of these names no prize in the prompt.
            RewardType.EXP or RewardType.HERO or RewardType.LOOT or RewardType.TECH or RewardType.MAX_STAMINA
                or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => ("", ""),
        };
        // The text takes the prize line, the present experience and the experience needed, in that
        // order.
        string body = UIDB.RowIds.LevelInfoDetails.Text(line, Player.GetPlayerExp(), Player.GetExpRequired(next));
        Prompt.Show(title, body, PopUpColor.TEAL, image);
    }

    /// <summary>How energy comes back, which a bar that reads full again after a battle does not show.</summary>
    public static void ShowEnergyDetails()
    {
        // Rounded to whole minutes but at least 1: 300 seconds give 5, while 20 seconds would
        // round to 0 and are shown as 1.
        int minutes = Math.Max(1, (int)Math.Round(GameSettings.SecondsPerStaminaGain / 60));
        Prompt.Show(UIDB.RowIds.Energy.Text(), OwnText.Of(OwnKeys.Heroes.EnergyInfo, minutes, Player.GetPlayerMaxStamina()),
            PopUpColor.GREEN, "Battery");
    }

    public static void GetMoreCoins() => OpenShop(ShopPage.CoinsAt);

    public static void GetMoreCrystals() => OpenShop(ShopPage.CrystalsAt);

    public void UpdateResourceRenderer()
    {
        int level = Player.GetPlayerLevel();
        // At the maximum level the bar stays empty and no next requirement is looked up. The cast
        // keeps the fraction: 30 of 120 gives 0.25.
        ExpFill.Value = Player.IsMaxLevel ? 0 : (float)Player.GetPlayerExp() / Player.GetExpRequired(level + 1);
        LevelText.Text = $"{level}";
        GoldText.Text = LocalForms.Grouped(Player.GetPlayerGold());
        CrystalText.Text = LocalForms.Grouped(Player.GetPlayerCrystal());
        UpdateStamina();
    }

    /// <summary>
    /// Sets both gauges together, as ShowSpecialStamina does, so that exactly one of them is
    /// visible.
    /// </summary>
    public void ShowNormalStamina() => (NormalStamina.Active, SpecialStamina.Active) = (true, false);

    public void ShowSpecialStamina() => (NormalStamina.Active, SpecialStamina.Active) = (false, true);

    /// <summary>
    /// Passing true is only a request: the buttons stay disabled until the player's progress
    /// reaches AllowEventAtProgress. Progress is read only when this is called, so reaching the
    /// mark takes effect at the next call with true.
    /// </summary>
    public void ToggleShopShortcut(bool state) => CoinPlusButton.Enabled = CrystalPlusButton.Enabled =
        state && Player.GetPlayerProgress() >= GameSettings.AllowEventAtProgress;

    protected override void OnActivate()
    {
        Listen(PlayerDataManager.OnResourcesChanged, UpdateResourceRenderer);
        Listen(StaminaManager.OnTick, UpdateStamina);
        // The hub and a freshly loaded menu scene show the ordinary gauge; the special event and
        // leaderboard screens below switch to the special one.
        Listen(PlayerAction.OnViewMainHub, ShowNormalStamina);
        Listen(PlayerAction.OnLoadedMenuScene, ShowNormalStamina);
        Listen(PlayerAction.OnViewSpecialEventMenu, ShowSpecialStamina);
        Listen(PlayerAction.OnViewLeaderboardMenu, ShowSpecialStamina);
        // The shop shortcuts are off from the mission results until the rewards are claimed, so
        // the player cannot jump away in between.
        Listen(PlayerAction.OnViewMissionResultsMenu, () => ToggleShopShortcut(false));
        Listen(PlayerAction.OnClaimRewards, () => ToggleShopShortcut(true));
        // Sets the starting state by hand, since the listeners above act only on later reports.
        ShowNormalStamina();
        ToggleShopShortcut(true);
        UpdateResourceRenderer();
    }

    static void OpenShop(float scroll)
    {
        // The open menus are cleared first, so that the shop page is not covered. The ordinary
        // gauge is then restored, because the jump may start from a screen that showed the special
        // one, and the shop scrolls once its page has the focus.
        MenuEventManager.Instance.ForceShowMainMenu();
        Instance.ShowNormalStamina();
        ScrollSwipeManager.Instance.FocusPanel(HubPages.Shop);
        ShopScroller.Instance.ScrollTo(scroll);
    }

    public void SetStaminaTimer(bool isActive) => NormalStamina.SetTimer(isActive);

    public void SetSpecialStaminaTimer(bool isActive) => SpecialStamina.SetTimer(isActive);

    public void UpdateStaminaTimerLabel(string text) => NormalStamina.SetTimerLabel(text);

    public void UpdateSpecialStaminaTimerLabel(string text) => SpecialStamina.SetTimerLabel(text);

    /// <summary>
    /// Runs at each tick and as the last step of a full redraw. A null Countdown means that no
    /// timer is running, so the timer is switched off and its label emptied, which keeps an old
    /// time from lingering.
    /// </summary>
    void UpdateStamina()
    {
        var (ordinary, special) = (StaminaManager.Instance.Ordinary, StaminaManager.Instance.Special);
        NormalStamina.SetAmount(ordinary);
        SetStaminaTimer(ordinary.Countdown is not null);
        UpdateStaminaTimerLabel(ordinary.Countdown ?? "");
        SpecialStamina.SetAmount(special);
        SetSpecialStaminaTimer(special.Countdown is not null);
        UpdateSpecialStaminaTimerLabel(special.Countdown ?? "");
    }
}
