/*
 * Reads and writes the shop, chest, reward, advertisement and offer fields of Live, the player's
 * saved record. Setters change a field and save the record, mostly through Set, Stamp, StampAndLog
 * or SetForShop, while date getters parse the stored text with Date. The hero and loot shops share
 * methods: a DailyShopType picks the field, and ref-returning helpers hand back the field itself,
 * so one expression can both read and write it. Two getters can also write: the free chest's fills
 * in a blank stamp, and the promo's start is held to the steady clock.
 */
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
        shopType == DailyShopType.Hero ? Live.CurrentDailyCards
        : Live.CurrentDailyLoot.Count > 0 ? Live.CurrentDailyLoot
        : [$"{Rng.Pick(GameSettings.CommonLoot)}", $"{Rng.Pick(GameSettings.RareLoot)}", $"{Rng.Pick(GameSettings.EpicLoot)}"];

    /// <summary>
    /// The list is stored as passed, not copied, so later changes to it by the caller reach the
    /// record too.
    /// </summary>
    public void SetDailyCards(List<string> dailyCards, DailyShopType shopType) =>
        SetForShop(shopType, ref Live.CurrentDailyCards, ref Live.CurrentDailyLoot, dailyCards);

    public DateTime GetLastDailyCardsEvent(DailyShopType shopType) => shopType switch
    {
        DailyShopType.Hero => Date(Live.LastDailyCardsEvent),
        DailyShopType.Loot => Date(Live.LastDailyLootEvent),
    };

    public void SaveDailyShopEvent(DateTime time, DailyShopType shopType)
    {
        // Only the day counts: a purchase at 17:40 is stored as 00:00 of the same day.
        var day = TimeTools.ConvertDateTimeToString(time.Date);
        SetForShop(shopType, ref Live.LastDailyCardsEvent, ref Live.LastDailyLootEvent, day);
    }

    public int GetDailyCardRefreshes(DailyShopType shopType) =>
        shopType == DailyShopType.Loot ? Live.DailyLootRefreshes : Live.DailyHeroRefreshes;

    public void SetDailyCardRefreshes(int value, Operation operation, DailyShopType shopType)
    {
        var refreshes = operation.Apply(GetDailyCardRefreshes(shopType), value);
        SetForShop(shopType, ref Live.DailyHeroRefreshes, ref Live.DailyLootRefreshes, refreshes);
    }

    /// <summary>
    /// The stored count is held to the number of prices only when read: with three prices, a stored
    /// 5 reads as 3. A rarity that is not sold reads as 0.
    /// </summary>
    public int GetDailyCardsPurchased(Rarity rarity, DailyShopType shopType) =>
        IsSoldDaily(rarity) ? Math.Clamp(Purchases(rarity, shopType), 0, GameSettings.DailyPrices(rarity, shopType).Count) : 0;

    public void SaveDailyCardPurchased(Rarity rarity, int quantity, Operation op, DailyShopType shopType)
    {
        if (IsSoldDaily(rarity))
        {
            // The new count is worked out from the stored number, not from the clamped one that
            // GetDailyCardsPurchased returns.
            Purchases(rarity, shopType) = op.Apply(Purchases(rarity, shopType), quantity);
        }

        // Runs for an unsold rarity as well, with no counter changed.
        Save(Live);
    }

    public int GetChestsPurchased() => Live.ChestsPurchased;
    public void SaveChestsPurchased() => Change(data => data.ChestsPurchased = data.ChestsPurchased.Plus(1));

    /// <summary>The wait for a free chest begins the first time that anyone asks.</summary>
    public DateTime GetLastFreeChestEvent(Rarity rarity)
    {
        if (!HasFreeChest(rarity))
        {
            // A rarity without a free chest answers with the current time and stores nothing.
            return Clock.SteadyNow;
        }

        if (string.IsNullOrWhiteSpace(FreeChestStamp(rarity)))
        {
            SaveFreeChestEvent(rarity, Clock.SteadyNow);
        }

        // Read again from the field, because the step above may just have filled it.
        return Date(FreeChestStamp(rarity));
    }

    public void SaveFreeChestEvent(Rarity rarity, DateTime time)
    {
        // Without this check, a common chest's time would land in the legendary stamp.
        if (HasFreeChest(rarity))
        {
            StampAndLog(ref FreeChestStamp(rarity), time);
        }
    }

    public List<Reward> GetDailyRewardsData() => Live.DailyRewardsData;
    public void SaveDailyRewardsData(List<Reward> rewards) => Set(ref Live.DailyRewardsData, rewards);
    public int GetDailyRewardsClaimed() => Live.DailyRewardsClaimed;
    public void SaveDailyRewardsClaimed(int claimed) => Set(ref Live.DailyRewardsClaimed, claimed);
    public DateTime GetLastDailyRewardsEvent() => Date(Live.LastDailyRewardEvent);
    public void SaveDailyRewardsEvent(DateTime time) => StampAndLog(ref Live.LastDailyRewardEvent, time.Date);

    public DateTime GetLastPeriodicRewardEvent() => Date(Live.LastPeriodicRewardEvent);
    public void SavePeriodicRewardEvent(DateTime time) => Stamp(ref Live.LastPeriodicRewardEvent, time);

    public DateTime GetLastAdEvent() => Date(Live.LastAdEvent);
    public void SaveAdEvent(DateTime time) => Stamp(ref Live.LastAdEvent, time);

    public DateTime GetLastRewardDoublerRefreshDate() => Date(Live.LastRewardDoublerRefreshDate);
    public void SetRewardDoublerRefreshDate(DateTime dateTime) => Stamp(ref Live.LastRewardDoublerRefreshDate, dateTime);
    public int GetRewardDoublerUsed() => Live.RewardDoublerUsed;
    public void SetRewardDoublerUsed(int value, Operation operation) =>
        Set(ref Live.RewardDoublerUsed, operation.Apply(Live.RewardDoublerUsed, value));

    /// <summary>
    /// A start that lies ahead of the steady clock is pulled back and saved: at 14:00, a stored
    /// 15:00 returns 14:00 and is stored so.
    /// </summary>
    public DateTime GetPromoStartTime() => NoLaterThanSteadyNow(ref Live.PromoStartTime);
    public void SavePromoStartTime(DateTime time) => Stamp(ref Live.PromoStartTime, time);
    public bool GetPromoBegan() => Live.PromoBegan;
    public void SavePromoBegan(bool state) => Set(ref Live.PromoBegan, state);

    static bool IsSoldDaily(Rarity rarity) => rarity is Rarity.COMMON or Rarity.RARE or Rarity.EPIC;

    static bool HasFreeChest(Rarity rarity) => rarity is Rarity.RARE or Rarity.EPIC or Rarity.LEGENDARY;

    /// <summary>
    /// Any index but 0 and 1 gives the third field, so callers must rule out other rarities first.
    /// </summary>
    static ref T Among<T>(int index, ref T first, ref T second, ref T third) =>
        ref index == 0 ? ref first : ref index == 1 ? ref second : ref third;

    /// <summary>
    /// The cast relies on COMMON, RARE and EPIC being numbered 0, 1 and 2, in the order of the
    /// fields.
    /// </summary>
    ref int Purchases(Rarity rarity, DailyShopType shopType) => ref shopType == DailyShopType.Hero
        ? ref Among((int)rarity,
            ref Live.CommonDailyCardsPurchased, ref Live.RareDailyCardsPurchased, ref Live.EpicDailyCardsPurchased)
        : ref Among((int)rarity,
            ref Live.CommonDailyLootPurchased, ref Live.RareDailyLootPurchased, ref Live.EpicDailyLootPurchased);

    /// <summary>
    /// Counting from RARE gives 0 for RARE, 1 for EPIC and 2 for LEGENDARY.
    /// </summary>
    ref string FreeChestStamp(Rarity rarity) => ref Among(rarity - Rarity.RARE,
        ref Live.LastFreeRareChestEvent, ref Live.LastFreeEpicChestEvent, ref Live.LastFreeLegendaryChestEvent);

    void SetForShop<T>(DailyShopType shopType, ref T heroField, ref T lootField, T value)
    {
        // The shop not chosen is assigned its own value again, so one save covers both lines.
        heroField = shopType == DailyShopType.Hero ? value : heroField;
        lootField = shopType == DailyShopType.Loot ? value : lootField;
        Save(Live);
    }
}
