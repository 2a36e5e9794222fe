/*
 * Carries out a script's commands, from fades and sounds to battle pauses and level loads. Bind
 * turns a command's name and value into an action, and Play in the interpreter runs that action
 * when the line is reached. Delays and fades go through WaitFor, which parks the script on the
 * command's line until their routine calls Resume. Battle commands pass through InBattle first,
 * and a FormatException thrown while a line runs is caught by Reading, which logs it and calls
 * Abandon. The two hold flags record what the dialog has paused, so that Abandon can let it go.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.Game.Shell.Settings;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Shell.Dialog;

// The commands by which a script reaches into the rest of the game.
sealed partial class DialogMenu
{
    const float FullEnergy = 100;

    // The dialogs in which the tutorial's second and third heroes arrive; skipping one leads into that hero's battle.
    static string? chloeDialog => Tutorial.Battles[1].Arrival;
    static string? sparkyDialog => Tutorial.Battles[2].Arrival;

    /// <summary>
    /// ForceShowMainMenu hides just these before it shows the hub, so a new menu that can lie over
    /// the hub has to be added here to be hidden too.
    /// </summary>
    static readonly string[] MenusOverTheHub =
    [
        MenuIds.MissionMenu, MenuIds.SettingsMenu, MenuIds.MailboxMenu, MenuIds.DailyTaskMenu, MenuIds.LevelSelectMenu,
        MenuIds.DailyRewardsMenu, MenuIds.RewardManager,
    ];

    /// <summary>
    /// Set by HoldCombat and HoldVictory. Close clears both without resuming anything, so a script
    /// that ends by itself must have resumed the battle in its own lines.
    /// </summary>
    bool holdsCombat, holdsVictory;

    /// <summary>
    /// Null where there is no hero panel; the panel commands then do nothing and the script goes
    /// on.
    /// </summary>
    static HeroPanelManager? Heroes => HeroPanelManager.InstanceOrNull;

    /// <summary>Reads a command's argument now, and gives what to do when its line runs; null for an unknown command.</summary>
    public static Action<DialogMenu>? Bind(string name, string value) => name switch
    {
        "!=Delay" => With(value.ToFloat(), (menu, seconds) => menu.WaitFor(menu.DelayRoutine(seconds))),
        "!=FadeIn" => With(value.ToFloat(), (menu, seconds) => menu.WaitFor(menu.FadeInRoutine(seconds))),
        "!=FadeOut" => With(value.ToFloat(), (menu, seconds) => menu.WaitFor(menu.FadeOutRoutine(seconds))),
        "!=PlaySound" => _ => AudioManager.Play(value),
        "!=SetLayout" => With(value.ToEnum<DialogLayout>(), (menu, layout) => menu.Screen.SetLayout(layout)),
        "!=SetInteraction" => With(value.ToEnum<DialogInteractionMode>(), (menu, mode) => menu.Screen.SetInteractionMode(mode)),
        "!=Spotlight" or "!=CombatSpotlight" => With(value.Before(","), (menu, target) =>
            menu.Screen.SetupSpotlight(target, value.After(","), name == "!=CombatSpotlight")),
        "!=DisableMaskTag" => menu => menu.Screen.DisableMaskTag(),
        "!=ClearDialogs" => menu => menu.Screen.DeleteAllLoadedDialogs(),
        "!=LockScrollers" => _ => OnDialogMenuEvent.Raise(DialogMenuEvent.Show),
        "!=UnlockScrollers" => _ => OnDialogMenuEvent.Raise(DialogMenuEvent.Hide),
        "!=ForceShowMainMenu" => _ => ForceShowMainMenu(),
        "!=EnableTutorialSkip" => menu => menu.IsTutorial = true,
        "!=DisableTutorialSkip" => menu => menu.IsTutorial = false,
        "!=RelayTutorialManager" => menu => menu.RelayTutorialManager(),
        "!=AdvanceTutorialManager" => _ => Onboarding.ReportStep(),
        "!=EndTutorialManager" => _ => Onboarding.ReportCompleted(),
        "!=LoadLevel" => _ => LoadLevel(value),
        "!=PauseCombat" => InBattle(menu => menu.HoldCombat(true)),
        "!=ResumeCombat" => InBattle(menu => menu.HoldCombat(false)),
        "!=PauseVictory" => InBattle(menu => menu.HoldVictory(true)),
        "!=ResumeVictory" => InBattle(menu => menu.HoldVictory(false)),
        "!=DestroyAllEnemies" => InBattle(_ => SpawnManager.Instance.DestroyAllEnemies()),
        "!=GiveSuper" => InBattle(With(value.ToInt(), (_, slot) => GiveSuper(slot))),
        "!=EnableSuperButtons" => InBattle(menu => CharacterSuperManager.Instance.ToggleSuperBlock(false, menu)),
        "!=ScreenFlash" when value.Spells("Red") => _ => ScreenFlashManager.Instance.FlashRed(),
        "!=ScreenFlash" => _ => ScreenFlashManager.Instance.FlashWhite(),
        "!=ScreenShake" => _ => CameraShakeManager.Instance.SmallCameraShake(),
        "!=SetCombatTeamAssignability" => With(Slots(value), (_, slots) => SetAssignability(slots)),
        "!=ShowLeftHeroAssignTutorial" => _ => Heroes?.EnableLeftHeroAssignTutorial(),
        "!=ShowRightHeroAssignTutorial" => _ => Heroes?.EnableRightHeroAssignTutorial(),
        "!=DisableHeroAssignTutorial" => _ => Heroes?.DisableHeroAssignTutorial(),
        "!=SortCollectionByQuantity" => _ => Heroes?.SortCollection(SortMode.QUANTITY),
        "!=UnlockCommonRareEntitiesInPossession" => _ => CharacterDataManager.Instance.UnlockCommonRareEntitiesInPossession(),
        "!=InitStarterPack" => _ => StarterPackManager.InstanceOrNull?.InitializeStarterPack(),
        "!=ScrollShop" => With(value.ToFloat(), (_, position) => ShopScroller.InstanceOrNull?.ScrollTo(position)),
        "!=RequestReview" => _ => AppReviewer.RequestReview(),
        "!=ShowEventOutro" or "!=PreloadEventOutro" => Nothing,
        _ => null,
    };

    public static void ForceShowMainMenu()
    {
        Array.ForEach(MenusOverTheHub, id => MenuEventManager.Instance.HideMenu(id));
        MenuEventManager.Instance.ShowMenu(MenuIds.MainHubMenu);
    }

    /// <param name="levelPath">Only its last part counts, as in "LevelData/Chapter 0/C0L1".</param>
    public static void LoadLevel(string levelPath)
    {
        Log.Info("Loading Level from : " + levelPath);
        try
        {
            // A path without a slash is used whole, since the last part is then the only one.
            var level = LevelData.Load(levelPath.Split('/')[^1]);
            Log.Info("Using Level Data : " + level.Name);
            Tutorial.Play(level);
        }
        catch (ContentException missing)
        {
            // Reading catches FormatException and no other kind, so a missing level has to become
            // one for the dialog to log it and close. A caller outside Reading gets the exception
            // itself.
            throw new FormatException(missing.Message);
        }
    }

    /// <summary>
    /// The skip button. It skips the talk but not the lesson: a dialog with a <see cref="DialogScript.Lesson"/> goes on there,
    /// with no more to skip. In the menus, skipping a hero's arrival leads on to that hero's first battle.
    /// </summary>
    public void EndTutorial()
    {
        // Once the lesson itself is playing, or where the script has none, control falls through
        // to SkipTutorial and the whole dialog ends.
        if (sequenceName != DialogScript.Lesson && script.SequenceNames.Contains(DialogScript.Lesson))
        {
            Onboarding.ReportSkipped();
            screen.DeleteAllLoadedDialogs();
            Reading(() =>
            {
                // Sets the line index back to 0, so it must come before PlaySequence, which starts
                // from wherever the index stands.
                GetSequence(DialogScript.Lesson);
                PlaySequence();
            });
            return;
        }

        SkipTutorial();
    }

    void SkipTutorial()
    {
        Onboarding.ReportSkipped();
        // An Arrival that is null matches no dialog, as the file name here is never null.
        // SkipArrival runs before Abandon, and so before the dialog's onEnd.
        if (SceneNames.InMenu && CurDialogFileName is { } dialog && (dialog == chloeDialog || dialog == sparkyDialog))
            Tutorial.SkipArrival(dialog);
        Abandon();
    }

    /// <summary>
    /// For commands that are known but have no effect. A null from Bind would instead make the
    /// script stop there as at an unreadable line.
    /// </summary>
    static void Nothing(DialogMenu menu)
    {
    }

    /// <summary>
    /// The argument is converted before With is called, so that happens in Bind; the action then
    /// gets the finished value.
    /// </summary>
    static Action<DialogMenu> With<T>(T argument, Action<DialogMenu, T> run) => menu => run(menu, argument);

    /// <summary>
    /// The scene is checked when the action runs, not when it is bound, so a command can be bound
    /// outside a battle.
    /// </summary>
    static Action<DialogMenu> InBattle(Action<DialogMenu> run) =>
        menu => run(SceneNames.InGame ? menu : throw new FormatException("the command needs a battle"));

    /// <summary>
    /// One number for each team slot, as in "1,0,1", which gives [1, 0, 1]. SetAssignability reads
    /// indexes 0 to 2, so TeamSize must not fall below three.
    /// </summary>
    static int[] Slots(string value) => value.Split(',') is { Length: PartyData.TeamSize } parts
        ? [.. parts.Select(part => part.ToInt())]
        : throw new FormatException("a number for each slot is needed");

    static void SetAssignability(int[] slots) => AssignmentCard.InstanceOrNull?.SetAssignability(slots[0], slots[1], slots[2]);

    static void GiveSuper(int slot)
    {
        // Slots count from 0. A negative number or one past the team's end gives null here, and so
        // the exception.
        var hero = BattleTeamManager.Instance.Quillocks.ElementAtOrDefault(slot) ?? throw new FormatException("no such slot");
        hero.AddEnergy(FullEnergy);
        Log.Info("Giving full energy to " + hero.Node.Name);
    }

    /// <summary>Ends the dialog short of its last line, which would have let the battle go on.</summary>
    void Abandon()
    {
        // Copied first because EndDialog clears both fields. The battle is let go only after the
        // dialog has closed and its onEnd has run.
        var (combat, victory) = (holdsCombat, holdsVictory);
        EndDialog();
        if (combat)
            HoldCombat(false);
        if (victory)
            HoldVictory(false);
    }

    /// <summary>
    /// Where no tutorial is to be shown, this closes the dialog in the middle of its own command;
    /// the loop in PlaySequence then stops because the state is no longer Active.
    /// </summary>
    void RelayTutorialManager()
    {
        if (!Onboarding.ShowsTutorial)
            SkipTutorial();
    }

    /// <summary>
    /// Letting go during a hero's turn or a turn's announcement only clears the flag; otherwise
    /// CheckTurns gets the battle moving again.
    /// </summary>
    void HoldCombat(bool holds)
    {
        holdsCombat = holds;
        if (holds)
            CombatManager.Instance.PauseCombat();
        else if (!PlayerController.Instance.IsActiveAndReady && !TurnAnnouncerManager.Instance.IsAnnouncing)
            CombatManager.Instance.CheckTurns(); // During a hero's turn it would pass that turn by.
    }

    void HoldVictory(bool holds)
    {
        holdsVictory = holds;
        if (holds)
            EndGameManager.Instance.PauseVictory();
        else
            EndGameManager.Instance.ResumeVictory();
    }

    /// <summary>
    /// With Waiting off Nothing, PlaySequence leaves its loop with the index still on this command.
    /// The routine must therefore finish with Resume(1), or the script stays here.
    /// </summary>
    void WaitFor(IEnumerator<Wait> routine)
    {
        Waiting = DialogWait.Time;
        Run(routine);
    }

    IEnumerator<Wait> DelayRoutine(float seconds)
    {
        // Makes taps and answers refused outright. A fade does not set this, so during a fade a
        // tap can still finish a line being typed.
        IsDelaying = true;
        yield return Wait.Seconds(seconds);
        // Cleared before Resume, which can run on into further lines, another delay among them.
        IsDelaying = false;
        Resume(1);
    }

    /// <summary>Clears the fade that hides the screen.</summary>
    IEnumerator<Wait> FadeInRoutine(float seconds) => FadeRoutine(seconds, alpha: 0);

    /// <summary>Hides the screen behind the fade.</summary>
    IEnumerator<Wait> FadeOutRoutine(float seconds) => FadeRoutine(seconds, alpha: 1);

    /// <summary>
    /// Each step starts from the alpha reached so far, so the fade runs ahead of a straight line.
    /// Hiding over 1 second in frames of 0.25 gives 0.25, 0.625, 0.906 and then 1. With 0 seconds
    /// it waits one frame and sets the target at once, without dividing by zero.
    /// </summary>
    IEnumerator<Wait> FadeRoutine(float seconds, float alpha)
    {
        var fade = screen.FadeImage;
        float elapsed = 0;
        do
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            fade.Alpha = elapsed >= seconds ? alpha : float.Lerp(fade.Alpha, alpha, elapsed / seconds);
        }
        while (elapsed < seconds);
        Resume(1);
    }
}
