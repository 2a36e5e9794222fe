using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest.Campaign;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;
using Xunit.Abstractions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>
/// Plays the tutorial from a new profile as a newcomer does, and taps what each step's hand points at, once: that tap must
/// reach the button, do what the button does, and move the dialog on.
/// </summary>
public sealed class TutorialLeadTests(ITestOutputHelper output)
{
    public enum Start
    {
        Fresh,

        /// <summary>Skips every dialog that offers it, from the first one on.</summary>
        SkippedTheTalk,

        /// <summary>Falls in the first battle after the tutorial, and pays for a revive before seeing the hub's lessons.</summary>
        RevivedOnce,
    }

    const int TutorialBattles = 3;
    const float SecondsToMoveOn = 3;

    /// <summary>Reports that come of the dialog itself, and tell nothing of what the tap did.</summary>
    static readonly PlayerAction[] DialogsOwn =
        [PlayerAction.OnViewDialog, PlayerAction.OnViewGenericPrompt, PlayerAction.OnDismissGenericPrompt];

    /// <summary>The steps in which a hand must point, by dialog: every lead of the tutorial.</summary>
    static readonly string[] Leads =
        ["Target", "Supers", "HeroesIntro", "LevellingIntro", "ShopIntro", "TechIntro", "MissionsIntro"];

    /// <summary>The lessons that teach a control, which skipping the talk must not drop.</summary>
    static readonly string[] Lessons = ["Aim", "Bounce", "Target", "Supers"];

    static IReadOnlyList<LevelData> Campaign => ChapterData.Of(ContentIndex.Shipped).Levels.ToList();

    readonly HashSet<string> followed = [], taught = [];
    bool isFollowing, skipsTheTalk;

    [Theory]
    [InlineData(Start.Fresh)]
    [InlineData(Start.SkippedTheTalk)]
    [InlineData(Start.RevivedOnce)]
    public void EveryHandOfTheTutorialPointsAtWhatOneTapDoes(Start start)
    {
        skipsTheTalk = start == Start.SkippedTheTalk;
        using var game = new GameDriver();
        game.Stepped += () => Look(game);
        var navigator = new Navigator(game);
        game.Until(() => game.World.Scenes.ActiveName is SceneNames.Menu or SceneNames.Game || game.Clickables().Any());
        navigator.ToHub();
        for (int battle = 0; battle < TutorialBattles && navigator.InBattle; battle++)
        {
            game.Bot.Autoplay();
            navigator.ToHub();
        }

        Assert.Equal(TutorialBattles, PlayerDataManager.Instance.GetPlayerProgress());
        Assert.All(Lessons, lesson => Assert.Contains(lesson, taught));
        if (start == Start.RevivedOnce)
            WinWithARevive(game, navigator, Campaign[TutorialBattles]);

        Visit(game, "NavHeroes");
        Visit(game, HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == "Buddy").Face.Name);
        if (game.CanClick("HeroStats"))
            Visit(game, "HeroStats");
        navigator.ToHub();
        Visit(game, "NavShop");
        navigator.ToHub();
        while (PlayerDataManager.Instance.GetPlayerProgress() < 5)
        {
            navigator.ToBattle(Campaign[PlayerDataManager.Instance.GetPlayerProgress()]);
            game.Bot.Autoplay();
            navigator.ToHub();
        }

        Visit(game, "NavVault");
        navigator.ToHub();
        Visit(game, "NavTech");
        navigator.ToHub();

        // Missions are introduced once a team can be sent on one, which comes later.
        MissionTutorialTests.MakeSendable();
        Visit(game, "MissionsButton");
        Assert.True(game.IsOpen(MenuIds.MissionDetailsMenu), "SETUP opened nothing.");

        Assert.All(Leads, lead => Assert.Contains(lead, followed));
    }

    // The offer opens with its lesson, which lights what the pack holds: no hand leads the newcomer to its price.
    [Fact]
    public void TheStarterPacksLessonOpensTheOfferWithNoHandOnItsPrice()
    {
        const int StarterPackIntro = 22, Progress = 8;
        using var game = GameDriver.InHub(Progress);
        game.Stepped += () => Look(game);
        PlayerDataManager.Instance.ActivePlayerData.MainTriggers[StarterPackIntro] = false;
        var navigator = new Navigator(game);
        navigator.ToBattle(Campaign[Progress]);
        game.Bot.Autoplay();
        navigator.ToHub();
        Assert.True(PlayerDataManager.Instance.ActivePlayerData.MainTriggers[StarterPackIntro], "The starter pack's lesson never ran.");
        Assert.DoesNotContain("StarterPackIntro", followed);
    }

    /// <summary>Clicks, and reads whatever dialog that opens; its hands are followed as they come.</summary>
    static void Visit(GameDriver game, string button)
    {
        game.Click(button);
        game.Wait(1);
        game.ClickThroughDialog();
    }

    static void WinWithARevive(GameDriver game, Navigator navigator, LevelData level)
    {
        navigator.ToBattle(level);
        game.Bot.WaitForTurn();
        HealthMeterManager.Instance.UpdateHealth(-HealthMeterManager.Instance.GetTotalHealth());
        game.Until("PromptYes");
        game.Wait(1);
        int crystals = PlayerDataManager.Instance.GetPlayerCrystal();
        game.Click("PromptYes");
        Assert.True(PlayerDataManager.Instance.GetPlayerCrystal() < crystals, "The revive cost nothing.");
        game.Bot.Autoplay();
        navigator.ToHub();
        Assert.Equal(TutorialBattles + 1, PlayerDataManager.Instance.GetPlayerProgress());
    }

    /// <summary>After every frame: follows a hand that points, or skips the talk when this player does.</summary>
    void Look(GameDriver game)
    {
        if (isFollowing || !DialogMenu.IsRunning || game.World.Input.IsTouching || TransitionManager.Instance.IsCovering)
            return;
        var menu = DialogMenu.Instance;
        if (menu.Waiting == DialogWait.Action)
            taught.Add(menu.CurDialogFileName);
        isFollowing = true;
        try
        {
            if (skipsTheTalk && game.Find("SkipTutorial") is { } skip)
                game.Tap(skip.ScreenRect.Center);
            else if (Pointed() is { } target)
                Follow(game, target);
        }
        finally
        {
            isFollowing = false;
        }
    }

    /// <summary>What a hand points at now: a lit spotlight under its hand, or an enemy or super that the battle's hand taps.</summary>
    static Node? Pointed()
    {
        var menu = DialogMenu.Instance;
        if (menu.Waiting is not (DialogWait.Tap or DialogWait.Action) || GenericPromptManager.Instance.IsShown)
            return null;
        if (TutorialTap.InstanceOrNull?.Spot is { } spot)
            return spot;
        var spotlight = menu.Screen.SpotlightMask;
        return spotlight.Pointed.IsEmpty ? null : spotlight.Target;
    }

    void Follow(GameDriver game, Node target)
    {
        var menu = DialogMenu.Instance;
        var (dialog, place) = (menu.CurDialogFileName, menu.Place);
        string step = $"{dialog} {place.Sequence} line {place.Line}, on {target.Name}";
        output.WriteLine($"Tap: {step}");
        var center = target.ScreenRect.Center;
        if (!SceneNames.InGame)
        {
            var reached = game.World.Input.NodeAt(center);
            Assert.True(reached is not null && (reached.IsWithin(target) || target.IsWithin(reached)),
                $"At {step}, the tap reaches {reached?.Name ?? "nothing"} instead.");
        }

        if (CharacterSuperManager.InstanceOrNull?.Buttons.FirstOrDefault(button => button.Node == target) is { } super)
            Assert.True(super.Hero == PlayerController.Instance.Quillock, $"At {step}, the hand is not on the super of the hero in turn.");

        var reports = new List<PlayerAction>();
        Action<PlayerAction, string[]?> hear = (action, _) => reports.Add(action);
        PlayerActionTracker.OnPlayerAction.Add(hear);
        var before = Buttons(game);
        game.Tap(center);
        for (float waited = 0; waited < SecondsToMoveOn && StandsAt(dialog, place); waited += GameDriver.FrameSeconds)
            game.Step();
        PlayerActionTracker.OnPlayerAction.Remove(hear);

        Assert.False(StandsAt(dialog, place), $"At {step}, the dialog did not move on.");
        Assert.DoesNotContain(PlayerAction.OnViewGenericPrompt, reports);
        Assert.True(reports.Except(DialogsOwn).Any() || !Buttons(game).SetEquals(before), $"At {step}, the tap did nothing.");
        followed.Add(dialog);
    }

    /// <summary>What the player can press outside the dialog: a window that a tap opened, such as the store's, changes it.</summary>
    static HashSet<string> Buttons(GameDriver game) =>
        [.. game.Clickables().Where(node => !node.IsWithin(DialogMenu.Instance.Node)).Select(node => node.Name)];

    static bool StandsAt(string dialog, (string, int) place) =>
        DialogMenu.IsRunning && DialogMenu.Instance.CurDialogFileName == dialog && DialogMenu.Instance.Place == place;
}
