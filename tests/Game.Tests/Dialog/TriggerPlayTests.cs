/*
 * Takes each later entry of the trigger table that names a dialog and plays the game up to the
 * action that should open it. The hub is set to the progress the entry needs, its trigger is
 * cleared, and the entry's action decides which buttons are clicked or which battle is fought. A
 * handler on every step notes whether the dialog appeared and whether a spotlight ever had a bad
 * target. The dialog is then clicked through, and its trigger must be saved.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.Playtest.Campaign;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>Every campaign dialog after the tutorial opens by its trigger when a player gets there by clicking.</summary>
public sealed class TriggerPlayTests
{
    /// <summary>The tutorial's dialogs, up to the hub's welcome, are played by the tutorial tests.</summary>
    const int FirstAfterTheTutorial = 9;

    static IReadOnlyList<DialogTriggerEntry> Entries => DialogTriggerData.Load(ContentIndex.Shipped).DialogTriggerEntries;

    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    /// <summary>
    /// The theory passes indexes into the table, because a trigger's saved flag is found by the
    /// same index.
    /// </summary>
    public static TheoryData<int> Triggers() =>
        [.. Entries.Index().Where(each => each.Index >= FirstAfterTheTutorial && each.Item.DialogFileName != "")
            .Select(each => each.Index)];

    [Theory]
    [MemberData(nameof(Triggers))]
    public void ADialogOpensWhenPlayReachesItsTrigger(int index)
    {
        var entry = Entries[index];
        // An entry tied to a level takes that level's position in the campaign as its progress.
        // FindIndex gives -1 for a name that no level has, which the range check below turns into
        // a failure.
        int progress = entry.LevelData is { } name
            ? Campaign.ToList().FindIndex(level => level.Name == name)
            : entry.PlayerProgress;
        Assert.InRange(progress, entry.PlayerProgress, index);

        using var game = GameDriver.InHub(progress);
        // Cleared so that the trigger counts as not yet played, whatever the hub's starting save
        // holds.
        PlayerDataManager.Instance.ActivePlayerData.MainTriggers[index] = false;
        bool seen = false, pointsAtNothing = false, pointsAtDisabled = false;
        // The handler must be added before the navigation, since the dialog can open during it.
        // The flags latch, so a fault that lasts a single step still counts. The screen may be
        // null while no dialog menu exists, hence IsRunning is tested before it is used. The two
        // spotlight flags watch any running dialog, not just the entry's own.
        game.Stepped += () =>
        {
            var screen = DialogMenu.InstanceOrNull?.Screen;
            seen |= DialogMenu.IsRunning
                && DialogMenu.Instance.CurDialogFileName == entry.DialogFileName
                && screen!.Newest is not null;
            pointsAtNothing |= DialogMenu.IsRunning && screen!.SpotlightMask is { Active: true, Target: null };
            pointsAtDisabled |= DialogMenu.IsRunning && screen!.SpotlightMask is { Active: true, Target: Button { Enabled: false } };
        };
        var navigator = new Navigator(game);
        switch (entry.PlayerAction)
        {
            case PlayerAction.OnViewPartyMenu:
                game.Click("NavHeroes");
                break;
            case PlayerAction.OnViewHeroStatPage:
                game.Click("NavHeroes");
                game.ClickHero("Chloe");
                game.Click("HeroStats");
                break;
            case PlayerAction.OnViewHeroAssignPage:
                game.Click("NavHeroes");
                game.ClickHero("Chloe");
                game.Click("HeroAssign");
                break;
            case PlayerAction.OnViewShopMenu:
                game.Click("NavShop");
                break;
            case PlayerAction.OnViewTechMenu:
                game.Click("NavTech");
                break;
            case PlayerAction.OnViewLootMenu:
                game.Click("NavVault");
                break;
            case PlayerAction.OnViewMissionMenu:
                // Missions are introduced once a team can be sent on one, so the player is made
                // ready before the click.
                MissionTutorialTests.MakeSendable();
                game.Click("MissionsButton");
                break;
            case PlayerAction.OnLoadedMainHubWithoutEvents:
                // This action is reached by coming back to the hub, so the level is played out
                // first.
                navigator.ToBattle(Campaign[progress]);
                game.Bot.Autoplay();
                navigator.ToHub();
                break;
            // The remaining actions are looked for in battle. Clearing the board and firing each
            // turn hurries the waves along until the dialog is seen or the bot gets no further
            // turn.
            default:
                navigator.ToBattle(Campaign[progress]);
                while (!seen && game.Bot.WaitForTurn())
                {
                    SpawnManager.Instance.DestroyAllEnemies();
                    game.Bot.Fire(0);
                }

                break;
        }

        game.Until(() => seen, entry.DialogFileName);

        // The team's dialog leaves the screen to the player, and waits for the card to be dropped.
        if (entry.PlayerAction == PlayerAction.OnViewHeroAssignPage)
            game.Drag(game.Find("AssignmentCard")!.ScreenPosition, game.Find("TeamCard (0)")!.ScreenPosition);
        game.ClickThroughDialog();
        // Checked after the click-through, because the end of the dialog is what saves its
        // trigger.
        Assert.True(PlayerDataManager.Instance.GetMainTriggerProgress(index));
        Assert.False(pointsAtNothing, "A spotlight found nothing to light.");
        Assert.False(pointsAtDisabled, "A spotlight lit a button that cannot be pressed.");
    }
}
