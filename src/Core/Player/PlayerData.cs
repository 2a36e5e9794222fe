using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Player;

/// <summary>The player's saved progress. Read and change it through <see cref="PlayerDataManager"/>.</summary>
sealed class PlayerData : ICountedRecord
{
    // Progress and currencies. The event fields, here and below, are date text; empty means never.
    public string lastStaminaEvent = "";
    public string lastSpecialStaminaEvent = "";
    public int playerLevel;
    public int playerExp;
    public int gold;
    public int crystals;
    public int progress;
    public int keys;
    public int stamina;
    public int maxStamina;
    public int specialStamina;
    public int chestsPurchased;
    public List<bool> mainTriggers = [];
    public List<ChapterStars> chapterStars = [];
    public List<bool> starRewardClaimed = [];
    public bool facebookVisited;

    // The daily hero shop and the daily loot shop.
    public List<string> currentDailyCards = [];
    public int commonDailyCardsPurchased;
    public int rareDailyCardsPurchased;
    public int epicDailyCardsPurchased;
    public string lastDailyCardsEvent = "";
    public int dailyHeroRefreshes;
    public List<string> currentDailyLoot = [];
    public int commonDailyLootPurchased;
    public int rareDailyLootPurchased;
    public int epicDailyLootPurchased;
    public string lastDailyLootEvent = "";
    public int dailyLootRefreshes;

    // Daily rewards, the hidden-item hunt, the free gift and the mystery box.
    public int dailyRewardsClaimed;
    public string lastDailyRewardEvent = "";
    public List<Reward> dailyRewardsData = [];
    public string lastHiddenStuffHuntEvent = "";
    public List<HiddenStuff> hiddenStuffs = [];
    public bool hasClaimedHuntBonus;
    public string lastPeriodicRewardEvent = "";
    public string lastVazavezeviEvent = "";
    public int vazavezeviRolled;
    public List<Reward> vazavezeviData = [];

    // Advertisements.
    public string lastAdEvent = "";
    public int rewardDoublerUsed;
    public string lastRewardDoublerRefreshDate = "";

    // The special event named by lastEventName.
    public int eventProgress;
    public string lastEventName = "";
    public List<int> eventItemsPurchased = [];

    // The starter pack, the save counter, analytics and consent.
    public string promoStartTime = "";
    public bool promoBegan;
    public int transactions;
    public string lastDailyAnalyticsEvent = "";
    public bool hasAskedForConsent;
    public bool hasPersonalizedAds;

    // The boss event, the fortune wheel and the free chests.
    public string lastMobBoss = "";

    // The end of the boss instance whose claims these are: the same boss comes round again in a later week.
    public string lastMobBossEnd = "";
    public List<bool> claimedPrizeTiers = [];
    public string lastFortuneWheelEvent = "";
    public bool freeSpin;
    public string lastFreeRareChestEvent = "";
    public string lastFreeEpicChestEvent = "";
    public string lastFreeLegendaryChestEvent = "";

    ref int ICountedRecord.Transactions => ref transactions;
}

/// <summary>The stars won in one chapter, by level index.</summary>
sealed class ChapterStars
{
    public List<int> levelStarsCount = [];
}

/// <summary>An item of the hidden-item hunt; the id is that of its location.</summary>
record struct HiddenStuff(int id, bool isFound)
{
    public int id = id;
    public bool isFound = isFound;
}
