/*
 * Gives the game static, read-only names for the tuning values that CoreSystems loads from the
 * GameSettings table. A read goes from the static getter through the manager's Instance to its
 * data, so the manager must have been built first. Nothing is cached, checked or converted on the
 * way: ranges, units and list lengths are as the data holds them, and the reader must deal with
 * them. A few getters carry another name than the value they read, so search for both names before
 * changing either.
 */
using Quillocks.Game.Events.Seasonal;

namespace Quillocks.Game.Core.Tuning;

// The tuning values, as the rest of the game reads them. GameSettingsData explains each.
sealed partial class GameSettings
{
    public static bool chinaLocalization => Instance.data.chinaLocalization;
    public static bool forceEventOn => Instance.data.forceEventOn;
    /// <summary>
    /// Separate from GameEditorSettings.testEventName, which reads the editor table: a reader must
    /// choose the class as well as the name.
    /// </summary>
    public static string testEventName => Instance.data.testEventName;
    public static bool featuretteEnabled => Instance.data.featuretteEnabled;
    /// <summary>
    /// The two mob boss switches are independent here. Neither getter looks at the other, so all
    /// four combinations can reach a reader, which decides which switch prevails.
    /// </summary>
    public static bool mobBossEnabled => Instance.data.mobBossEnabled;
    public static bool dontAllowMobBoss => Instance.data.dontAllowMobBoss;
    public static bool useTestAds => Instance.data.useTestAds;
    public static bool enableSeasonalPreview => Instance.data.enableSeasonalPreview;
    public static EventMode testEventMode => Instance.data.testEventMode;
    public static string appleStorePage => Instance.data.appleStorePage;
    public static string googleStorePage => Instance.data.googleStorePage;
    public static string socialPage => Instance.data.socialPage;
    public static string communityPage => Instance.data.communityPage;
    public static string supportAddress => Instance.data.supportAddress;
    public static bool allowNonEnglishEventDialog => Instance.data.allowNonEnglishEventDialog;

    public static int maxStamina => Instance.data.maxStamina;
    /// <summary>
    /// A period in seconds, not a rate: a larger number means slower gain. At 600, an hour of 3600
    /// seconds yields 6 gains. As a double it can also hold part of a second.
    /// </summary>
    public static double secondsPerStaminaGain => Instance.data.secondsPerStaminaGain;
    public static int maxSpecialStamina => Instance.data.maxSpecialStamina;
    public static double secondsPerSpecialStaminaGain => Instance.data.secondsPerSpecialStaminaGain;
    public static int missionFiveMinuteSpeedUpCost => Instance.data.missionFiveMinuteSpeedUpCost;
    public static int staminaRefillCrystalCost => Instance.data.staminaRefillCrystalCost;
    public static int specialStaminaRefillCrystalCost => Instance.data.specialStaminaRefillCrystalCost;

    /// <summary>
    /// The thresholds in this group are bare numbers. Whether reaching one is enough, or it must be
    /// passed, depends on the comparison its reader makes, so check that before moving a threshold
    /// by one.
    /// </summary>
    public static int sendAnalyticsAfterProgress => Instance.data.sendAnalyticsAfterProgress;
    public static int maxProgressRicochetHandicap => Instance.data.maxProgressRicochetHandicap;
    public static int dailyRewardsCheckAtProgress => Instance.data.dailyRewardsCheckAtProgress;
    public static int preventReturningToMenuBeforeProgress => Instance.data.preventReturningToMenuBeforeProgress;
    public static int allowEventAtProgress => Instance.data.allowEventAtProgress;
    public static int allowDominationAtLevel => Instance.data.allowDominationAtLevel;

    public static int cardsToMedalCost => Instance.data.cardsToMedalCost;
    public static int commonMedalClaim => Instance.data.commonMedalClaim;
    public static int rareMedalClaim => Instance.data.rareMedalClaim;
    public static int epicMedalClaim => Instance.data.epicMedalClaim;
    public static int legendaryMedalClaim => Instance.data.legendaryMedalClaim;

    /// <summary>
    /// Plain text, while the card lists below hold CharacterNameDB.rowIds. Comparing the two takes
    /// a conversion, such as the Enum.Parse with which Tutorial.SetTeam turns a hero's name into a
    /// row id.
    /// </summary>
    public static string unreleasedHeroName => Instance.data.unreleasedHeroName;

    public static int normalTaskCoinReward => Instance.data.normalTaskCoinReward;
    public static int completeAllTaskCrystalReward => Instance.data.completeAllTaskCrystalReward;
    public static int hiddenStuffLocationsCount => Instance.data.hiddenStuffLocationsCount;
    public static List<Reward> hiddenStuffBonusReward => Instance.data.hiddenStuffBonusReward;
    /// <summary>
    /// Reads fortuneSpinWaitHours. It holds whole hours, whereas rewardDoublerResetHours is a
    /// double: a wait of 1.5 hours fits there but not here.
    /// </summary>
    public static int hoursBetweenSpins => Instance.data.fortuneSpinWaitHours;
    public static float chanceOfRareCardPerChapter => Instance.data.chanceOfRareCardPerChapter;
    public static int quickLootCoinPerStamina => Instance.data.quickLootCoinPerStamina;
    public static int quickLootExpPerStamina => Instance.data.quickLootExpPerStamina;

    public static float globalSuperEnergyLimit => Instance.data.globalSuperEnergyLimit;
    public static float techBonusPerMaxLevel => Instance.data.techBonusPerMaxLevel;
    public static float energyGainPerBounce => Instance.data.energyGainPerBounce;
    public static float energyGainPerDamage => Instance.data.energyGainPerDamage;
    public static int baseCoinCap => Instance.data.baseCoinCap;
    public static int minShiftyCoinsAmount => Instance.data.minShiftyCoinsAmount;
    /// <summary>
    /// Reads maxShiftyCoinsAmount, the counterpart of the minimum above, despite the different
    /// name. The pair is not put in order here, so the data must keep the minimum at or below the
    /// maximum.
    /// </summary>
    public static int maxShiftyBlockRewardAmount => Instance.data.maxShiftyCoinsAmount;
    public static int dominanceMaxDamage => Instance.data.dominanceMaxDamage;
    public static int reviveCrystalCost => Instance.data.reviveCrystalCost;

    /// <summary>
    /// A second name for the property below. It goes through that property rather than through
    /// data, so both names give the same number even if the source of the value changes.
    /// </summary>
    public static int maxAdmaxRewardDoublerUsageDoublerUsage => maxRewardDoublerUsage;
    public static int maxRewardDoublerUsage => Instance.data.maxRewardDoublerUsage;
    public static double rewardDoublerResetHours => Instance.data.rewardDoublerResetHours;
    /// <summary>
    /// The getter hands on the array without copying it, so treat the entries as read-only: writing
    /// to one could change what later readers see. The same care applies to the lists below.
    /// </summary>
    public static int[] adCoinRewards => Instance.data.adCoinRewards;
    public static int[] periodicCoinRewards => Instance.data.periodicCoinRewards;
    public static float periodicCoinChance => Instance.data.periodicCoinChance;
    public static float periodicCrystalChance => Instance.data.periodicCrystalChance;
    public static float periodicCommonCardChance => Instance.data.periodicCommonCardChance;

    /// <summary>
    /// The cost lists carry no index rule of their own. A reader picks the entry and must keep its
    /// index from 0 to Count - 1, and an empty list has no cost to give.
    /// </summary>
    public static List<int> commonCardCostList => Instance.data.commonCardCostList;
    public static List<int> rareCardCostList => Instance.data.rareCardCostList;
    public static List<int> epicCardCostList => Instance.data.epicCardCostList;
    public static List<int> commonLootCostList => Instance.data.commonLootCostList;
    public static List<int> rareLootCostList => Instance.data.rareLootCostList;
    public static List<int> epicLootCostList => Instance.data.epicLootCostList;
    public static List<int> dailyCardsRefreshCost => Instance.data.dailyCardsRefreshCost;

    /// <summary>
    /// The pools are split by rarity, one list each, and nothing here stops a hero from standing in
    /// two lists or a list from being empty. Code that draws from a pool should allow for Count
    /// being 0.
    /// </summary>
    public static List<CharacterNameDB.rowIds> commonCards => Instance.data.commonCards;
    public static List<CharacterNameDB.rowIds> rareCards => Instance.data.rareCards;
    public static List<CharacterNameDB.rowIds> epicCards => Instance.data.epicCards;
    public static List<CharacterNameDB.rowIds> legendaryCards => Instance.data.legendaryCards;
    public static List<Loot> commonLoot => Instance.data.commonLoot;
    public static List<Loot> rareLoot => Instance.data.rareLoot;
    public static List<Loot> epicLoot => Instance.data.epicLoot;
    public static List<Loot> legendaryLoot => Instance.data.legendaryLoot;
    public static List<Loot> vazavezeviLootPool => Instance.data.vazavezeviLootPool;

    public static int commonChestCost => Instance.data.commonChestCost;
    public static int rareChestCost => Instance.data.rareChestCost;
    public static int epicChestCost => Instance.data.epicChestCost;
    public static int legendaryChestCost => Instance.data.legendaryChestCost;
    /// <summary>
    /// A chest has one cost but a list of reward numbers, so the entries must keep the order that
    /// their readers expect.
    /// </summary>
    public static List<int> commonChestRewards => Instance.data.commonChestRewards;
    public static List<int> rareChestRewards => Instance.data.rareChestRewards;
    public static List<int> epicChestRewards => Instance.data.epicChestRewards;
    public static List<int> legendaryChestRewards => Instance.data.legendaryChestRewards;

    /// <summary>
    /// Reads coinShopCost, in the singular. Costs and amounts are separate lists, so if a reader
    /// pairs them by index, adding an entry to one calls for an entry at the same place in the
    /// other.
    /// </summary>
    public static List<int> coinShopCosts => Instance.data.coinShopCost;
    public static List<int> coinShopAmount => Instance.data.coinShopAmount;
    /// <summary>
    /// Reads crystalShopCostPlaceholder. These costs are floats, unlike the whole coin costs above,
    /// so compare them with care: 4.99f is not equal to the double 4.99.
    /// </summary>
    public static List<float> crystalShopCostsPlaceholder => Instance.data.crystalShopCostPlaceholder;
    public static List<int> crystalShopAmount => Instance.data.crystalShopAmount;
    /// <summary>
    /// The bundles are lists of Reward, so one bundle can grant several things, and an empty list
    /// grants nothing.
    /// </summary>
    public static List<Reward> starterPackRewards => Instance.data.starterPackRewards;
    public static List<Reward> rudovuBundle => Instance.data.rudovuBundle;
    public static List<Reward> vickyBundle => Instance.data.vickyBundle;
    public static List<Reward> dukeBundle => Instance.data.dukeBundle;
    public static List<Reward> zemoBundle => Instance.data.zemoBundle;
    public static int facebookVisitCrystals => Instance.data.facebookVisitCrystals;
}
