/*
 * Runs fixture scripts through the dialog menu and checks the effect of their commands in the hub,
 * in a battle and on the team slots. The fixtures are strings whose lines are parted by '|', which
 * Script turns into a full dialog text. A visible line after a group of commands holds the script
 * still, so that a test can look at the result before it moves on. One test compares the fixtures
 * with the command names in the menu's source, and another covers questions asked by animation
 * states.
 */
using System.Text.RegularExpressions;
using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Questions;
using Quillocks.Playtest;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>
/// Fixture scripts that use every command a script can give, each followed by a line at which the test looks at what it did.
/// </summary>
public sealed partial class CommandTests
{
    /// <summary>
    /// Script puts this before the lines, so that those spoken by Chloe find their style.
    /// </summary>
    const string Styles = "<styles>\nstyle:Chloe,speaker:Chloe,portrait:Chloe,textSize:40,orientation:Left;\n</styles>\n";

    /// <summary>
    /// The script and the mixer's play count share this name, so the check counts the very sound
    /// that was asked for.
    /// </summary>
    const string Stinger = Sounds.Stingers.HeroLevelUp;

    static DialogMenu Menu => DialogMenu.Instance;

    static DialogScreen Screen => Menu.Screen;

    /// <summary>What each step of the hub's fixture does, and what the player sees of it at the line that follows.</summary>
    static (string Lines, Func<GameDriver, bool> Did)[] HubSteps(List<string> log) =>
    [
        ("!=SetLayout(Top)|!=SetInteraction(Clear)",
            _ => Screen is { DialogLayout: DialogLayout.Top, InteractionMode: DialogInteractionMode.Clear }),
        ($"!=PlaySound({Stinger})", game => game.World.Mixer.TimesPlayed(Stinger) == 1),
        ("!=UnlockScrollers()", _ => ScrollSwipeManager.Instance.Enabled), // A dialog locks them as it starts.
        ("!=LockScrollers()", _ => !ScrollSwipeManager.Instance.Enabled),
        ("!=EnableTutorialSkip()", game => Menu.IsTutorial && game.CanClick("SkipTutorial")),
        ("!=DisableTutorialSkip()", game => !Menu.IsTutorial && !game.CanClick("SkipTutorial")),
        ("!=RelayTutorialManager()|!=AdvanceTutorialManager()|!=EndTutorialManager()",
            _ => log.Any(line => line.Contains("Tutorial step done")) && log.Any(line => line.Contains("Tutorial completed"))),
        ("!=ScreenFlash(Red)", game => game.Find("ScreenFlash")!.Children[0].Alpha > 0),
        ("!=ScreenFlash(White)|!=ScreenShake()", game => game.World.Screen.IsShaking),
        ("!=FadeOut(0.5)", _ => Screen.FadeImage.Alpha == 1),
        ("!=FadeIn(0.5)", _ => Screen.FadeImage.Alpha == 0),
        ("!=Delay(1)", _ => !Menu.IsDelaying),
        ("!=SetLayout(Threaded)|--Chloe:Kept|!=ClearDialogs()", game => !game.Shows("Kept")),
        ("!=SetLayout(Bottom)|!=SetInteraction(Dimmed)|!=InitStarterPack()",
            game => PlayerDataManager.Instance.GetPromoBegan() && game.IsOpen(MenuIds.StarterPackMenu)),
        ("!=ForceShowMainMenu()", game => !game.IsOpen(MenuIds.MissionMenu)),
        ("!=UnlockCommonRareEntitiesInPossession()", _ => !LockedRareHeroes.Any(HasCards)),
        ("!=SortCollectionByQuantity()", _ => HeroPanelManager.Instance.SortMode == SortMode.QUANTITY),
        ("!=ShowLeftHeroAssignTutorial()", _ => Hints is (true, false)),
        ("!=ShowRightHeroAssignTutorial()", _ => Hints is (false, true)),
        ("!=DisableHeroAssignTutorial()|!=ShowEventOutro()|!=PreloadEventOutro()", _ => Hints is (false, false)),
        ("!=Spotlight(NavShop,Spot)|!=DisableMaskTag()", game =>
            Screen.SpotlightMask.Target?.Name == "NavShop"
                && !game.CanClick("NavHeroes")
                && !Screen.SpotlightMask.Children[0].Active),
        ("?~OnViewShopMenu;|!=SetInteraction(Dimmed)|!=ScrollShop(900)",
            game => game.World.Root.Subtree().Single(node => node.Name == "ChestCOMMON").GetInParents<ScrollView>()!.Offset > 0),
        ("!=RequestReview()", _ => GenericPromptManager.Instance.IsShown),
    ];

    /// <summary>
    /// The query is deferred and runs again at each use, so it gives the heroes locked at that
    /// moment. The first enum value is skipped.
    /// </summary>
    static IEnumerable<string> LockedRareHeroes => Enum.GetValues<CharacterNameDB.RowIds>().Skip(1).Select(hero => $"{hero}")
        .Where(hero => !CharacterDataManager.Instance.IsUnlocked(hero)
            && CharacterDataUtility.Instance.GetCharacterRarity(hero) == Rarity.RARE);

    static (bool, bool) Hints => (HeroPanelManager.Instance.LeftHeroAssignTutorial.Active,
        HeroPanelManager.Instance.RightHeroAssignTutorial.Active);

    /// <summary>
    /// A command added to the menu's source without a fixture makes this test fail.
    /// </summary>
    [Fact]
    public void TheFixturesGiveEveryCommandThereIs()
    {
        string source = File.ReadAllText(Path.Combine(
            ContentIndex.Shipped.Folder, "..", "src", "Game", "Shell", "Dialog", "DialogMenu.Commands.cs"));
        // The steps are wanted for their text alone, so an empty log will do and none of their
        // checks run. One wave is enough to name every battle command.
        string fixtures = string.Join('|', HubSteps([]).Select(step => step.Lines)) + HubEnd + BattleScript(1) + HeroScript;
        var commands = CommandName().Matches(source).Select(match => match.Value).Distinct().ToList();
        // Without this floor, a pattern that found nothing would let the check below pass over an
        // empty list.
        Assert.True(commands.Count > 30);
        // The opening bracket keeps a command from being counted as used where a longer name
        // merely starts with it.
        Assert.All(commands, command => Assert.Contains(command + "(", fixtures));
    }

    [Fact]
    public void TheMenuCommandsDoWhatTheySayAndTheLastOneStartsABattle()
    {
        using var game = GameDriver.InHub(progress: 8);
        var log = new List<string>();
        game.World.Log.LineWritten += log.Add;
        // Gives a locked rare hero five cards, so that the unlocking command has something to do.
        // Otherwise its check could hold before the command ran.
        CharacterDataManager.Instance.AddHeroCard(Enum.Parse<CharacterNameDB.RowIds>(LockedRareHeroes.First()), 5);

        // The steps keep this same list, so their checks see what is logged later.
        var steps = HubSteps(log);
        // Each step's commands are followed by a line bearing its number. Step 9 becomes
        // "!=FadeOut(0.5)|-Chloe:Step 9", and the script stands there until it is answered.
        string lines = string.Join('|', steps.Select((step, index) => $"{step.Lines}|-Chloe:Step {index}"));
        Play(game, $"{lines}|{HubEnd}");
        foreach (var (index, (_, did)) in steps.Index())
        {
            // This step begins by waiting for the shop to be viewed, so its line can't come up
            // until the click.
            if (steps[index].Lines.StartsWith("?~OnViewShopMenu"))
                game.Click("NavShop");
            if (steps[index].Lines.StartsWith("!=Delay"))
            {
                // Half of the one-second delay has to pass with the line still hidden. Looking
                // only after the line is up would not show that anything was held back.
                game.Wait(0.5f);
                Assert.True(Menu.IsDelaying && !game.Shows($"Step {index}"), "The delay holds the next line back.");
            }

            game.Until(() => game.Shows($"Step {index}"), $"step {index}");
            // The scroll takes time, so the offset is read a second later.
            if (steps[index].Lines.Contains("ScrollShop"))
                game.Wait(1);
            Assert.True(did(game), $"Step {index}: {steps[index].Lines}");
            // The review prompt would lie over the hub for the rest of the script, so it is
            // declined once its step has been checked.
            if (GenericPromptManager.Instance.IsShown)
                game.Click("PromptNo");
            MenuEventManager.Instance.HideMenu(MenuIds.StarterPackMenu);
            // The mission menu is opened one step ahead, for the answer below runs the next
            // commands at once and ForceShowMainMenu needs an open menu to close. Past the last
            // step the default tuple has null Lines, which the null-conditional call turns into
            // false.
            if (steps.ElementAtOrDefault(index + 1).Lines?.Contains("ForceShowMainMenu") == true)
                MenuEventManager.Instance.ShowMenu(MenuIds.MissionMenu);
            game.Wait(1);
            DialogBot.Answer(game.Step);
        }

        // Answering the last step lets HubEnd run, and its LoadLevel leads into the battle.
        game.ArriveIn(SceneNames.Game);
        Assert.Equal("C1L0", GameManager.Instance.GetCurrentLevelData()!.Name);
    }

    /// <summary>
    /// Kept apart from the steps because loading a level leaves the hub, after which no further
    /// step could be checked there.
    /// </summary>
    const string HubEnd = "!=LoadLevel(LevelData/Chapter 1/C1L0)|!~End;";

    /// <summary>Clears every wave of the battle, and holds its victory until the end.</summary>
    static string BattleScript(int waves) => "!=PauseCombat()|!=PauseVictory()|!=CombatSpotlight(SuperButton1,Screen)|-:Lit"
        + "|!=GiveSuper(0)|!=EnableSuperButtons()|-:Charged|!=ResumeCombat()|-:Going|"
        + string.Concat(Enumerable.Range(0, waves).Select(wave => $"!=DestroyAllEnemies()|-:Cleared {wave}|"))
        + "!=ResumeVictory()|-:Won|!~End;";

    /// <summary>
    /// The script and the test take turns: each line holds the script while the test checks the
    /// battle, and GoOn releases the next commands.
    /// </summary>
    [Fact]
    public void TheBattleCommandsHoldTheBattleAndLetItGoAgain()
    {
        using var game = GameDriver.InHub();
        var level = LevelData.LoadCampaign(1, 0);
        // The script needs one clearing per wave. Spawn entries with waves 0, 0 and 1 count as
        // two, which gives the lines "Cleared 0" and "Cleared 1".
        int waves = level.SpawnDatas.Select(entry => entry.Wave).Distinct().Count();
        bool started = false;
        // The listener is added before the level is started, or the first wave's report could be
        // missed.
        PlayerActionTracker.OnPlayerAction.Add((action, _) =>
        {
            // As a chapter's opening does, at the start of the first wave.
            if (action != PlayerAction.OnWave1Start || started)
                return;
            started = true;
            // Blocks the supers first, so that the later check of IsBlocked shows that
            // EnableSuperButtons lifted the block.
            CharacterSuperManager.Instance.ToggleSuperBlock(true);
            Menu.StartDialog(
                Script(BattleScript(waves)), DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: true);
        });
        Tutorial.Play(level);
        game.ArriveIn(SceneNames.Game);

        game.Until("Lit");
        // Gives the battle time in which a turn could come, so that the missing turn below means
        // it is held.
        game.Wait(3);
        Assert.Equal("SuperButton1", Screen.SpotlightMask.Target?.Name);
        Assert.False(PlayerController.Instance.IsActiveAndReady); // The held battle gives no turn.
        GoOn(game);
        game.Until("Charged");
        Assert.Equal(CombatCharacter.MaxEnergy, BattleTeamManager.Instance.Quillocks[0].CombatData.Energy);
        Assert.False(CharacterSuperManager.Instance.IsBlocked);
        GoOn(game);
        game.Until("Going");
        // The turn that was missing at the first line comes once ResumeCombat has run.
        game.Until(() => PlayerController.Instance.IsActiveAndReady, "the first turn");
        GoOn(game);
        for (int wave = 0; wave < waves; wave++)
        {
            game.Until($"Cleared {wave}");
            Assert.Empty(SpawnManager.Instance.Enemies);
            // The next wave must stand on the board before the script goes on, or the next
            // DestroyAllEnemies would find nothing to destroy and the count of clearings would no
            // longer match the waves.
            if (wave < waves - 1)
                game.Until(() => SpawnManager.Instance.Enemies.Count > 0, "the next wave");
            // After the last wave these seconds leave room for the victory menu to open, which
            // PauseVictory has to prevent.
            game.Wait(3);
            GoOn(game);
        }

        game.Until("Won");
        // ResumeVictory runs just before this line comes up, so the menu must still be closed here
        // and open soon after.
        Assert.False(game.IsOpen(MenuIds.VictoryMenu), "The victory waited for the dialog.");
        game.Until(() => game.IsOpen(MenuIds.VictoryMenu), "the victory");
    }

    /// <summary>
    /// Closes slot 0 and leaves slot 1 open, then waits until a hero has been assigned before it
    /// ends.
    /// </summary>
    const string HeroScript = "!=SetInteraction(Free)|!=SetCombatTeamAssignability(0,1,1)|?~OnAssignedHero;|!~End;";

    [Fact]
    public void ASlotClosedByAScriptRefusesTheCard()
    {
        using var game = GameDriver.InHub();
        // The card to be assigned is picked up before the script starts, so that the drags below
        // are all that is left to do.
        game.Click("NavHeroes");
        game.ClickHero("Chloe");
        game.Click("HeroAssign");
        Play(game, HeroScript);
        // ToList takes a snapshot, so the comparison after the drop is not between a live list and
        // itself.
        var team = PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList().ToList();

        Drop(game, "TeamCard (0)");
        Assert.Equal(team, PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList());
        // A refused card reports no assignment, so the script is still waiting. The accepted drop
        // on slot 1 lets it run to its end.
        Assert.True(DialogMenu.IsRunning);
        Drop(game, "TeamCard (1)");
        Assert.False(DialogMenu.IsRunning);
    }

    /// <summary>
    /// Builds a small world on a temporary content folder, so the question comes from a table
    /// written here and not from the shipped texts.
    /// </summary>
    [Fact]
    public void AnAnimationStateAsksItsQuestionInTheLogAndTheKeysAnswerIt()
    {
        var folder = Directory.CreateTempSubdirectory("quillocks-questions");
        try
        {
            string texts = Path.Combine(folder.FullName, "content", "Dialog", "DialogData");
            Directory.CreateDirectory(texts);
            // Two rows are written so that asking for ID 1 shows that the row is looked up and not
            // just the first one taken.
            File.WriteAllText(Path.Combine(texts, "Door.json"), """
                { "Dialog": [
                  { "ID": "0", "English": "Knock?", "Japanese": "", "German": "", "Spanish": "", "Chinese": "", "Italian": "",
                    "French": "", "Korean": "", "Portuguese": "" },
                  { "ID": "1", "English": "Open the door?", "Japanese": "", "German": "", "Spanish": "", "Chinese": "",
                    "Italian": "", "French": "", "Korean": "", "Portuguese": "" } ] }
                """);
            using var world = new World(new WorldOptions(
                new ContentIndex(Path.Combine(folder.FullName, "content")), new DataFolder(folder.FullName)));
            world.MakeCurrent();
            var log = new List<string>();
            world.Log.LineWritten += log.Add;
            var door = world.Persistent.Add(new Node("Door"));
            var anim = door.AddComponent(new Animator());
            // The clips bear the names that the question plays, "Yes" and "No", next to the state
            // that asks it.
            foreach (string state in (string[])["Ask", "Yes", "No"])
                anim[state] = new Clip(10);
            var question = door.AddComponent(new DialogSMB(anim, "Ask", "Door.json", 1));

            // A step has to pass after Play before the question is seen to have been asked.
            anim.Play("Ask");
            world.Step(Clock.FixedStep);
            Assert.Equal("Open the door?", question.DialogString);
            Assert.Single(log, line => line.Contains("Open the door?"));
            foreach (var (key, answer) in (ReadOnlySpan<(Key, string)>)[(Key.Y, "Yes"), (Key.N, "No")])
            {
                // The first answer has moved the animator to "Yes", so "Ask" is played anew before
                // the other key is tried.
                anim.Play("Ask");
                world.Step(Clock.FixedStep);
                // The key is held for one step and let go in the next, so the world sees both the
                // press and the release.
                world.Input.SendKey(key, true);
                world.Step(Clock.FixedStep);
                world.Input.SendKey(key, false);
                world.Step(Clock.FixedStep);
                Assert.Equal(answer, anim.Current);
            }
        }
        finally
        {
            // The world is disposed as the try block ends, so it is gone before its folder is
            // deleted, even when an assertion fails.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Taps once the typing is done. A real tap could land on the lit super button.</summary>
    static bool HasCards(string hero) => CharacterDataManager.Instance.GetCharacterQuantity(hero) > 0;

    /// <summary>
    /// Calls the menu itself instead of sending a tap, after a second for the line to finish.
    /// </summary>
    static void GoOn(GameDriver game)
    {
        game.Wait(1);
        Menu.NextResponse();
    }

    /// <summary>
    /// Both positions are read at the moment of the drag, and the second afterwards lets the drop
    /// take effect before the team is checked.
    /// </summary>
    static void Drop(GameDriver game, string slot)
    {
        game.Drag(game.Find("AssignmentCard")!.ScreenPosition, game.Find(slot)!.ScreenPosition);
        game.Wait(1);
    }

    /// <summary>
    /// Each '|' becomes a line break, so "!=FadeIn(0.5)|-:Lit" gives two script lines. A fixture
    /// therefore can't use that sign within a line.
    /// </summary>
    static string Script(string lines) => $"{Styles}=== Entry ===\n{lines.Replace('|', '\n')}\n=== End ===\n";

    /// <summary>
    /// Runs the lines as an event dialog with the layout hidden and the screen dimmed, until the
    /// script itself sets something else.
    /// </summary>
    static void Play(GameDriver game, string lines)
    {
        Menu.StartDialog(Script(lines), DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: true);
        game.Wait(0.4f);
    }

    /// <summary>
    /// Matches a command name that fills a whole string literal: "!=Delay" in quotes gives !=Delay,
    /// while a literal that goes on with a bracket gives nothing.
    /// </summary>
    [GeneratedRegex("(?<=\")!=[A-Za-z]+(?=\")")]
    private static partial Regex CommandName();
}
