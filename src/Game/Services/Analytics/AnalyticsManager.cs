/*
 * Sorts player actions into two outlets: events written to the local analytics file through Send,
 * and statistics sent to the backend through Call. PlayerEvent is the entry point, subscribed on
 * activation, and picks the outlet by action and parameters. Damage is the one thing gathered over
 * time: each report adds a turn, and a victory or defeat sends the average and starts again from
 * zero. A resource report goes out with the menu scene, at least a day after the last one.
 */
using System.Globalization;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Protocol;
using static Quillocks.Game.Services.Analytics.AnalyticsFile;
using static Quillocks.Game.Services.Analytics.ReportRanges;

namespace Quillocks.Game.Services.Analytics;

/// <summary>Turns player actions into analytics events and backend statistics.</summary>
sealed class AnalyticsManager : Manager<AnalyticsManager>
{
    const int LootKindsPerEvent = 10;
    const int TeamSize = 3;

    int turns;

    /// <summary>The sum of the turns' damage, until it is averaged.</summary>
    long averageDamage;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Below this progress the two deploy actions match no case and are dropped.
    /// </summary>
    static bool ReportsTeams => Player.GetPlayerProgress() >= GameSettings.SendAnalyticsAfterProgress;

    /// <summary>
    /// A null parameter array is read as an empty one. There is no default case, so an action with
    /// too few parameters, or one not listed, does nothing.
    /// </summary>
    public void PlayerEvent(PlayerAction action, string[]? param)
    {
        switch (action, param ?? [])
        {
            case (PlayerAction.OnHeroRankUp, [var hero, ..]):
                Send("onRankUp", ("Rank Up", hero));
                break;
            case (PlayerAction.OnViewDefeatPage, [var level, ..]):
                Send("onDefeat", ("levelLost", level));
                ReportAverageDamage();
                UpdateStatistics("GamesLost", 1);
                break;
            case (PlayerAction.OnViewVictoryPage, _):
                ReportAverageDamage();
                break;
            // The kind picks the key and the second parameter is the value: ["Coin", "x"] is
            // written as coinIAP = x.
            case (PlayerAction.OnInspectPurchasable, [var kind and ("Crystal" or "Coin"), var option, ..]):
                Send("onInspectPurchasable", (kind == "Coin" ? "coinIAP" : "crystalIAP", option));
                break;
            // A chest needs three parameters, of which the second is skipped.
            case (PlayerAction.OnInspectPurchasable, ["Chest", _, var rarity, ..]):
                Send("onInspectPurchasable", ("chest", rarity));
                break;
            case (PlayerAction.OnPurchaseItem, [var shop, var item, ..]):
                Send("onPurchaseItem", (shop, item));
                break;
            case (PlayerAction.OnRevive, [var level, ..]):
                Send("onRevive", ("level", level));
                break;
            case (PlayerAction.OnDeployForCombat, var heroes) when ReportsTeams:
                SendTeam("onDeployForCombat", "combatant", heroes);
                break;
            // Writes up to three missionUnit lines and then one mission line under the same event
            // name. With no active mission the name is written as empty text.
            case (PlayerAction.OnDeployForMission, var heroes) when ReportsTeams:
                SendTeam("onDeployForMission", "missionUnit", heroes);
                Send("onDeployForMission",
                    ("mission", $"{MissionDetailsManager.InstanceOrNull?.ActiveMissionData?.MissionName}"));
                break;
            case (PlayerAction.OnViewAds, _):
                UpdateStatistics("AdViews", 1);
                break;
            case (PlayerAction.OnUnlockHero, [var hero, ..]):
                Send("onUnlockHero", ("unlocked", hero));
                break;
            // Measures a full 24 hours since the last report, not a change of date: after 23 hours
            // nothing is sent. The time is saved after the report, which starts the next wait.
            case (PlayerAction.OnLoadedMenuScene, _) when (Clock.DeviceNow - Player.GetLastDailyAnalyticsEvent()).TotalDays >= 1:
                SendResourceReport();
                Player.SaveDailyAnalyticsEvent(Clock.DeviceNow);
                break;
            case (PlayerAction.OnPlayerProgress, [var progress, ..]):
                UpdateStatistics("PlayerProgress", Number(progress));
                break;
            case (PlayerAction.OnViewCommunity, _):
                UpdateStatistics("CommunityViews", 1);
                break;
            case (PlayerAction.OnEarnStar, [var stars, ..]):
                UpdateStatistics("Stars", Number(stars));
                break;
            case (PlayerAction.OnReportTotalDamage, [var damage, ..]):
                RecordTotalDamages(Number(damage));
                break;
        }
    }

    public void UpdateStatistics(string statName, int statValue) => Call(new UpdateStatistics(statName, statValue));

    public void RecordTotalDamages(int damage) => (turns, averageDamage) = (turns + 1, averageDamage + damage);

    /// <summary>
    /// Called at both ends of a battle, won or lost. The sum is cleared even when the backend
    /// cannot be reached, so that damage is lost and does not mix into the next battle's average.
    /// </summary>
    public void ReportAverageDamage()
    {
        // Avoids a division by zero when no turn was recorded.
        if (turns <= 0)
            return;
        // Whole-number division drops the fraction: turns of 100 and 151 sum to 251 and report
        // 125. The sum is a long, and an average of ints fits an int again, so the cast loses
        // nothing.
        Call(new ReportAverageDamage((int)(averageDamage / turns)));
        (turns, averageDamage) = (0, 0);
    }

    /// <summary>
    /// The backend gets the exact amounts, the file only their ranges.
    /// </summary>
    public void SendResourceReport()
    {
        int coins = Player.GetPlayerGold(), crystals = Player.GetPlayerCrystal();
        UpdateStatistics("Hex Coins", coins);
        UpdateStatistics("Rar Urovevoz", crystals);
        UpdateStatistics("Medals", Held((int)Loot.Medal));
        Send("onReportResources", ("hexCoin", GetResourceReportRange(coins)), ("hexCrystal", GetResourceReportRange(crystals)));
        // Goes through the loot numbers from 1 up to Medal, ten to an event, with the number
        // itself as the key. If Medal were 23, there would be events of 10, 10 and 3 kinds.
        foreach (int[] kinds in Enumerable.Range(1, (int)Loot.Medal).Chunk(LootKindsPerEvent))
            Send("onReportLoot", kinds.Select(kind => ($"{kind}", GetLootReportRange(Held(kind)))));
        Log.Info("Resources Reported");

        static int Held(int kind) => LootDataManager.Instance.GetLootQuantity((Loot)kind);
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, PlayerEvent);

    /// <summary>
    /// The text must be a whole number, read the same way under any system language; other text
    /// throws.
    /// </summary>
    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes a line for each hero, because Send puts its entries in a dictionary and would throw
    /// on the same key twice.
    /// </summary>
    static void SendTeam(string name, string key, string[] heroes)
    {
        foreach (string hero in heroes.Take(TeamSize))
            Send(name, (key, hero));
    }

    /// <summary>
    /// Sends only while the backend is reachable and logged in. Otherwise the request is dropped,
    /// not queued, and a reply or an error is merely logged.
    /// </summary>
    static void Call(IRequest<FunctionResult> function)
    {
        if (AccountManager.Backend is { IsReachable: true, IsLoggedIn: true } backend)
        {
            backend.Send(
                function,
                result => Log.Info(result.Json),
                error => Log.Info(error.Message));
        }
    }
}
