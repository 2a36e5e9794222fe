/*
 * Wins a level again, claims its rewards and checks the options that follow: when a tap on them
 * counts, and what energy they show. Both tests start in the hub and go through WinAgainAndClaim,
 * which returns as soon as RetryLevel shows.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using Xunit.Abstractions;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The victory's options come up under the finger that claimed the rewards, and must not take its next tap.</summary>
public sealed class VictoryTapTests(ITestOutputHelper output)
{
    /// <summary>
    /// The order matters: the first step that can be clicked is the one taken.
    /// </summary>
    static readonly string[] RewardSteps = ["RewardContinue", "ClaimLevelReward", "OpenChest", "SpeedUpReward"];

    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    /// <summary>
    /// Progress is also the index of the next level to play, as levels 0 to 9 are won; Replayed is
    /// an index too.
    /// </summary>
    const int Progress = 10, Replayed = 8;

    [Fact]
    public void ADoubleTapOnTheRewardsDoesNotStartTheLevelAgain()
    {
        using var game = GameDriver.InHub(Progress);
        var player = PlayerDataManager.Instance;
        WinAgainAndClaim(game, Replayed);

        // Energy is read only now, after the battle, so that a change can come only from the taps
        // below.
        int energy = player.GetPlayerStamina();
        var retry = game.Find("RetryLevel")!.ScreenRect.Center;

        // A second tap of the same finger, a moment after the first.
        game.Tap(retry);
        Assert.Equal(energy, player.GetPlayerStamina());
        Assert.False(TransitionManager.Instance.IsCovering, "The level starts again.");

        // The same spot must work a second later, which shows that the first tap was held off and
        // not merely misplaced.
        game.Wait(1);
        game.Tap(retry);
        Assert.True(player.GetPlayerStamina() < energy, "TRY AGAIN does nothing.");
    }

    [Fact]
    public void TheVictorysOptionsThatStartABattleSayWhatEnergyItTakes()
    {
        // The last level won, played again, so that the next is open to play.
        const int Latest = Progress - 1;
        using var game = GameDriver.InHub(Progress);
        WinAgainAndClaim(game, Latest);
        foreach (var (button, level) in new[] { ("RetryLevel", Campaign[Latest]), ("NextLevel", Campaign[Progress]) })
        {
            Assert.True(game.Shows(button), button);
            var texts = game.Find(button)!.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
            Assert.Contains(LocalForms.EnergyCost(level.StaminaCost), texts);
        }
    }

    void WinAgainAndClaim(GameDriver game, int replayed)
    {
        var level = Campaign[replayed];
        PlayerDataManager.Instance.SaveStars(1, level.ChapterIndex, level.LevelIndex);
        new Navigator(game).ToBattle(level);
        game.Bot.Autoplay();
        game.Click("ClaimRewards");
        // The rewards may take any number of steps up to a hundred; beyond that, or with nothing
        // to click, the test fails instead of looping on. Each step is tapped at its place on
        // screen, as a finger would.
        for (int steps = 0; !game.Shows("RetryLevel"); steps++)
        {
            Assert.InRange(steps, 0, 100);
            string step = Array.Find(RewardSteps, game.CanClick)
                ?? throw new InvalidOperationException($"No way on from the rewards: {string.Join(" | ", game.Texts())}");
            var place = game.Find(step)!.ScreenRect.Center;
            output.WriteLine($"{step} at {place}");
            game.Tap(place);
        }
    }
}
