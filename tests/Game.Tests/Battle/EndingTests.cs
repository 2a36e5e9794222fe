/*
 * Plays battles to their end and checks what follows: revives, defeat, retry, results, stars,
 * rewards and reports. Defeats are forced through Fall, which drains the team's health, and wins
 * through Board.DestroyAllEnemies, so no test depends on how well the bot aims, save the one that
 * autoplays. Most tests need only an Arena; those about saving or the backend use GameDriver,
 * which can close the game and enter the hub again. Where reports are counted, the listener is
 * added before the event that should cause them.
 */
using System.Globalization;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Interaction;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Units;
using Quillocks.Playtest.Battles;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

public sealed class EndingTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void AReviveCostsMoreEachTimeAndStartsACleanTurnThatCanBePaused()
    {
        using var arena = AtFirstTurn();
        // Enough for exactly two revives: the first costs one ReviveCrystalCost and the second
        // two, which leaves the 0 checked at the end.
        Player.SavePlayerCrystal(3 * GameSettings.ReviveCrystalCost, overwrite: true);
        for (int revive = 0; revive < 2; revive++)
        {
            // The hero has fired when the team falls, so the revive comes in the middle of a turn
            // that it must clear away.
            arena.Bot.Fire(PlayerController.AngleLimit);
            Fall(arena);
            arena.Click("PromptYes");
            arena.Bot.WaitForTurn();
            arena.Run(5);
            // After five idle seconds the first hero is still waiting and the pool is full, so
            // nothing of the old turn ran on.
            Assert.Equal((Team[0], Health.GetTotalHealth()), (PlayerController.Instance.Quillock, Health.GetCurrentHealth()));
        }

        Assert.Equal(0, Player.GetPlayerCrystal());
        arena.World.Input.SendKey(Key.Escape, true);
        arena.Run(1);
        Assert.True(PauseManager.IsPaused && IsOpen(MenuIds.CombatPauseMenu));
    }

    /// <summary>
    /// The first case declines the revive. The second accepts it with too few crystals, so a
    /// further prompt has to be answered before the defeat page.
    /// </summary>
    [Theory]
    [InlineData("PromptNo")]
    [InlineData("PromptYes", "PromptOk")]
    public void WithoutAReviveTheDefeatPageOffersAFreeRetry(params string[] answers)
    {
        using var arena = AtFirstTurn();
        // One crystal is too few to revive, and its survival at the end shows that the retry cost
        // none.
        Player.SavePlayerCrystal(1, overwrite: true);
        Fall(arena);
        Array.ForEach(answers, arena.Click);
        arena.Run(6);
        Assert.True(PauseManager.IsPaused && IsOpen(MenuIds.DefeatMenu));

        arena.Click("TryAgain");
        arena.Run(5);
        Assert.True(arena.Bot.WaitForTurn());
        Assert.Equal(1, Player.GetPlayerCrystal());
    }

    /// <summary>
    /// These modes have no victory or defeat page here: the fall itself leads to the results, and
    /// is reported once.
    /// </summary>
    [Theory]
    [InlineData(2, MenuIds.EndlessResultsMenu)]
    [InlineData(3, MenuIds.MobBossResultsMenu)]
    public void AnEndlessBattleEndsInItsResults(int play, string menuId)
    {
        using var arena = AtFirstTurn(play: (GamePlayType)play);
        var reports = Reports();
        Fall(arena);
        Assert.True(IsOpen(menuId));
        Assert.Single(reports, PlayerAction.OnFinishEndlessMode);
    }

    [Fact]
    public void StarsCountWinsAndOnlyTheFirstAdvancesTheCampaign()
    {
        using var arena = AtFirstTurn();
        // The fourth win finds the stars already at 3 and leaves them there, while the campaign's
        // progress stays at 1 from the first win on.
        foreach (int stars in new[] { 1, 2, 3, 3 })
        {
            Board.DestroyAllEnemies();
            arena.Run(2);
            Assert.Equal((stars, 1), (Board.LevelData.StarsAchieved, Player.GetPlayerProgress()));
            // The same LevelData is loaded again, so the stars of one win carry over to the next.
            EndGameManager.LoadLevel(Board.LevelData);
            arena.Run(4);
            arena.Bot.WaitForTurn();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinIsKeptByAGameClosedAtTheLastKill(bool crash)
    {
        using var game = GameDriver.InHub(progress: 3);
        var loot = LootDataManager.Instance;
        // Taken before the battle, because the rewards are checked as gains over what the player
        // already had.
        var (gold, sticky) = (Player.GetPlayerGold(), loot.GetLootQuantity(Loot.StickyStuff));
        Tutorial.Play(LevelData.LoadCampaign(0, 3));
        game.ArriveIn(SceneNames.Game);
        // WaitForTurn returns false once no further turn comes, so this clears wave after wave and
        // stops after the last.
        while (game.Bot.WaitForTurn())
        {
            Board.DestroyAllEnemies();
        }

        // The game is closed before the victory page opens, so the win has to be stored earlier
        // than that page.
        Assert.False(game.IsOpen(MenuIds.VictoryMenu));
        if (crash)
            game.Crash();
        else
            game.Restart();

        game.EnterHub();
        // Progress goes from 3 to 4, and the level has its first star.
        Assert.Equal((4, 1), (Player.GetPlayerProgress(), Player.GetPlayerStarsForLevel(0, 3)));
        Assert.Equal((gold + 410, sticky + 5), (Player.GetPlayerGold(), loot.GetLootQuantity(Loot.StickyStuff)));
    }

    [Fact]
    public void TheWinningTurnCountsInItsOwnBattlesAverageDamage()
    {
        using var game = GameDriver.InHub(progress: 8);
        var turns = new List<int>();
        // Collects the damage reported for each turn, to be averaged independently of the
        // statistic.
        PlayerActionTracker.OnPlayerAction.Add((action, param) =>
        {
            if (action == PlayerAction.OnReportTotalDamage)
                turns.Add(int.Parse(param![0], CultureInfo.InvariantCulture));
        });
        foreach (string target in (string[])["BattleButton", "CampaignButton", "Chapter0", "Episode0", "DeployButton"])
            game.Click(target);
        game.ArriveIn(SceneNames.Game);
        game.Bot.Autoplay();
        game.Until(() => game.IsOpen(MenuIds.VictoryMenu));

        // The answer comes through a callback, so the game is run on until it has arrived.
        PlayerStatistics? read = null;
        AccountManager.Backend.Send(new GetPlayerStatistics(["AverageDamage"]), answer => read = answer);
        game.Until(() => read is not null);
        // Whole-number division drops the remainder: turns of 10 and 11 average 10. If the last
        // turn were left out of the statistic, the two sides could differ.
        Assert.Equal(turns.Sum() / turns.Count, read!.Statistics["AverageDamage"]);
    }

    [Fact]
    public void ABrokenShieldBlockAndAResumedBattleAreReported()
    {
        using var arena = AtFirstTurn("Grabby+90, ShieldBlock");
        var reports = Reports();
        // Get yields null for nodes without a SpecialBlock, and the comparison with true skips
        // those as well as dead blocks.
        arena.World.Root.Subtree().Select(node => node.Get<SpecialBlock>()).First(block => block?.IsAlive == true)!.Destroy();
        arena.Click("PauseButton");
        arena.Click("Resume");
        Assert.Single(reports, PlayerAction.OnShieldBlockDestroyed);
        Assert.Single(reports, PlayerAction.OnResumeCombatFromPause);
    }

    /// <summary>
    /// Empties the pool, then takes one point more, and runs three seconds so that the prompt or
    /// results page is up when the caller looks.
    /// </summary>
    static void Fall(Arena arena)
    {
        Health.UpdateHealth(-Health.GetTotalHealth());
        Health.UpdateHealth(-1);
        arena.Run(3);
    }
}
