/*
 * Checks when story and lesson dialogs open, and when their triggers are saved, in the tutorial
 * battles, later chapters, shop and workshop. Most tests clear the saved triggers, bring about an
 * action by play or report it directly, and read the outcome through Told, which lists the dialogs
 * whose triggers are saved. Two tests replace the manager's trigger table with a small one, which
 * has to happen before the action is reported. Saved flags are matched to entries by index, so
 * they mean something only together with the table in use.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Tech;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Shell.Dialog.Triggers.DialogEndAction;

namespace Quillocks.Game.Tests.Dialog;

public sealed class TriggerTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Each case gives the player's progress and the dialogs whose triggers must be saved by the
    /// time that battle is won.
    /// </summary>
    [Theory]
    [InlineData(0, "Aim", "Bounce")]
    [InlineData(1, "ChloeArrives", "Target")]
    [InlineData(2, "SparkyArrives", "Supers")]
    public void ATutorialBattleSurvivesARestartInMidDialogAndIsWon(int progress, params string[] dialogs)
    {
        using var game = new GameDriver(new DriverOptions { Progress = progress });
        game.ArriveIn(SceneNames.Game);
        Player.ResetTrigger();
        game.Until("SkipTutorial");
        game.Restart();
        // The skip button has to come up a second time: a dialog cut off by the restart must begin
        // again and not count as told.
        game.Until("SkipTutorial");
        game.Bot.Autoplay();
        game.Until(() => Player.GetPlayerProgress() == progress + 1);
        Assert.Equal(dialogs, Told());
        Assert.False(DialogMenu.IsRunning);
    }

    [Fact]
    public void SkippingTheTalkLetsTheHeldBattleGoOnAndStillTeachesTheAim()
    {
        using var game = new GameDriver();
        game.Click("PlayAsGuest");
        game.Click("SkipTutorial");
        game.Until(() => PlayerController.Instance.IsActiveAndReady);
        game.Until(() => game.Texts().Contains("Hold and drag to aim. Let go to fire!"), "the lesson");
        Assert.True(DialogMenu.Instance.Awaits(PlayerAction.OnPlayerFired));
        Assert.False(game.Shows("SkipTutorial"));
        // The talk has been skipped, yet nothing is saved so far. The aiming lesson is still
        // waiting for a shot, and its trigger is saved when the bot fires.
        Assert.Empty(Told());

        game.Bot.Fire(80);
        Assert.Equal(["Aim"], Told());
    }

    /// <summary>
    /// Progress counts levels across chapters: level 0 of chapter 1 is progress 6, and level 17 of
    /// chapter 11 is 167.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, "Cascade")]
    [InlineData(5, 0, 5, "Chapter0Boss")]
    [InlineData(6, 1, 0, "Chapter1Opening")]
    [InlineData(167, 11, 17, "Chapter11Boss")]
    public void AChapterHasItsScenes(int progress, int chapter, int level, string dialog)
    {
        using var game = GameDriver.InHub(progress);
        Player.ResetTrigger();
        Tutorial.Play(LevelData.LoadCampaign(chapter, level));
        game.ArriveIn(SceneNames.Game);
        // Each turn clears the board to bring on the next wave. The loop stops at the first saved
        // dialog, or when the bot gets no further turn.
        while (!Told().Any() && game.Bot.WaitForTurn())
        {
            SpawnManager.Instance.DestroyAllEnemies();
            game.Bot.Fire(0);
        }

        Assert.Equal([dialog], Told());
    }

    [Theory]
    [InlineData(5, 0, 5, "Chapter0Boss")]
    [InlineData(167, 11, 17, "Chapter11Boss")]
    [InlineData(6, 1, 0, "Chapter1Opening")]
    [InlineData(150, 11, 0, "Chapter11Opening")]
    public void ABossOrChapterOpeningTalkCanBeSkippedAndTheBattleGoesOn(int progress, int chapter, int level, string dialog)
    {
        using var game = GameDriver.InHub(progress);
        Tutorial.Play(LevelData.LoadCampaign(chapter, level));
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();

        // As the boss's wave starts it, and as its boss lands; its talk starts a moment after it is asked for.
        DialogMenu.Instance.StartDialog(dialog, DialogLayout.Bottom, DialogInteractionMode.Free);
        game.Wait(0.5f);
        PlayerAction.OnEnemiesSpawned.Report();
        game.Until("DialogCard");
        game.Click("SkipTutorial");
        game.Until(() => PlayerController.Instance.IsActiveAndReady, "the hero's turn after the skip");
        Assert.False(DialogMenu.IsRunning);
    }

    [Fact]
    public void ATriggerHearsABattleThatStartsAsSoonAsTheGameLaunches()
    {
        // The table is swapped in the prepare step because the battle reports its start while the
        // arena is being built. Set any later, the trigger would miss it. The entry names no
        // dialog, so nothing has to be clicked before it is saved.
        using var arena = new Arena(new LevelFile { Waves = ["Shotty"] }.ToLevel("C0L0"), prepare: () =>
        {
            Player.ResetTrigger();
            DialogTriggerManager.Instance.MainCampaignTriggerData = new([new(PlayerAction: PlayerAction.OnCombatStart)]);
        });
        Assert.True(Player.GetMainTriggerProgress(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATaskIsSavedAsAWholeOrNotAtAll(bool isSaved)
    {
        using var game = GameDriver.InHub(3);
        Player.ResetTrigger();
        var last = isSaved ? End_Task_And_Save_Trigger_Progress : End_Task;
        DialogEndAction[] ends = [Nothing, Nothing, Nothing, Start_New_Task, Add_Task_Progress, last];
        // TaskProgress comes out as 0, 0, 0, 0, 1, 2, so entries 3, 4 and 5 form one task with a
        // step for each progress value. All wait for the same action, which leaves the progress to
        // tell them apart.
        DialogTriggerManager.Instance.MainCampaignTriggerData = new([.. ends.Select((end, index) =>
            new DialogTriggerEntry(
                TaskProgress: Math.Max(0, index - 3), PlayerAction: PlayerAction.OnRevive, DialogEndAction: end))]);
        PlayerAction.OnRevive.Report();
        PlayerAction.OnRevive.Report();
        // Two of the three steps are done here, and the first must not be saved yet: a task left
        // halfway would otherwise resume without its beginning.
        Assert.False(Player.GetMainTriggerProgress(3));
        PlayerAction.OnRevive.Report();
        // The last entry's end action decides for all three steps at once. The task's progress
        // returns to 0 either way.
        Assert.All([3, 4, 5], index => Assert.Equal(isSaved, Player.GetMainTriggerProgress(index)));
        Assert.Equal(0, DialogTriggerManager.Instance.CurrentTaskProgress);
    }

    [Fact]
    public void OnlyTheEndOfItsOwnDialogSavesATrigger()
    {
        using var game = GameDriver.InHub(3);
        Player.ResetTrigger();
        game.Click("NavShop");
        game.Until("DialogCard");
        // The shop's dialog is cancelled and another one is played to its end. That end must not
        // be credited to the shop's trigger, so Told stays empty and the next visit to the shop
        // opens the same dialog again.
        DialogMenu.Instance.CancelDialog();
        DialogMenu.Instance.StartDialog("DominationTutorial", DialogLayout.Threaded, DialogInteractionMode.Free);
        game.ClickThroughDialog();
        Assert.Empty(Told());
        game.Click("NavHome");
        game.Click("NavShop");
        game.Until("DialogCard");
        game.ClickThroughDialog();
        Assert.Equal(["ShopIntro"], Told());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorkshopLeadsToAnUpgradeOnlyWhenThePlayerCanPayForIt(bool canPay)
    {
        using var game = GameDriver.InHub(5);
        Player.ResetTrigger();
        var tech = TechDataManager.Instance;
        int level = tech.GetCurrentLevel(0, TechType.LIFE);
        var parts = tech.GetLootRequired(0, TechType.LIFE, 0);
        // What the next level costs beyond what the player owns, negative when there is some to
        // spare. At a cost of 50 with 80 owned it is -30: the paying case adds 0, the other takes
        // away 31 and leaves 49, one too few. With 20 owned it is 30: the paying case adds 30, the
        // other changes nothing.
        int lacking = tech.GetLootCost(0, TechType.LIFE, level + 1, 0) - LootDataManager.Instance.GetLootQuantity(parts);
        LootDataManager.Instance.SaveNewLootData(parts, canPay ? Math.Max(0, lacking) : -Math.Max(0, 1 - lacking));
        game.Click("NavTech");
        game.Until("DialogCard");
        game.ClickThroughDialog();
        Assert.Equal(["TechIntro"], Told());
        Assert.Equal(canPay ? level + 1 : level, tech.GetCurrentLevel(0, TechType.LIFE));
    }

    [Fact]
    public void TheShopTutorialGoesOnAtATapOnItsBubbleAndFramesTheChestItAsksFor()
    {
        using var game = GameDriver.InHub(3);
        Player.ResetTrigger();
        game.Click("NavShop");
        game.Until("DialogCard");
        game.Wait(3);
        AssertClearOf(game.Find("ChestCOMMON")!);
        game.Click("DialogCard");
        game.Until("Tap the chest to see what's inside.");

        var chest = game.Find("ChestCOMMON")!;
        var (hole, header) = (DialogMenu.Instance.Screen.SpotlightMask.Hole, game.Find("CHESTS")!.ScreenRect);
        Assert.True(hole.Intersect(header).IsEmpty, $"The frame {hole} runs into the header {header}.");
        var rect = chest.ScreenRect;
        // The centre, a point 40 above the bottom edge, and two opposite corners drawn in by 40.
        // The topmost node at each must belong to the chest, and a point that hits no node fails
        // as well.
        Vector2[] points = [rect.Center, rect.Center with { Y = rect.Max.Y - 40 }, rect.Min + new Vector2(40), rect.Max - new Vector2(40)];
        Assert.All(points, point => Assert.True(game.World.Input.NodeAt(point)?.IsWithin(chest), $"{point} is covered"));

        // Clicks pass through the card while the step waits, but the card must not hide the chest either.
        game.Wait(0.5f);
        AssertClearOf(chest);

        game.ClickThroughDialog();
        Assert.Equal(["ShopIntro"], Told());

        // Measures against the newest bubble, so one must be on the screen when this is called.
        static void AssertClearOf(Node target)
        {
            var (card, rect) = (DialogMenu.Instance.Screen.Newest!.ScreenRect, target.ScreenRect);
            Assert.True(card.Intersect(rect).IsEmpty, $"The card {card} lies over {rect}.");
        }
    }

    /// <summary>
    /// Lists names in the order of the table, not the order of play. Entries without a dialog are
    /// left out even when their trigger is saved.
    /// </summary>
    static IEnumerable<string> Told() => DialogTriggerManager.Instance.MainCampaignTriggerData.DialogTriggerEntries
        .Where((entry, index) => entry.DialogFileName != "" && Player.GetMainTriggerProgress(index))
        .Select(entry => entry.DialogFileName);
}
