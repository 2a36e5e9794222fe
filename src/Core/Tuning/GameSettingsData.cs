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
    public bool chinaLocalization { get; init; }
    public bool forceEventOn { get; init; }
    public string testEventName { get; init; } = "";
    public bool featuretteEnabled { get; init; }
    public bool mobBossEnabled { get; init; }
    public bool dontAllowMobBoss { get; init; }
    public bool useTestAds { get; init; }
    public bool enableSeasonalPreview { get; init; }
    public EventMode testEventMode { get; init; }

    // The version text and the store pages.
    [NoProperty]
    public string releaseBranchCode { get; init; } = "RC";
    [NoProperty]
    public int releaseCandidate { get; init; } = 1;
    public string googleStorePage { get; init; } = "";
    public string socialPage { get; init; } = "";
    public string communityPage { get; init; } = "";
    public string supportAddress { get; init; } = "";

    // Screens of maxHeight pixels or more are drawn at this fraction of their size.
    [NoProperty]
    public float resolutionScaling { get; init; } = 1f;
    [NoProperty]
    public int maxHeight { get; init; } = 1920;

    // Stamina, and crystal prices: per started five minutes of a mission, per missing point of a refill.
    public int maxStamina { get; init; } = 30;
    public double secondsPerStaminaGain { get; init; } = 60;
    public int maxSpecialStamina { get; init; } = 12;
    public double secondsPerSpecialStaminaGain { get; init; } = 1200;
    public int missionFiveMinuteSpeedUpCost { get; init; } = 100;
    public int staminaRefillCrystalCost { get; init; } = 80;
    public int specialStaminaRefillCrystalCost { get; init; } = 10;

    // Gates: "progress" counts the campaign levels won, "level" is the player's level.
    public int sendAnalyticsAfterProgress { get; init; } = 5;
    public int maxProgressRicochetHandicap { get; init; } = 8;
    public int dailyRewardsCheckAtProgress { get; init; } = 9;
    public int preventReturningToMenuBeforeProgress { get; init; } = 3;
    public int allowEventAtProgress { get; init; } = 6;
    public int allowDominationAtLevel { get; init; } = 5;

    // A hero at full progress turns this many cards into the medals of its rarity.
    public int cardsToMedalCost { get; init; } = 1000;
    public int commonMedalClaim { get; init; } = 80;
    public int rareMedalClaim { get; init; } = 200;
    public int epicMedalClaim { get; init; } = 1000;
    public int legendaryMedalClaim { get; init; } = 8000;

    // The one hero who stays out of chests and shops until the date.
    public string unreleasedHeroName { get; init; } = "";
    [NoProperty] // read as a date by GameSettings.heroReleaseDate
    public string heroReleaseDate { get; init; } = "01/30/2100 12:00:00";

    // Daily tasks, hidden items, the fortune wheel and quick loot.
    public int normalTaskCoinReward { get; init; } = 300;
    public int completeAllTaskCrystalReward { get; init; } = 5;
    public int hiddenStuffLocationsCount { get; init; } = 10;
    public List<Reward> hiddenStuffBonusReward { get; init; } = [];
    [ReadAs("hoursBetweenSpins")]
    public int fortuneSpinWaitHours { get; init; } = 5;
    public int quickLootCoinPerStamina { get; init; } = 50;
    public int quickLootExpPerStamina { get; init; } = 25;

    // Battle. A hero gains energy for each hit dealt ("bounce") and each hit taken ("damage").
    public float globalSuperEnergyLimit { get; init; } = 80f;
    public float techBonusPerMaxLevel { get; init; } = 0.05f;
    public float energyGainPerBounce { get; init; } = 1f;
    public float energyGainPerDamage { get; init; } = 1.5f;
    public int minShiftyCoinsAmount { get; init; } = 20;
    [ReadAs("maxShiftyBlockRewardAmount")]
    public int maxShiftyCoinsAmount { get; init; } = 30;
    public int dominanceMaxDamage { get; init; } = 30;
    public int reviveCrystalCost { get; init; } = 100;

    // Advertisements and the free gift. Chances are percentages; one amount of a list is drawn.
    [ReadAs("maxAdmaxRewardDoublerUsageDoublerUsage")]
    public int maxRewardDoublerUsage { get; init; } = 5;
    public double rewardDoublerResetHours { get; init; } = 8;
    public int[] adCoinRewards { get; init; } = [];
    public int[] periodicCoinRewards { get; init; } = [];
    public float periodicCoinChance { get; init; }
    public float periodicCrystalChance { get; init; }

    // Daily shops: element n is the price of the n-th purchase of the day, and the length is the stock.
    public List<int> commonCardCostList { get; init; } = [];
    public List<int> rareCardCostList { get; init; } = [];
    public List<int> epicCardCostList { get; init; } = [];
    public List<int> commonLootCostList { get; init; } = [];
    public List<int> rareLootCostList { get; init; } = [];
    public List<int> epicLootCostList { get; init; } = [];
    public List<int> dailyCardsRefreshCost { get; init; } = [];

    // Pools. A hero's rarity is the pool that holds it.
    public List<CharacterNameDB.rowIds> commonCards { get; init; } = [];
    public List<CharacterNameDB.rowIds> rareCards { get; init; } = [];
    public List<CharacterNameDB.rowIds> epicCards { get; init; } = [];
    public List<CharacterNameDB.rowIds> legendaryCards { get; init; } = [];
    public List<Loot> commonLoot { get; init; } = [];
    public List<Loot> rareLoot { get; init; } = [];
    public List<Loot> epicLoot { get; init; } = [];
    public List<Loot> vazavezeviLootPool { get; init; } = [];

    // Chests: the price, and the hero cards of each rarity from common to legendary.
    public int commonChestCost { get; init; } = 25;
    public int rareChestCost { get; init; } = 350;
    public int epicChestCost { get; init; } = 900;
    public int legendaryChestCost { get; init; } = 2000;
    public List<int> commonChestRewards { get; init; } = [];
    public List<int> rareChestRewards { get; init; } = [];
    public List<int> epicChestRewards { get; init; } = [];
    public List<int> legendaryChestRewards { get; init; } = [];

    // Packs and bundles, by shop index.
    [ReadAs("coinShopCosts")]
    public List<int> coinShopCost { get; init; } = [];
    public List<int> coinShopAmount { get; init; } = [];
    [ReadAs("crystalShopCostsPlaceholder")]
    public List<float> crystalShopCostPlaceholder { get; init; } = [];
    public List<int> crystalShopAmount { get; init; } = [];
    public List<Reward> starterPackRewards { get; init; } = [];
    public List<Reward> rudovuBundle { get; init; } = [];
    public List<Reward> vickyBundle { get; init; } = [];
    public List<Reward> dukeBundle { get; init; } = [];
    public List<Reward> zemoBundle { get; init; } = [];
    public int facebookVisitCrystals { get; init; } = 100;

    // Prices of the China build.
    [NoProperty]
    public string chinaCrystal0 { get; init; } = "¥6.00";
    [NoProperty]
    public string chinaCrystal1 { get; init; } = "¥30.00";
    [NoProperty]
    public string chinaCrystal2 { get; init; } = "¥68.00";
    [NoProperty]
    public string chinaCrystal3 { get; init; } = "¥128.00";
    [NoProperty]
    public string chinaCrystal4 { get; init; } = "¥258.00";
    [NoProperty]
    public string chinaCrystal5 { get; init; } = "¥648.00";
    [NoProperty]
    public string chinaZarnbank { get; init; } = "¥68.00";
    [NoProperty]
    public string chinaPromocrystal1 { get; init; } = "¥6.00";
    [NoProperty]
    public string chinaPromocrystal2 { get; init; } = "¥40.00";
    [NoProperty]
    public string chinaPromocrystal3 { get; init; } = "¥78.00";
    [NoProperty]
    public string chinaPromocrystal4 { get; init; } = "¥158.00";
    [NoProperty]
    public string chinaPromocrystal5 { get; init; } = "¥388.00";
    [NoProperty]
    public string chinaStarterpack { get; init; } = "¥12.00";
    [NoProperty]
    public string chinaVickybundle { get; init; } = "¥648.00";
    [NoProperty]
    public string chinaRudovubundle { get; init; } = "¥648.00";
    [NoProperty]
    public string chinaDukebundle { get; init; } = "¥258.00";
    [NoProperty]
    public string chinaZemobundle { get; init; } = "¥648.00";
}
