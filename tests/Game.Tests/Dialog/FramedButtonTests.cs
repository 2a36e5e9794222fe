/*
 * Checks that one tap on a button framed by a lesson both presses the button and moves the lesson
 * on. Open brings the game to the start of a lesson, ReadUntilFramed taps through its lines up to
 * the wanted button, and the test then taps the middle of what Framed returns. The second theory
 * looks at hub buttons that open another screen, where the hub's lesson has to end.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Storage;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Cards;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>A lesson of the menus that frames a button, with or without its hand, lets one tap on it press it and go on.</summary>
public sealed class FramedButtonTests
{
    public enum Lesson { Hub, LevellingIntro, MissionsIntro }

    /// <summary>
    /// Indices into the player's MainTriggers. Setting one to false makes its lesson due again.
    /// </summary>
    const int HubTrigger = 8, HeroesTrigger = 14, LevellingTrigger = 15, MissionsTrigger = 17;

    /// <summary>
    /// The order is a priority: the first of these that can be clicked is the one taken.
    /// </summary>
    static readonly string[] LeavingTheBattle = ["ClaimRewards", "OpenChest", "RewardContinue", "VictoryToMenu"];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    /// <summary>
    /// A null menu or a reported value of 0 means that this case has nothing of the kind to check,
    /// so each row proves the press by either a menu or a player action.
    /// </summary>
    [Theory]
    [InlineData(Lesson.Hub, "NavHeroes", null, (int)PlayerAction.OnViewPartyMenu)]
    [InlineData(Lesson.Hub, "BattleButton", MenuIds.GameModeSelectionMenu, 0)]
    [InlineData(Lesson.LevellingIntro, "RankUpButton", MenuIds.RankUpDialogMenu, 0)]
    [InlineData(Lesson.MissionsIntro, "MissionSetup0", MenuIds.MissionDetailsMenu, 0)]
    public void OneTapOnAFramedButtonPressesItAndMovesTheLessonOn(
        Lesson lesson, string button, string? opens, int reported)
    {
        using var game = GameDriver.InHub(3);
        Open(game, lesson);
        ReadUntilFramed(game, button);
        // The framed button must count as a plain tap on the lesson, not as a step that waits for
        // a certain action.
        Assert.Equal(DialogWait.Tap, DialogMenu.Instance.Waiting);
        // Waits out the typing of the line, since a tap during it might merely finish the text. A
        // newest entry without a text renderer counts as read.
        game.Until(() => DialogMenu.Instance.Screen.Newest?.Get<TextRenderer>() is not { RenderEnded: false }, "the line to be read");

        var place = DialogMenu.Instance.Place;
        // Collecting begins right before the tap, so that actions reported on the way to the
        // button don't count.
        var reports = Battle.Battles.Reports();
        game.Tap(Framed()!.ScreenRect.Center);
        game.Wait(1);

        // Moving on is either a new place in the script or the end of the dialog, as the button
        // may have been on the last line.
        Assert.True(!DialogMenu.IsRunning || DialogMenu.Instance.Place != place, "The lesson did not move on.");
        if (opens is not null)
            Assert.True(game.IsOpen(opens), $"{button} opened nothing.");
        if (reported != 0)
            Assert.Contains((PlayerAction)reported, reports);
    }

    /// <summary>
    /// A button of the hub's tour that opens another screen ends the tour there, since its lines are about the hub, and that
    /// screen's own lesson starts as it would have had the player come there by themselves.
    /// </summary>
    [Theory]
    [InlineData("NavHeroes", null, "HeroesIntro")]
    [InlineData("BattleButton", MenuIds.GameModeSelectionMenu, null)]
    public void AFramedButtonThatOpensAScreenLeavesTheHubLessonBehind(string button, string? opens, string? thenLesson)
    {
        using var game = GameDriver.InHub(3);
        // A newcomer who has not yet seen the Heroes screen.
        Player.ActivePlayerData.MainTriggers[HeroesTrigger] = false;
        // Getting to the hub's lesson plays a whole battle, and the Heroes trigger cleared above
        // must still be unset when the button is tapped.
        Open(game, Lesson.Hub);
        ReadUntilFramed(game, button);
        game.Until(() => DialogMenu.Instance.Screen.Newest?.Get<TextRenderer>() is not { RenderEnded: false }, "the line to be read");

        game.Tap(Framed()!.ScreenRect.Center);
        game.Wait(1);

        if (opens is not null)
            Assert.True(game.IsOpen(opens), $"{button} opened nothing.");
        Assert.False(DialogMenu.IsRunning && DialogMenu.Instance.CurDialogFileName == "Hub",
            $"The hub's lesson goes on over that screen: {string.Join(" | ", game.Texts())}");
        // A null expectation means that no dialog at all may be running, not just that the hub's
        // has ended.
        Assert.Equal(thenLesson, DialogMenu.IsRunning ? DialogMenu.Instance.CurDialogFileName : null);
    }

    /// <summary>
    /// Gives null unless a dialog runs and its mask is active with a hole in it, so a spotlight
    /// that merely darkens the screen does not count as framing.
    /// </summary>
    static Engine.Nodes.Node? Framed() =>
        DialogMenu.IsRunning && DialogMenu.Instance.Screen.SpotlightMask is { Active: true, Hole.IsEmpty: false } mask
            ? mask.Target
            : null;

    /// <summary>
    /// Clears the trigger of the wanted lesson and then does what makes it start, for setting the
    /// flag alone shows nothing.
    /// </summary>
    static void Open(GameDriver game, Lesson lesson)
    {
        switch (lesson)
        {
            case Lesson.Hub:
                // The hub greets a player who comes back from a battle.
                Player.ActivePlayerData.MainTriggers[HubTrigger] = false;
                // Progress doubles as the index of the next level: with progress 3 this is the
                // fourth of the campaign.
                new Navigator(game).ToBattle(Campaign[Player.GetPlayerProgress()]);
                game.Bot.Autoplay();
                // Clicks through whatever follows the battle until the hub's lesson is up. The
                // buttons come one after another, so they are looked for anew at each poll.
                game.Until(() =>
                {
                    if (Array.Find(LeavingTheBattle, game.CanClick) is { } next)
                        game.Click(next);
                    return DialogMenu.IsRunning && DialogMenu.Instance.CurDialogFileName == "Hub";
                }, "the hub's welcome");
                break;
            case Lesson.LevellingIntro:
                game.Click("NavHeroes");
                game.Wait(1);
                // Reads any lesson of the Heroes screen to its end first, so that the levelling
                // lesson is the next to start when the stats are opened.
                game.ClickThroughDialog();
                Player.ActivePlayerData.MainTriggers[LevellingTrigger] = false;
                // Takes the first owned hero, whichever that is at this progress.
                game.Click(HeroPanelManager.Instance.HeroCardList.First(card => card.Owned).Face.Name);
                game.Click("HeroStats");
                break;
            case Lesson.MissionsIntro:
                Player.ActivePlayerData.MainTriggers[MissionsTrigger] = false;
                MissionTutorialTests.MakeSendable();
                game.Click("MissionsButton");
                break;
        }

        game.Until(() => DialogMenu.IsRunning, $"the {lesson} lesson");
    }

    /// <summary>Taps through the lesson's lines until it frames <paramref name="button"/>.</summary>
    static void ReadUntilFramed(GameDriver game, string button) =>
        game.Until(() =>
        {
            // The frame is looked at before any tap, so the line that frames the button is left
            // standing for the caller.
            if (Framed() is { } framed && framed.Name == button)
                return true;
            // Lines that wait for something other than a tap are left alone, and the poll goes on
            // until they pass.
            if (DialogMenu.Instance.Waiting == DialogWait.Tap)
                game.Click("DialogCard");
            // Also ends the wait when the dialog is over, in which case Framed gives the caller
            // null.
            return !DialogMenu.IsRunning;
        }, $"the lesson to frame {button}");
}
