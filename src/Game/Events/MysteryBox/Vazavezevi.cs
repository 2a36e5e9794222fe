using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Events.MysteryBox;

/// <summary>The mystery box: five cards a day, of which each roll wins one and raises the tier of the next.</summary>
sealed class Vazavezevi(VazavezeviData data) : Manager<Vazavezevi>
{
    public const int CardCount = 5;

    public required EnigmaCard[] CardList { get; init; }
    public required Label RefreshTimeLabel { get; init; }
    public required Label CostLabel { get; init; }
    public required Node CostGrid { get; init; }
    public required Node ClaimText { get; init; }
    public required Button EnigmaRollButton { get; init; }

    public static bool HasNewItems => TimeRemaining < TimeSpan.Zero;

    public static TimeSpan TimeRemaining =>
        TimeSpan.FromDays(1) - (World.Current.Clock.SteadyNow - Player.GetLastVazavezeviEvent());

    public bool IsRollable => Player.GetPlayerGold() >= Cost;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    int Tier => Math.Clamp(Player.GetVazavezeviRolled(), 0, data.MaxRollTiers - 1);

    int Cost => data.VazavezeviCost[Tier];

    public static void ShowInfo() => Prompt.Show("", UIDB.RowIds.MysteryBoxInfo.Text(), PopUpColor.BLUE);

    public void ShowVazavezevi()
    {
        InitializeVazavezevi();
        MenuButton.ShowMenu(MenuIds.VazavezeviMenu);
    }

    public void InitializeVazavezevi()
    {
        if (HasNewItems || Player.GetVazavezeviData().Count != CardCount)
        {
            Player.SaveVazavezeviRolled(0);
            GenerateNewItems();
        }

        RefreshCards(Player.GetVazavezeviData());
        RefreshButton();
        ShowTimeRemaining();
    }

    /// <summary>One kind of the loot pool, each as likely.</summary>
    public static Loot GetRandomizeRareLoot() => Rng.Pick(GameSettings.VazavezeviLootPool);

    /// <summary>The chance of a card of that kind at the day's tier, in percent.</summary>
    public float GetItemChance(RewardType kind) => kind switch
    {
        RewardType.CRYSTAL => data.CrystalChances[Tier],
        RewardType.HERO => data.LegendaryHeroChances[Tier],
        // Only the cards from the third on are asked for, and among them the only loot is medals.
        RewardType.LOOT => data.MedalChances[Tier],
        // The box deals no card of these.
        RewardType.COIN or RewardType.EXP or RewardType.TECH or RewardType.STAMINA or RewardType.MAX_STAMINA
            or RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => NoSuchCard(),
    };

    static float NoSuchCard()
    {
        Log.Error("Item Chance not valid");
        return 100;
    }

    /// <summary>The second loot differs from the first while the pool holds another kind; a hero is a released one.</summary>
    public void GenerateNewItems()
    {
        var first = GetRandomizeRareLoot();
        var others = GameSettings.VazavezeviLootPool.Where(loot => loot != first).Distinct().ToList();
        var second = others.Count > 0 ? Rng.Pick(others) : first;
        var legends = CharacterDataUtility.Instance.ReleasedHeroes(Rarity.LEGENDARY);
        var medals = new Reward(Loot.Medal, 0, false);
        var hero = legends.Count > 0 ? new Reward(Rng.Pick(legends), 0, false) : medals;
        Store([new(first, 0, false), new(second, 0, false), hero, new(RewardType.CRYSTAL), medals]);
        Player.SaveVazavezeviEvent(Clock.SteadyNow);
        Log.Info("Generated New Items");
    }

    public void RollVazavezevi()
    {
        if (!IsRollable)
        {
            Log.Warning("Attempting to roll unrollable");
            return;
        }

        Player.SavePlayerGold(-Cost, overwrite: false);
        var prize = CardList[VazavezeviData.Winner([.. CardList.Select(card => card.ItemChance)], Rng.Range(0f, 100f))].Item;
        RewardManager.Instance.Give([prize], Rarity.ENIGMA, doubler: true);
        Log.Info($"Awarded {prize.RewardType}x{prize.Quantity}");
        Player.SaveVazavezeviRolled(Math.Min(Tier + 1, data.MaxRollTiers - 1));
        RaiseRewardYield();
        InitializeVazavezevi();
    }

    public void RaiseRewardYield() => Store(Player.GetVazavezeviData());

    public void RefreshCards(List<Reward> rewards)
    {
        foreach (var (card, reward, chance) in CardList.Zip(rewards, CardChances(rewards)))
            card.InitializeCard(reward, chance);
    }

    public void RefreshButton()
    {
        EnigmaRollButton.Enabled = IsRollable;
        CostLabel.Text = LocalForms.Grouped(Cost);
        (CostGrid.Active, ClaimText.Active) = (Cost != 0, Cost == 0);
    }

    protected override void OnStart() => Every(1, 1, ShowTimeRemaining);

    /// <summary>
    /// From the last card to the third, each card's chance by its kind; the two loot cards before them each have half of
    /// what those leave.
    /// </summary>
    float[] CardChances(List<Reward> cards)
    {
        const int FirstRare = 2;
        var chances = new float[cards.Count];
        float rest = 100;
        for (int position = cards.Count - 1; position >= 0; position--)
        {
            chances[position] = position >= FirstRare ? GetItemChance(cards[position].RewardType) : rest / 2;
            if (position >= FirstRare)
                rest -= chances[position];
        }

        return chances;
    }

    /// <summary>Saves the cards with the quantities of the current tier.</summary>
    void Store(List<Reward> cards) =>
        Player.SaveVazavezeviData([.. cards.Zip(data.Quantities(Tier), (card, quantity) => card with { Quantity = quantity })]);

    void ShowTimeRemaining()
    {
        var left = TimeRemaining;
        RefreshTimeLabel.Text = HasNewItems
            ? TimeTexts.HoursToSeconds(TimeSpan.Zero, twoDigits: false)
            : UIDB.RowIds.CardRefresh.Text(TimeTexts.HoursToSeconds(left, twoDigits: false));
    }
}
