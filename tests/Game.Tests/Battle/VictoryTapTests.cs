using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using Xunit.Abstractions;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The victory's options come up under the finger that claimed the rewards, and must not take its next tap.</summary>
public sealed class VictoryTapTests(ITestOutputHelper output)
{
    static readonly string[] RewardSteps = ["RewardContinue", "ClaimLevelReward", "OpenChest", "SpeedUpReward"];

    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    [Fact]
    public void A_double_tap_on_the_rewards_does_not_start_the_level_again()
    {
        const int Progress = 10, Replayed = 8;
        using var game = GameDriver.InHub(Progress);
        var player = PlayerDataManager.Instance;
        var level = Campaign[Replayed];
        player.SaveStars(1, level.chapterIndex, level.levelIndex);
        new Navigator(game).ToBattle(level);
        game.Bot.Autoplay();
        game.Click("ClaimRewards");
        for (int steps = 0; !game.Shows("RetryLevel"); steps++)
        {
            Assert.InRange(steps, 0, 100);
            string step = Array.Find(RewardSteps, game.CanClick)
                ?? throw new InvalidOperationException($"No way on from the rewards: {string.Join(" | ", game.Texts())}");
            var place = game.Find(step)!.ScreenRect.Center;
            output.WriteLine($"{step} at {place}");
            game.Tap(place);
        }

        int energy = player.GetPlayerStamina();
        var retry = game.Find("RetryLevel")!.ScreenRect.Center;

        // A second tap of the same finger, a moment after the first.
        game.Tap(retry);
        Assert.Equal(energy, player.GetPlayerStamina());
        Assert.False(TransitionManager.Instance.IsCovering, "The level starts again.");

        game.Wait(1);
        game.Tap(retry);
        Assert.True(player.GetPlayerStamina() < energy, "TRY AGAIN does nothing.");
    }
}
