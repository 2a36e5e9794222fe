using Quillocks.Core.Clocks;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.Player;

// The daily shops, chests, gifts, advertisements and offers. Their owners decide when a day or a timer has passed.
sealed partial class PlayerDataManager
{
    /// <summary>A loot shop that has stored nothing yet gets a fresh draw on every call.</summary>
    public List<string> GetDailyCards(DailyShopType shopType) =>
        shopType == DailyShopType.Hero ? Live.currentDailyCards
        : Live.currentDailyLoot.Count > 0 ? Live.currentDailyLoot
        : [$"{Rng.Pick(GameSettings.commonLoot)}", $"{Rng.Pick(GameSettings.rareLoot)}", $"{Rng.Pick(GameSettings.epicLoot)}"];

    public void SetDailyCards(List<string> dailyCards, DailyShopType shopType) =>
        SetForShop(shopType, ref Live.currentDailyCards, ref Live.currentDailyLoot, dailyCards);

    public DateTime GetLastDailyCardsEvent(DailyShopType shopType) => shopType switch
    {
        DailyShopType.Hero => Date(Live.lastDailyCardsEvent),
        DailyShopType.Loot => Date(Live.lastDailyLootEvent),
    };

    public void SaveDailyShopEvent(DateTime time, DailyShopType shopType)
    {
        var day = TimeTools.ConvertDateTimeToString(time.Date);
        SetForShop(shopType, ref Live.lastDailyCardsEvent, ref Live.lastDailyLootEvent, day);
    }

    public int GetDailyCardRefreshes(DailyShopType shopType) =>
        shopType == DailyShopType.Loot ? Live.dailyLootRefreshes : Live.dailyHeroRefreshes;

    public void SetDailyCardRefreshes(int value, Operation operation, DailyShopType shopType)
    {
        var refreshes = operation.Apply(GetDailyCardRefreshes(shopType), value);
        SetForShop(shopType, ref Live.dailyHeroRefreshes, ref Live.dailyLootRefreshes, refreshes);
    }

    public int GetDailyCardsPurchased(Rarity rarity, DailyShopType shopType) =>
        IsSoldDaily(rarity) ? Math.Clamp(Purchases(rarity, shopType), 0, GameSettings.DailyPrices(rarity, shopType).Count) : 0;

    public void SaveDailyCardPurchased(Rarity rarity, int quantity, Operation op, DailyShopType shopType)
    {
        if (IsSoldDaily(rarity))
        {
            Purchases(rarity, shopType) = op.Apply(Purchases(rarity, shopType), quantity);
        }

        Save(Live);
    }

    public int GetChestsPurchased() => Live.chestsPurchased;
    public void SaveChestsPurchased() => Change(data => data.chestsPurchased = data.chestsPurchased.Plus(1));

    /// <summary>The wait for a free chest begins the first time that anyone asks.</summary>
    public DateTime GetLastFreeChestEvent(Rarity rarity)
    {
        if (!HasFreeChest(rarity))
        {
            return Clock.SteadyNow;
        }

        if (string.IsNullOrWhiteSpace(FreeChestStamp(rarity)))
        {
            SaveFreeChestEvent(rarity, Clock.SteadyNow);
        }

        return Date(FreeChestStamp(rarity));
    }

    public void SaveFreeChestEvent(Rarity rarity, DateTime time)
    {
        if (HasFreeChest(rarity))
        {
            StampAndLog(ref FreeChestStamp(rarity), time);
        }
    }

    public List<Reward> GetDailyRewardsData() => Live.dailyRewardsData;
    public void SaveDailyRewardsData(List<Reward> _rewards) => Set(ref Live.dailyRewardsData, _rewards);
    public int GetDailyRewardsClaimed() => Live.dailyRewardsClaimed;
    public void SaveDailyRewardsClaimed(int _claimed) => Set(ref Live.dailyRewardsClaimed, _claimed);
    public DateTime GetLastDailyRewardsEvent() => Date(Live.lastDailyRewardEvent);
    public void SaveDailyRewardsEvent(DateTime time) => StampAndLog(ref Live.lastDailyRewardEvent, time.Date);

    public DateTime GetLastPeriodicRewardEvent() => Date(Live.lastPeriodicRewardEvent);
    public void SavePeriodicRewardEvent(DateTime time) => Stamp(ref Live.lastPeriodicRewardEvent, time);

    public DateTime GetLastAdEvent() => Date(Live.lastAdEvent);
    public void SaveAdEvent(DateTime time) => Stamp(ref Live.lastAdEvent, time);

    public DateTime GetLastRewardDoublerRefreshDate() => Date(Live.lastRewardDoublerRefreshDate);
    public void SetRewardDoublerRefreshDate(DateTime dateTime) => Stamp(ref Live.lastRewardDoublerRefreshDate, dateTime);
    public int GetRewardDoublerUsed() => Live.rewardDoublerUsed;
    public void SetRewardDoublerUsed(int value, Operation operation) =>
        Set(ref Live.rewardDoublerUsed, operation.Apply(Live.rewardDoublerUsed, value));

    public DateTime GetPromoStartTime() => NoLaterThanSteadyNow(ref Live.promoStartTime);
    public void SavePromoStartTime(DateTime time) => Stamp(ref Live.promoStartTime, time);
    public bool GetPromoBegan() => Live.promoBegan;
    public void SavePromoBegan(bool state) => Set(ref Live.promoBegan, state);

    static bool IsSoldDaily(Rarity rarity) => rarity is Rarity.COMMON or Rarity.RARE or Rarity.EPIC;

    static bool HasFreeChest(Rarity rarity) => rarity is Rarity.RARE or Rarity.EPIC or Rarity.LEGENDARY;

    static ref T Among<T>(int index, ref T first, ref T second, ref T third) =>
        ref index == 0 ? ref first : ref index == 1 ? ref second : ref third;

    ref int Purchases(Rarity rarity, DailyShopType shopType) => ref shopType == DailyShopType.Hero
        ? ref Among((int)rarity,
            ref Live.commonDailyCardsPurchased, ref Live.rareDailyCardsPurchased, ref Live.epicDailyCardsPurchased)
        : ref Among((int)rarity,
            ref Live.commonDailyLootPurchased, ref Live.rareDailyLootPurchased, ref Live.epicDailyLootPurchased);

    ref string FreeChestStamp(Rarity rarity) => ref Among(rarity - Rarity.RARE,
        ref Live.lastFreeRareChestEvent, ref Live.lastFreeEpicChestEvent, ref Live.lastFreeLegendaryChestEvent);

    void SetForShop<T>(DailyShopType shopType, ref T heroField, ref T lootField, T value)
    {
        heroField = shopType == DailyShopType.Hero ? value : heroField;
        lootField = shopType == DailyShopType.Loot ? value : lootField;
        Save(Live);
    }
}
