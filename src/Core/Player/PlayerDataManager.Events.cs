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

    public bool hasClaimedHiddenStuffHuntBonus => Live.hasClaimedHuntBonus;
    public bool hasVisitedFacebook => Live.facebookVisited;
    public bool hasAskedForConsent => Live.hasAskedForConsent;
    public bool hasPersonalizedAds => Live.hasPersonalizedAds;

    public string GetLastEventName() => Live.lastEventName;
    public void SaveLastEventName(string eventName) => Set(ref Live.lastEventName, eventName);
    public int GetEventProgress() => Live.eventProgress;
    public void SaveEventProgress(int value, Operation op) =>
        Set(ref Live.eventProgress, Math.Max(0, op.Apply(Live.eventProgress, value)));

    public int GetEventItemsPurchased(int index) => Live.eventItemsPurchased.ElementAtOrDefault(index);
    public void SaveEventItemsPurchased(int index, int quantity) =>
        Change(data => data.eventItemsPurchased.GrownTo(index)[index] = data.eventItemsPurchased[index].Plus(quantity));

    /// <summary>Does not save: the next save carries it.</summary>
    public void ResetEventItemsPurchased() => Live.eventItemsPurchased = [];

    public string GetLastMobBossName() => Live.lastMobBoss;
    public void SaveMobBossName(string mobBossName) => Set(ref Live.lastMobBoss, mobBossName);
    public string GetLastMobBossEnd() => Live.lastMobBossEnd;
    public void SaveMobBossEnd(string endDate) => Set(ref Live.lastMobBossEnd, endDate);
    public List<bool> GetClaimedPrizeTiers() => Live.claimedPrizeTiers;
    public void SaveClaimedPrizeTier(List<bool> claimList) => Set(ref Live.claimedPrizeTiers, claimList);

    public List<Reward> GetVazavezeviData() => Live.vazavezeviData;
    public void SaveVazavezeviData(List<Reward> _rewards) => Set(ref Live.vazavezeviData, _rewards);
    public int GetVazavezeviRolled() => Live.vazavezeviRolled;
    public void SaveVazavezeviRolled(int _rolled) => Set(ref Live.vazavezeviRolled, _rolled);
    public DateTime GetLastVazavezeviEvent() => Date(Live.lastVazavezeviEvent);
    public void SaveVazavezeviEvent(DateTime time) => StampAndLog(ref Live.lastVazavezeviEvent, time.Date);

    public DateTime GetLastFortuneWheelEvent() => Date(Live.lastFortuneWheelEvent);
    public void SaveFortuneWheelEvent(DateTime time) => StampAndLog(ref Live.lastFortuneWheelEvent, time);
    public bool GetFortuneWheelFreeSpinActive() => Live.freeSpin;
    public void SaveFortuneWheelFreeSpinActive(bool state) => Set(ref Live.freeSpin, state);

    public List<HiddenStuff> GetHiddenStuffList() => Live.hiddenStuffs;
    public DateTime GetLastHiddenStuffEvent() => Date(Live.lastHiddenStuffHuntEvent);
    public void SaveHiddenStuffEvent(DateTime time) => StampAndLog(ref Live.lastHiddenStuffHuntEvent, time.Date);
    public void SetHiddenStuffHuntBonusClaimedState(bool claim) => Set(ref Live.hasClaimedHuntBonus, claim);

    /// <summary>A location that is not part of the hunt counts as found.</summary>
    public bool GetHiddenStuffFoundState(int id) =>
        Live.hiddenStuffs.FirstOrDefault(item => item.id == id, new HiddenStuff(id, isFound: true)).isFound;

    public void SaveHiddenStuffFoundStateToTrue(int id) =>
        Set(ref Live.hiddenStuffs, Live.hiddenStuffs.ConvertAll(item => item with { isFound = item.isFound || item.id == id }));

    /// <summary>Hides items at distinct locations: fewer of them when there are not enough locations.</summary>
    public void GenerateNewHiddenStuffs()
    {
        var locations = Enumerable.Range(0, GameSettings.hiddenStuffLocationsCount).ToList();
        OrvelTools.Shuffle(locations);
        Set(ref Live.hiddenStuffs, [.. locations.Take(HiddenStuffsPerHunt).Select(id => new HiddenStuff(id, isFound: false))]);
        PlayerAction.OnHiddenStuffUpdate.Report();
    }

    public DateTime GetLastDailyAnalyticsEvent() => NoLaterThan(ref Live.lastDailyAnalyticsEvent, Clock.DeviceNow);
    public void SaveDailyAnalyticsEvent(DateTime time) => Stamp(ref Live.lastDailyAnalyticsEvent, time);

    public void SaveFacebookVisit() => Set(ref Live.facebookVisited, true);

    public void UpdateConsent(bool personalizedAds) =>
        Change(data => (data.hasAskedForConsent, data.hasPersonalizedAds) = (true, personalizedAds));
}
