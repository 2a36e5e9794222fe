using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;

namespace Quillocks.Core.Tuning;

/// <summary>
/// The tuning values and their defaults; content/data/GameSettings.json overrides them. Each is declared here alone: the
/// build gives <see cref="GameSettings"/> a static property that reads it, by the same name unless it says otherwise.
/// </summary>
sealed record GameSettingsData
{
    // Build switches. With forceEventOn, the events enabled here run whatever the backend says.
    public bool ChinaLocalization { get; init; }
    public bool ForceEventOn { get; init; }
    public string TestEventName { get; init; } = "";
    public bool FeaturetteEnabled { get; init; }
    public bool MobBossEnabled { get; init; }
    public bool DontAllowMobBoss { get; init; }
    public bool UseTestAds { get; init; }
    public bool EnableSeasonalPreview { get; init; }
    public EventMode TestEventMode { get; init; }

    // The version text and the store pages.
    [NoProperty]
    public string ReleaseBranchCode { get; init; } = "RC";
    [NoProperty]
    public int ReleaseCandidate { get; init; } = 1;
    public string StorePage { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string CommunityPage { get; init; } = "";
    public string SupportAddress { get; init; } = "";

    // Screens of maxHeight pixels or more are drawn at this fraction of their size.
    [NoProperty]
    public float ResolutionScaling { get; init; } = 1f;
    [NoProperty]
    public int MaxHeight { get; init; } = 1920;

    // Stamina, and crystal prices: per started five minutes of a mission, per missing point of a refill.
    public int MaxStamina { get; init; } = 30;
    public double SecondsPerStaminaGain { get; init; } = 60;
    public int MaxSpecialStamina { get; init; } = 12;
    public double SecondsPerSpecialStaminaGain { get; init; } = 1200;
    public int MissionFiveMinuteSpeedUpCost { get; init; } = 100;
    public int StaminaRefillCrystalCost { get; init; } = 80;
    public int SpecialStaminaRefillCrystalCost { get; init; } = 10;

    // Gates: "progress" counts the campaign levels won, "level" is the player's level.
    public int SendAnalyticsAfterProgress { get; init; } = 5;
    public int MaxProgressRicochetHandicap { get; init; } = 8;
    public int DailyRewardsCheckAtProgress { get; init; } = 9;
    public int PreventReturningToMenuBeforeProgress { get; init; } = 3;
    public int AllowEventAtProgress { get; init; } = 6;
    public int AllowDominationAtLevel { get; init; } = 5;

    // A hero at full progress turns this many cards into the medals of its rarity.
    public int CardsToMedalCost { get; init; } = 1000;
    public int CommonMedalClaim { get; init; } = 80;
    public int RareMedalClaim { get; init; } = 200;
    public int EpicMedalClaim { get; init; } = 1000;
    public int LegendaryMedalClaim { get; init; } = 8000;

    // The one hero who stays out of chests and shops until the date.
    public string UnreleasedHeroName { get; init; } = "";
    [NoProperty] // read as a date by GameSettings.heroReleaseDate
    public string HeroReleaseDate { get; init; } = "01/30/2100 12:00:00";

    // Daily tasks, hidden items, the fortune wheel and quick loot.
    public int NormalTaskCoinReward { get; init; } = 300;
    public int CompleteAllTaskCrystalReward { get; init; } = 5;
    public int HiddenStuffLocationsCount { get; init; } = 10;
    public List<Reward> HiddenStuffBonusReward { get; init; } = [];
    [ReadAs("HoursBetweenSpins")]
    public int FortuneSpinWaitHours { get; init; } = 5;
    public int QuickLootCoinPerStamina { get; init; } = 50;
    public int QuickLootExpPerStamina { get; init; } = 25;

    // Battle. A hero gains energy for each hit dealt ("bounce") and each hit taken ("damage").
    public float GlobalSuperEnergyLimit { get; init; } = 80f;
    public float TechBonusPerMaxLevel { get; init; } = 0.05f;
    public float EnergyGainPerBounce { get; init; } = 1f;
    public float EnergyGainPerDamage { get; init; } = 1.5f;
    public int MinShiftyCoinsAmount { get; init; } = 20;
    [ReadAs("MaxShiftyBlockRewardAmount")]
    public int MaxShiftyCoinsAmount { get; init; } = 30;
    public int DominanceMaxDamage { get; init; } = 30;
    public int ReviveCrystalCost { get; init; } = 100;

    // Advertisements and the free gift. Chances are percentages; one amount of a list is drawn.
    [ReadAs("MaxAdmaxRewardDoublerUsageDoublerUsage")]
    public int MaxRewardDoublerUsage { get; init; } = 5;
    public double RewardDoublerResetHours { get; init; } = 8;
    public int[] AdCoinRewards { get; init; } = [];
    public int[] PeriodicCoinRewards { get; init; } = [];
    public float PeriodicCoinChance { get; init; }
    public float PeriodicCrystalChance { get; init; }

    // Daily shops: element n is the price of the n-th purchase of the day, and the length is the stock.
    public List<int> CommonCardCostList { get; init; } = [];
    public List<int> RareCardCostList { get; init; } = [];
    public List<int> EpicCardCostList { get; init; } = [];
    public List<int> CommonLootCostList { get; init; } = [];
    public List<int> RareLootCostList { get; init; } = [];
    public List<int> EpicLootCostList { get; init; } = [];
    public List<int> DailyCardsRefreshCost { get; init; } = [];

    // Pools. A hero's rarity is the pool that holds it.
    public List<CharacterNameDB.RowIds> CommonCards { get; init; } = [];
    public List<CharacterNameDB.RowIds> RareCards { get; init; } = [];
    public List<CharacterNameDB.RowIds> EpicCards { get; init; } = [];
    public List<CharacterNameDB.RowIds> LegendaryCards { get; init; } = [];
    public List<Loot> CommonLoot { get; init; } = [];
    public List<Loot> RareLoot { get; init; } = [];
    public List<Loot> EpicLoot { get; init; } = [];
    public List<Loot> VazavezeviLootPool { get; init; } = [];

    // Chests: the price, and the hero cards of each rarity from common to legendary.
    public int CommonChestCost { get; init; } = 25;
    public int RareChestCost { get; init; } = 350;
    public int EpicChestCost { get; init; } = 900;
    public int LegendaryChestCost { get; init; } = 2000;
    public List<int> CommonChestRewards { get; init; } = [];
    public List<int> RareChestRewards { get; init; } = [];
    public List<int> EpicChestRewards { get; init; } = [];
    public List<int> LegendaryChestRewards { get; init; } = [];

    // Packs and bundles, by shop index.
    [ReadAs("CoinShopCosts")]
    public List<int> CoinShopCost { get; init; } = [];
    public List<int> CoinShopAmount { get; init; } = [];
    [ReadAs("CrystalShopCostsPlaceholder")]
    public List<float> CrystalShopCostPlaceholder { get; init; } = [];
    public List<int> CrystalShopAmount { get; init; } = [];
    public List<Reward> StarterPackRewards { get; init; } = [];
    public List<Reward> RudovuBundle { get; init; } = [];
    public List<Reward> VickyBundle { get; init; } = [];
    public List<Reward> DukeBundle { get; init; } = [];
    public List<Reward> ZemoBundle { get; init; } = [];
    public int SocialVisitCrystals { get; init; } = 100;

    // Prices of the China build.
    [NoProperty]
    public string ChinaCrystal0 { get; init; } = "¥6.00";
    [NoProperty]
    public string ChinaCrystal1 { get; init; } = "¥30.00";
    [NoProperty]
    public string ChinaCrystal2 { get; init; } = "¥68.00";
    [NoProperty]
    public string ChinaCrystal3 { get; init; } = "¥128.00";
    [NoProperty]
    public string ChinaCrystal4 { get; init; } = "¥258.00";
    [NoProperty]
    public string ChinaCrystal5 { get; init; } = "¥648.00";
    [NoProperty]
    public string ChinaZarnbank { get; init; } = "¥68.00";
    [NoProperty]
    public string ChinaPromocrystal1 { get; init; } = "¥6.00";
    [NoProperty]
    public string ChinaPromocrystal2 { get; init; } = "¥40.00";
    [NoProperty]
    public string ChinaPromocrystal3 { get; init; } = "¥78.00";
    [NoProperty]
    public string ChinaPromocrystal4 { get; init; } = "¥158.00";
    [NoProperty]
    public string ChinaPromocrystal5 { get; init; } = "¥388.00";
    [NoProperty]
    public string ChinaStarterpack { get; init; } = "¥12.00";
    [NoProperty]
    public string ChinaVickybundle { get; init; } = "¥648.00";
    [NoProperty]
    public string ChinaRudovubundle { get; init; } = "¥648.00";
    [NoProperty]
    public string ChinaDukebundle { get; init; } = "¥258.00";
    [NoProperty]
    public string ChinaZemobundle { get; init; } = "¥648.00";
}
