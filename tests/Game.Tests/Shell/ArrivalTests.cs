/*
 * Plays the game end to end through GameDriver and checks where the player ends up after a
 * restart, after the season's last boss, after a retreat and after a tap on the home page. Each
 * test starts its own game in the hub and disposes of it on leaving. Battles are reached by a
 * Navigator over the same driver and then steered through the static Battles state. The outcome is
 * read from the open menus, the shown texts, the stored progress or the reported actions.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Player;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Shell;

public sealed class ArrivalTests
{
    /// <summary>
    /// Filtering this array by IsOpen and comparing the result with a single id proves that the
    /// other window is closed too.
    /// </summary>
    static readonly string[] Greetings = [MenuIds.BulletinMenu, MenuIds.DailyRewardsMenu];

    [Fact]
    public void TheNewsAndTheCalendarWaitForTheTitleAndForEachOther()
    {
        using var game = GameDriver.InHub();
        game.Skip(30);
        game.Restart();
        game.ArriveIn(SceneNames.Menu);
        game.Wait(3);
        Assert.DoesNotContain(Greetings, game.IsOpen);

        game.Click("TitleStart");
        Assert.Equal([MenuIds.BulletinMenu], Greetings.Where(game.IsOpen));
        game.Click("BulletinSkip");
        Assert.Equal([MenuIds.DailyRewardsMenu], Greetings.Where(game.IsOpen));
    }

    [Fact]
    public void BeatingTheSeasonsLastBossLeadsThroughItsStoryToTheHub()
    {
        var levels = ChapterData.Of(ContentIndex.Shipped).Levels.ToList();
        int finale = levels.FindIndex(level => level.SpecialSceneName == SceneNames.SeasonEnd);
        // The index counts from 0, so this progress means that the levels before the finale are
        // won, and winning it has to store finale + 1.
        using var game = GameDriver.InHub(finale);
        var navigator = new Playtest.Campaign.Navigator(game);
        navigator.ToBattle(levels[finale]);
        while (game.Bot.WaitForTurn())
        {
            // The copy lets the loop go on even if destroying an enemy takes it off the board's
            // list.
            Battle.Battles.Board.EnemyList.ToList().ForEach(enemy => enemy.Destroy());
            game.Bot.Fire(0);
        }

        navigator.Go("the story", () => game.CanClick("StorySkip"), () => null);
        game.Click("StorySkip");
        navigator.ToHub();
        Assert.Equal(finale + 1, PlayerDataManager.Instance.GetPlayerProgress());
    }

    [Theory]
    [InlineData("Retreat")]
    [InlineData("DefeatToMenu")]
    public void ARetreatLeadsBackToTheMapOnTheChapterOfTheBattle(string retreat)
    {
        using var game = GameDriver.InHub(progress: 10);
        // The third level of the second chapter, "Military Madness".
        var level = ChapterData.Of(ContentIndex.Shipped).Levels.ElementAt(8);
        new Playtest.Campaign.Navigator(game).ToBattle(level);
        game.Bot.WaitForTurn();
        if (retreat == "Retreat")
        {
            game.Back();
        }
        else
        {
            // Takes one point more than the whole health: a total of 100 is changed by -101.
            Battle.Battles.Health.UpdateHealth(-Battle.Battles.Health.GetTotalHealth() - 1);
            game.Click("PromptNo");
        }

        game.Click(retreat);
        game.ArriveIn(SceneNames.Menu);
        game.Wait(2);
        Assert.True(game.IsOpen(MenuIds.EpisodeSelectMenu), "The map is not open.");
        Assert.True(game.CanClick($"Episode{level.LevelIndex}"));
        Assert.Contains("MILITARY MADNESS", game.Texts());
    }

    [Theory]
    [InlineData("DailyRewardsButton", PlayerAction.OnViewDailyRewardPage)]
    [InlineData("SettingsButton", PlayerAction.OnViewSettingsPage)]
    [InlineData("MailboxButton", PlayerAction.OnViewMailboxMenu)]
    [InlineData("VazavezeviButton", PlayerAction.OnViewVazavezevi)]
    [InlineData("MissionsButton", PlayerAction.OnViewMissionMenu)]
    [InlineData("BattleButton", PlayerAction.OnViewGameModeSelectionMenu)]
    internal void AnEntryOnTheHomePageReportsItsScreen(string entry, PlayerAction action)
    {
        using var game = GameDriver.InHub();
        var reports = Battle.Battles.Reports();
        game.Click(entry);
        // The expected action has to occur exactly once, while other actions may be reported
        // beside it.
        Assert.Single(reports, action);
    }
}
