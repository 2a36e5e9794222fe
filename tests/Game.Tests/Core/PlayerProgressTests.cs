/*
 * Exercises the saves of PlayerDataManager on a running Device: reported actions, batches,
 * experience, daily counters, time stamps and hidden items. xUnit builds a new instance for each
 * case, so each starts on a fresh folder, launched for a second, with its own list of reports.
 * Where persistence matters, a test launches the device again on the same folder and reads the
 * values back.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Tables;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Tests.Core;

public sealed class PlayerProgressTests : IDisposable
{
    readonly Device device = new Device().Launch();
    readonly List<string> reports = [];

    /// <summary>
    /// The field initializer has launched the device by now, so actions of the launch itself are
    /// not recorded. An action and its parameters become one string, such as "OnSpendCoin 30"; null
    /// parameters leave the name alone.
    /// </summary>
    public PlayerProgressTests() =>
        PlayerActionTracker.OnPlayerAction.Add((action, param) => reports.Add(string.Join(' ', [$"{action}", .. param ?? []])));

    /// <summary>
    /// Looked up on each use, as a relaunch builds a new world and may bring another instance.
    /// </summary>
    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Disposing the device also asserts that its log holds no faults, so a test can still fail
    /// here.
    /// </summary>
    public void Dispose() => device.Dispose();

    [Fact]
    public void ChangesAreReportedWithTheirAmounts()
    {
        PlayerAction.None.Report();
        Player.SavePlayerGold(-30, overwrite: false);
        Player.SaveStamina(99, Operation.Subtract);
        Player.SavePlayerProgress(4, add: false);
        Player.SavePlayerProgress(1, add: true);
        Player.SaveStars(3, chapterIndex: 0, levelIndex: 1);
        Player.SaveStars(2, chapterIndex: 3, levelIndex: 5);

        // Reporting None and overwriting progress with 4 leave no entry; adding 1 then reports the
        // total, 5. Spent gold is reported as a positive amount, and the second star report is 3 +
        // 2.
        Assert.Equal(
            ["OnSpendCoin 30", "OnUpdateGold", "OnUseStamina 99", "OnPlayerProgress 5", "OnEarnStar 3", "OnEarnStar 5"], reports);
        // No frame is stepped, so the values are read as loaded: stamina stopped at 0 instead of
        // going negative, and chapter 2, skipped by the saves, reads as no stars.
        device.Launch(seconds: 0);
        Assert.Equal(
            (0, 0, 2), (Player.GetPlayerStamina(), Player.GetPlayerStarsForChapter(2), Player.GetPlayerStarsForLevel(3, 5)));
    }

    [Fact]
    public void SavesInABatchReachTheFileOnceItEnds()
    {
        Player.SavePlayerGold(5, overwrite: true);
        string before = File.ReadAllText(Player.DataPath);
        using (Player.Batch())
        {
            using (Player.Batch())
                Player.SavePlayerGold(10, overwrite: false);
            Player.SaveStars(3, chapterIndex: 0, levelIndex: 1);
            // The inner batch has ended, yet the outer one still holds the write back: memory has
            // 5 + 10 gold while the file is unchanged.
            Assert.Equal((15, before), (Player.GetPlayerGold(), File.ReadAllText(Player.DataPath)));
        }

        device.Launch(seconds: 0);
        Assert.Equal((15, 3), (Player.GetPlayerGold(), Player.GetPlayerStarsForLevel(0, 1)));
    }

    [Fact]
    public void AComponentHearsItsOneActionOnlyWhileActive()
    {
        List<int> heard = [];
        // Nothing here unsubscribes: deactivating the node has to be enough to end the listening.
        var hooks = new Hooks { Activated = self => self.Listen(PlayerAction.OnSpendCoin, param => heard.Add(param.Length)) };
        var node = World.Current.Persistent.Add(new Node().With(hooks));

        PlayerActionTracker.Instance.ReportAction(PlayerAction.OnSpendCoin, null);
        Player.SavePlayerGold(-1, overwrite: false);
        node.Active = false;
        Player.SavePlayerGold(-1, overwrite: false);

        // The null parameters arrive as an empty array, hence 0; the first spending brings one
        // parameter, and the second finds the node inactive.
        Assert.Equal([0, 1], heard);
    }

    [Fact]
    public void ExperienceStopsAtTheHighestLevel()
    {
        Player.SavePlayerExp(Player.GetExpRequired(2), overwrite: false);
        Assert.True(Player.CanPlayerLevelUp);

        Player.SavePlayerLevel(GameData.Table<PlayerLevelUpCurve>("PlayerLevels").HighestLevel, overwrite: true);
        // At the highest level the million is not added, so experience stays at the amount saved
        // above.
        Player.SavePlayerExp(1_000_000, overwrite: false);
        Assert.Equal((false, Player.GetExpRequired(2)), (Player.CanPlayerLevelUp, Player.GetPlayerExp()));
    }

    [Fact]
    public void EachDailyCounterIsItsOwnAndReadsWithinItsStock()
    {
        Player.SaveDailyCardPurchased(Rarity.RARE, 2, Operation.Addition, DailyShopType.Hero);
        Player.SaveDailyCardPurchased(Rarity.EPIC, 99, Operation.Overwrite, DailyShopType.Loot);
        Player.SaveDailyCardPurchased(Rarity.COMMON, 2, Operation.Subtract, DailyShopType.Loot);
        Player.SaveDailyCardPurchased(Rarity.LEGENDARY, 1, Operation.Addition, DailyShopType.Hero);

        var bought =
            from shop in Enum.GetValues<DailyShopType>()
            from rarity in Enum.GetValues<Rarity>()[..4]
            select Player.GetDailyCardsPurchased(rarity, shop);
        // Four rarities for each shop in enum order. Subtracting from an empty counter reads 0,
        // the 99 is cut to the length of the epic cost list, and the legendary hero card reads 0
        // although one was added.
        Assert.Equal([0, 2, 0, 0, 0, 0, GameSettings.EpicLootCostList.Count, 0], bought);
    }

    [Fact]
    public void StampsKeepTheDayOrTheMomentAndAnUnreadableOneIsTheZeroDate()
    {
        // A second before midnight, so that keeping only the day and keeping the moment give
        // clearly different results.
        var lateEvening = new DateTime(2027, 2, 6, 23, 59, 59);
        Player.SaveDailyShopEvent(lateEvening, DailyShopType.Loot);
        Player.SaveFortuneWheelEvent(lateEvening);
        Player.ActivePlayerData.LastAdEvent = "yesterday";
        // The first question fixes a chest's stamp: the epic one answers the same after five
        // seconds, while the legendary one, first asked then, is five seconds later.
        var firstAsked = Player.GetLastFreeChestEvent(Rarity.EPIC);
        device.Run(5);

        Assert.Equal(lateEvening.Date, Player.GetLastDailyCardsEvent(DailyShopType.Loot));
        Assert.Equal(default, Player.GetLastDailyCardsEvent(DailyShopType.Hero));
        Assert.Equal(lateEvening, Player.GetLastFortuneWheelEvent());
        Assert.Equal(default, Player.GetLastAdEvent());
        Assert.Equal(firstAsked, Player.GetLastFreeChestEvent(Rarity.EPIC));
        Assert.Equal(firstAsked.AddSeconds(5), Player.GetLastFreeChestEvent(Rarity.LEGENDARY));
    }

    [Theory]
    [InlineData(25, 10)]
    [InlineData(4, 4)]
    public void AHuntHidesItemsAtDistinctLocations(int locations, int items)
    {
        // With 25 locations ten items are hidden; with 4 there are only four, since no two share a
        // location.
        GameSettings.Instance.Data = GameSettings.Instance.Data with { HiddenStuffLocationsCount = locations };
        Player.GenerateNewHiddenStuffs();
        var ids = Player.GetHiddenStuffList().ConvertAll(item => item.Id);

        Player.SaveHiddenStuffFoundStateToTrue(ids[1]);

        Assert.Equal(items, ids.Distinct().Count());
        Assert.Equal([ids[1]], ids.Where(Player.GetHiddenStuffFoundState));
        // The number of locations itself, taken as an id, must read as found.
        Assert.True(Player.GetHiddenStuffFoundState(locations));
    }
}
