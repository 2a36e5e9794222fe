/*
 * Plays the hub's daily features through the driver: the reward calendar, the free gift, the tasks
 * and the fortune wheel. The tests press buttons by name, move the clock on in hours with Skip,
 * and compare the player's balances and the managers' state before and after. The wheel's physics
 * are also run on their own, without the menu, to see where spins end. Tests that play the wheel
 * start the clock at one fixed date, so that its content does not depend on the day they run.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Economy.Wheel;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Economy;

public sealed class DailyTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void TheCalendarOpensOnArrivalPaysOnceADayAndStartsOver()
    {
        using var game = GameDriver.InHub();
        // The calendar opens on arrival, so a day must pass and the game must be entered again
        // from the title; the news stand in front of it and are skipped first.
        game.Skip(24);
        game.Restart();
        game.Click("TitleStart");
        game.Click("BulletinSkip");
        int coins = Player.GetPlayerGold();
        Assert.DoesNotContain(game.Texts(), text => text.Contains("until next reward"));
        game.Click("ClaimDailyReward");
        // A second claim, made on the manager directly and so past the button. The sum below
        // allows for 1000 coins and one day only, so this call must pay nothing.
        DailyRewardsManager.Instance.ClaimRewards();
        game.Click("RewardContinue");
        Assert.Equal((coins + 1000, 1), (Player.GetPlayerGold(), Player.GetDailyRewardsClaimed()));
        game.Wait(1);
        Assert.Contains(game.Texts(), text => text == "until next reward");

        // One short of the full calendar, so the next claim is for its last day: the count returns
        // to 0, and the new round cannot be claimed from on the same day.
        Player.SaveDailyRewardsClaimed(DailyCalendar.Days - 1);
        game.Skip(24);
        game.Click("ClaimDailyReward");
        Assert.Equal((0, false), (Player.GetDailyRewardsClaimed(), DailyRewardsManager.IsClaimable));
    }

    /// <summary>The countdown after a claim runs to the next day's reward, and says which day that is.</summary>
    [Theory]
    [InlineData(0, "Day 2")]
    [InlineData(2, "COMMON")]
    public void TheCountdownNamesTheDayItLeadsTo(int claimed, string next)
    {
        using var game = GameDriver.InHub();
        // With 0 claimed, the claim below takes the first day and the countdown leads to "Day 2";
        // with 2 claimed it takes the third, and the fourth goes by "COMMON" instead of a number.
        Player.SaveDailyRewardsClaimed(claimed);
        game.Skip(24);
        game.Restart();
        game.Click("TitleStart");
        game.Click("BulletinSkip");
        game.Click("ClaimDailyReward");
        game.Click("RewardContinue");
        game.Wait(1);

        var caption = game.ShownLabels().Single(label => label.Text == "until next reward");
        var row = caption.Parent!.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text).ToList();
        Assert.Contains(next, row);
        // The same name must also stand outside the countdown's row, so that the player can find
        // the day it speaks of.
        Assert.Contains(game.ShownLabels(), label => label.Text == next && !label.IsWithin(caption.Parent!));
    }

    [Fact]
    public void TheFreeGiftComesBackAfterThreeHours()
    {
        using var game = GameDriver.InHub();
        game.Click("FreeGiftButton");
        game.Click("RewardContinue");
        // At 2.9 hours the button brings only a prompt; the further 0.2 makes 3.1, past the three
        // hours, and the gift opens.
        game.Skip(2.9);
        game.Click("FreeGiftButton");
        game.Click("PromptOk");
        game.Skip(0.2);
        game.Click("FreeGiftButton");
        Assert.True(game.IsOpen(MenuIds.RewardManager));
    }

    [Fact]
    public void TasksCountPayAndAreReplacedAfterMidnight()
    {
        using var game = GameDriver.InHub();
        var tasks = DailyTaskManager.Instance;
        // Known tasks, each with a requirement of 1, replace the drawn ones, so that the reports
        // below are enough to finish all three.
        DailyTask[] set = [DailyTask.GetTotalDamage, DailyTask.GetTotalDamageInOneTurn, DailyTask.WatchAd];
        foreach (var (slot, task) in set.Index())
            (tasks.TaskList[slot], tasks.GetDailyTaskRequirements()[slot]) = (task, 1);
        PlayerAction.OnReportTotalDamage.Report(120);
        PlayerAction.OnReportTotalDamage.Report(80);
        PlayerAction.OnRewardedAds.Report();
        // Hits of 120 and 80 add up to 200 for the total, while the best single turn keeps the
        // larger, 120. The one video counts 1, and the fourth entry is still 0 before anything is
        // claimed.
        Assert.Equal([200, 120, 1, 0], Enumerable.Range(0, 4).Select(DailyTaskManager.GetDailyTaskProgress));

        var (coins, crystals) = (Player.GetPlayerGold(), Player.GetPlayerCrystal());
        game.Click("DailyTaskButton");
        for (int slot = 0; slot < DailyTaskRules.Slots; slot++)
        {
            game.Click($"ClaimTask{slot}");
            game.Click("RewardContinue");
        }

        // Each of the three tasks pays its coins, and claiming them all adds the crystals once.
        Assert.Equal(coins + 3 * GameSettings.NormalTaskCoinReward, Player.GetPlayerGold());
        Assert.Equal(crystals + GameSettings.CompleteAllTaskCrystalReward, Player.GetPlayerCrystal());

        // A full day crosses midnight whatever the hour the clock started at.
        game.Skip(24);
        Assert.DoesNotContain(true, tasks.GetDailyTaskClaimStates());
        Assert.Equal(0, DailyTaskManager.GetDailyTaskProgress(0));
    }

    /// <summary>
    /// A segment is 45 degrees wide and centred on its multiple of 45, with its lower edge
    /// included. Segment 0 therefore runs from 337.5 through 0 up to, but not including, 22.5,
    /// where segment 1 begins.
    /// </summary>
    [Theory]
    [InlineData(337.5f, 0)]
    [InlineData(10, 0)]
    [InlineData(22.5f, 1)]
    [InlineData(337.4f, 7)]
    public void AnAngleLiesInOneSegment(float angle, int segment) => Assert.Equal(segment, WheelSpin.SegmentAt(angle));

    [Fact]
    public void TheWheelReachesEveryPrizeAndGivesOneMoreSpinForAVideo()
    {
        var spring = new DateTimeOffset(2027, 4, 10, 12, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.InHub(options: new DriverOptions { Clock = spring });
        var data = WheelData.Shipped;
        // Tries 400 evenly spaced forces, from the weakest to just below the strongest, and counts
        // where each spin stops. An even share of eight segments would be 50, so more than 30 in
        // each shows that no prize is out of reach or rare.
        var reached = Enumerable.Range(0, 400).CountBy(step =>
        {
            var spin = new WheelSpin(data, float.Lerp(data.MinSpinForce, data.MaxSpinForce, step / 400f));
            while (!spin.HasStopped)
                spin.Step(GameDriver.FrameSeconds);
            return spin.Segment;
        });
        Assert.Equal(WheelSpin.Segments, reached.Count(segment => segment.Value > 30));

        int prizes = FortuneWheelManager.RewardVariationIndex;
        game.Click("FortuneWheelButton");
        game.Click("SpinWheel");
        // Back is pressed while the wheel is in play: the prize must still come, and the menu must
        // still be open after it.
        game.Back();
        game.Click("RewardContinue");
        Assert.True(game.IsOpen(MenuIds.FortuneWheelMenu));
        Assert.NotEqual(prizes, FortuneWheelManager.RewardVariationIndex);
        Assert.False(FortuneWheelManager.IsFree);

        game.Click("SpinAgain");
        game.Click("RewardContinue");
        Assert.False(game.Shows("SpinAgain"));
    }

    [Fact]
    public void OneSeedDrawsTheSameTasksHeroesAndWheelInEveryLanguage()
    {
        // A season of the wheel.
        var spring = new DateTimeOffset(2027, 4, 10, 12, 0, 0, TimeSpan.Zero);
        // The list is built at once, so each language's game is played a single time and closed
        // before the next one opens. Left lazy, the comparison below would play them again on each
        // pass.
        var draws = Languages.Offered.Select(language =>
        {
            using var game = GameDriver.InHub(options: new() { Language = language, Clock = spring });
            var log = new List<string>();
            game.World.Log.LineWritten += log.Add;
            var tasks = DailyTaskManager.Instance;
            string drawn = $"tasks {string.Join(' ', tasks.TaskList)} of {string.Join(' ', tasks.GetDailyTaskRequirements())}";

            game.Click("NavShop");
            game.Until(() => Player.GetDailyCards(DailyShopType.Hero).Count > 0, "the daily heroes");
            drawn += $", heroes {string.Join(' ', Player.GetDailyCards(DailyShopType.Hero))}";

            game.Click("NavHome");
            game.Click("FortuneWheelButton");
            game.Click("SpinWheel");
            game.Until("RewardContinue");
            // The outcome is taken from the log and not from the screen, where the text changes
            // with the language.
            drawn += $", wheel {log.Single(line => line.Contains("Getting Results", StringComparison.Ordinal))}"
                + $" then prizes {FortuneWheelManager.RewardVariationIndex}";
            return (language, drawn);
        }).ToList();

        Assert.All(draws, draw => Assert.Equal(draws[0].drawn, draw.drawn));
    }

    [Fact]
    public void TheWheelComesToRestMidSegmentAndSaysWhatItWon()
    {
        var spring = new DateTimeOffset(2027, 4, 10, 12, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.InHub(options: new DriverOptions { Clock = spring });
        game.Click("FortuneWheelButton");
        var wheel = FortuneWheelManager.Instance.FortuneWheel;
        // Read before the spin, because a spin moves the index on to the next set of prizes.
        var prizes = WheelData.Shipped.RewardVariations[FortuneWheelManager.RewardVariationIndex];
        game.Click("SpinWheel");
        game.Until(() => wheel.ResultLine.Text != "", "the result line");

        // The remainder keeps its sign in C#, so a turn is added and folded again to land in 0 to
        // 360: a rotation of 400 gives -40, then 320.
        float rest = (-wheel.Disc.Rotation % 360 + 360) % 360;
        int segment = WheelSpin.SegmentAt(rest);
        // The distance from the segment's middle, folded into -180 to 180 so that it holds across
        // the zero mark: a rest at 350 in segment 0 gives -10, not 350.
        float offMiddle = (rest - segment * WheelSpin.SegmentDegrees + 540) % 360 - 180;
        Assert.Equal(0, offMiddle, 0.01f);
        Assert.Contains(prizes.Rewards[segment].Title, wheel.ResultLine.Text);
        Assert.Single(wheel.ItemRenderers, item => item.Alpha == 1);

        // Once the sky has cleared, the result stands for 0.4 s before the prize is given.
        float? clearedAt = null, endedAt = null, now = 0;
        wheel.OnEndedSpin.Add(_ => endedAt ??= now);
        // The right side is evaluated before either value is assigned, so clearedAt takes the time
        // before this frame is added, as endedAt does when the spin ends during a frame. The
        // tolerance of one and a half frames absorbs the rounding to whole frames.
        game.Stepped += () => (now, clearedAt) = (now + GameDriver.FrameSeconds, clearedAt ?? (wheel.Bg.Alpha == 0 ? now : null));
        game.Until(() => endedAt is not null, "the prize");
        Assert.Equal(0.4f, endedAt!.Value - clearedAt!.Value, 1.5f * GameDriver.FrameSeconds);
    }
}
