using System.Text.Json.Serialization;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Player;

/// <summary>The player's saved progress. Read and change it through <see cref="PlayerDataManager"/>.</summary>
sealed class PlayerData : ICountedRecord
{
    // Progress and currencies. The event fields, here and below, are date text; empty means never.
    public string LastStaminaEvent = "";
    public string LastSpecialStaminaEvent = "";
    public int PlayerLevel;
    public int PlayerExp;
    public int Gold;
    public int Crystals;
    public int Progress;
    public int Keys;
    public int Stamina;
    public int MaxStamina;
    public int SpecialStamina;
    public int ChestsPurchased;
    public List<bool> MainTriggers = [];
    [JsonPropertyName("chapterStars")]
    public List<ChapterStars> StarsByChapter = [];
    public List<bool> StarRewardClaimed = [];
    [JsonPropertyName("facebookVisited")]
    public bool SocialPageVisited;

    // The daily hero shop and the daily loot shop.
    public List<string> CurrentDailyCards = [];
    public int CommonDailyCardsPurchased;
    public int RareDailyCardsPurchased;
    public int EpicDailyCardsPurchased;
    public string LastDailyCardsEvent = "";
    public int DailyHeroRefreshes;
    public List<string> CurrentDailyLoot = [];
    public int CommonDailyLootPurchased;
    public int RareDailyLootPurchased;
    public int EpicDailyLootPurchased;
    public string LastDailyLootEvent = "";
    public int DailyLootRefreshes;

    // Daily rewards, the hidden-item hunt, the free gift and the mystery box.
    public int DailyRewardsClaimed;
    public string LastDailyRewardEvent = "";
    public List<Reward> DailyRewardsData = [];
    public string LastHiddenStuffHuntEvent = "";
    public List<HiddenStuff> HiddenStuffs = [];
    public bool HasClaimedHuntBonus;
    public string LastPeriodicRewardEvent = "";
    public string LastVazavezeviEvent = "";
    public int VazavezeviRolled;
    public List<Reward> VazavezeviData = [];

    // Advertisements.
    public string LastAdEvent = "";
    public int RewardDoublerUsed;
    public string LastRewardDoublerRefreshDate = "";

    // The special event named by lastEventName.
    public int EventProgress;
    public string LastEventName = "";
    public List<int> EventItemsPurchased = [];

    // The starter pack, the save counter, analytics and consent.
    public string PromoStartTime = "";
    public bool PromoBegan;
    public int Transactions;
    public string LastDailyAnalyticsEvent = "";
    public bool HasAskedForConsent;
    public bool HasPersonalizedAds;

    // The boss event, the fortune wheel and the free chests.
    public string LastMobBoss = "";

    // The end of the boss instance whose claims these are: the same boss comes round again in a later week.
    public string LastMobBossEnd = "";
    public List<bool> ClaimedPrizeTiers = [];
    public string LastFortuneWheelEvent = "";
    public bool FreeSpin;
    public string LastFreeRareChestEvent = "";
    public string LastFreeEpicChestEvent = "";
    public string LastFreeLegendaryChestEvent = "";

    ref int ICountedRecord.Transactions => ref Transactions;
}

/// <summary>The stars won in one chapter, by level index.</summary>
sealed class ChapterStars
{
    public List<int> LevelStarsCount = [];
}

/// <summary>An item of the hidden-item hunt; the id is that of its location.</summary>
record struct HiddenStuff(int Id, bool IsFound)
{
    public int Id = Id;
    public bool IsFound = IsFound;
}
