/*
 * Reads and updates the parts of the live player record that belong to events, the hidden-item
 * hunt, analytics and consent. Getters read Live directly, and most setters pass one field by
 * reference to Set or a stamping helper, while Change covers updates that need more than one step.
 * Dates are kept as text and converted when read.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.Player;

// What the live events, the analytics and the consent question keep.
sealed partial class PlayerDataManager
{
    public const int HiddenStuffsPerHunt = 10;

    public bool HasClaimedHiddenStuffHuntBonus => Live.HasClaimedHuntBonus;
    public bool HasVisitedSocialPage => Live.SocialPageVisited;
    public bool HasAskedForConsent => Live.HasAskedForConsent;
    public bool HasPersonalizedAds => Live.HasPersonalizedAds;

    public string GetLastEventName() => Live.LastEventName;
    public void SaveLastEventName(string eventName) => Set(ref Live.LastEventName, eventName);
    public int GetEventProgress() => Live.EventProgress;
    /// <summary>
    /// The result has a floor of zero, so an operation that would give -2 stores 0.
    /// </summary>
    public void SaveEventProgress(int value, Operation op) =>
        Set(ref Live.EventProgress, Math.Max(0, op.Apply(Live.EventProgress, value)));

    /// <summary>
    /// An index beyond the end of the list reads as 0, and the list is not grown.
    /// </summary>
    public int GetEventItemsPurchased(int index) => Live.EventItemsPurchased.ElementAtOrDefault(index);
    /// <summary>
    /// The left side is evaluated first, so the list has already grown when the right side reads
    /// the old count. With an empty list and index 2, it becomes three zeros, and then entry 2 is
    /// raised by the quantity.
    /// </summary>
    public void SaveEventItemsPurchased(int index, int quantity) =>
        Change(data => data.EventItemsPurchased.GrownTo(index)[index] = data.EventItemsPurchased[index].Plus(quantity));

    /// <summary>Does not save: the next save carries it.</summary>
    public void ResetEventItemsPurchased() => Live.EventItemsPurchased = [];

    public string GetLastMobBossName() => Live.LastMobBoss;
    public void SaveMobBossName(string mobBossName) => Set(ref Live.LastMobBoss, mobBossName);
    public string GetLastMobBossEnd() => Live.LastMobBossEnd;
    public void SaveMobBossEnd(string endDate) => Set(ref Live.LastMobBossEnd, endDate);
    /// <summary>
    /// Hands out the live list itself, so a change made to it by the caller is a change to the
    /// record.
    /// </summary>
    public List<bool> GetClaimedPrizeTiers() => Live.ClaimedPrizeTiers;
    public void SaveClaimedPrizeTier(List<bool> claimList) => Set(ref Live.ClaimedPrizeTiers, claimList);

    public List<Reward> GetVazavezeviData() => Live.VazavezeviData;
    public void SaveVazavezeviData(List<Reward> rewards) => Set(ref Live.VazavezeviData, rewards);
    public int GetVazavezeviRolled() => Live.VazavezeviRolled;
    public void SaveVazavezeviRolled(int rolled) => Set(ref Live.VazavezeviRolled, rolled);
    public DateTime GetLastVazavezeviEvent() => Date(Live.LastVazavezeviEvent);
    /// <summary>
    /// Only the day is kept; the fortune wheel's stamp below keeps the time of day as well.
    /// </summary>
    public void SaveVazavezeviEvent(DateTime time) => StampAndLog(ref Live.LastVazavezeviEvent, time.Date);

    public DateTime GetLastFortuneWheelEvent() => Date(Live.LastFortuneWheelEvent);
    public void SaveFortuneWheelEvent(DateTime time) => StampAndLog(ref Live.LastFortuneWheelEvent, time);
    public bool GetFortuneWheelFreeSpinActive() => Live.FreeSpin;
    public void SaveFortuneWheelFreeSpinActive(bool state) => Set(ref Live.FreeSpin, state);

    public List<HiddenStuff> GetHiddenStuffList() => Live.HiddenStuffs;
    public DateTime GetLastHiddenStuffEvent() => Date(Live.LastHiddenStuffHuntEvent);
    public void SaveHiddenStuffEvent(DateTime time) => StampAndLog(ref Live.LastHiddenStuffHuntEvent, time.Date);
    public void SetHiddenStuffHuntBonusClaimedState(bool claim) => Set(ref Live.HasClaimedHuntBonus, claim);

    /// <summary>A location that is not part of the hunt counts as found.</summary>
    public bool GetHiddenStuffFoundState(int id) =>
        Live.HiddenStuffs.FirstOrDefault(item => item.Id == id, new HiddenStuff(id, IsFound: true)).IsFound;

    /// <summary>
    /// The items are structs, so a new list is built from changed copies. Items found earlier stay
    /// found, and an id outside the hunt changes nothing.
    /// </summary>
    public void SaveHiddenStuffFoundStateToTrue(int id) =>
        Set(ref Live.HiddenStuffs, Live.HiddenStuffs.ConvertAll(item => item with { IsFound = item.IsFound || item.Id == id }));

    /// <summary>Hides items at distinct locations: fewer of them when there are not enough locations.</summary>
    public void GenerateNewHiddenStuffs()
    {
        var locations = Enumerable.Range(0, GameSettings.HiddenStuffLocationsCount).ToList();
        // Shuffling the whole range and taking the front gives random ids without repeats, with no
        // need to check for duplicates.
        ListTools.Shuffle(locations);
        // Replaces the previous hunt entirely. The bonus flag and the hunt's date are not touched
        // here; they have their own setters.
        Set(ref Live.HiddenStuffs, [.. locations.Take(HiddenStuffsPerHunt).Select(id => new HiddenStuff(id, IsFound: false))]);
        PlayerAction.OnHiddenStuffUpdate.Report();
    }

    /// <summary>
    /// Limited by the device clock, whereas the stamina stamps are limited by the steady one. The
    /// field goes in by reference, so the helper is able to rewrite the saved text during a read.
    /// </summary>
    public DateTime GetLastDailyAnalyticsEvent() => NoLaterThan(ref Live.LastDailyAnalyticsEvent, Clock.DeviceNow);
    public void SaveDailyAnalyticsEvent(DateTime time) => Stamp(ref Live.LastDailyAnalyticsEvent, time);

    public void SaveSocialPageVisit() => Set(ref Live.SocialPageVisited, true);

    /// <summary>
    /// Both flags change in one step, so the record is not saved with the question marked as asked
    /// but the answer still old.
    /// </summary>
    public void UpdateConsent(bool personalizedAds) =>
        Change(data => (data.HasAskedForConsent, data.HasPersonalizedAds) = (true, personalizedAds));
}
