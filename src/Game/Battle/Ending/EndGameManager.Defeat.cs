/*
 * Runs the defeat from the fall of the team to a revive or the defeat page. ShowDefeat starts a
 * short slow-motion routine, after which ShowDefeatPrompt sends the two endless event modes to
 * their results and offers other levels a revive for crystals. Accepting with enough crystals pays
 * and puts the team back into the same battle; refusing, or having too few, leads to the defeat
 * page, which stops the clock. RetryLevel and GetLevelName also serve callers outside this
 * sequence.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Pausing;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Battle.Ending;

// The defeat, with its offer of a revive.
sealed partial class EndGameManager
{
    const float SlowMotionDelay = 0.2f, PromptDelay = 0.06f;
    const string CrystalImage = "HexCrystal";

    /// <summary>
    /// Lets one defeat sequence run at a time. ReviveTeam clears it so that the team can fall
    /// again.
    /// </summary>
    bool defeated;
    /// <summary>
    /// The number of the revive on offer, which multiplies the price: at a base cost of 10 the
    /// offers are 10, then 20, then 30.
    /// </summary>
    int reviveCount = 1;

    public required DefeatScreen Defeat { get; init; }

    int RevivePrice => GameSettings.ReviveCrystalCost * reviveCount;

    /// <summary>A retry is free in the first levels.</summary>
    public static void RetryLevel()
    {
        // While the player may not leave the battle, the retry costs no stamina and is not
        // reported as a deployment.
        if (CombatPauseMenu.MayLeaveBattle)
        {
            if (!PayStamina(Level))
            {
                return;
            }

            PlayerAction.OnDeployForCombat.Report(
                [.. PartyDataManager.Instance.GetActivePartyData().Party0.Take(PartyData.TeamSize)]);
        }

        TransitionManager.Instance.TransitionOut(SceneNames.Game);
    }

    /// <summary>The level and the wave as reports name them: "C0L1-Wave2N".</summary>
    public static string GetLevelName()
    {
        int wave = SpawnManager.Instance.GetCurrentWave();
        // An event's level may be of a kind that this version does not know.
        if (!Enum.IsDefined(Level.LevelType))
        {
            Log.Info("LevelType Report not handled");
            return "";
        }

        // The event form adds up the character codes of the name's first three letters: "ABC" is
        // 65 + 66 + 67 = 198, so level index 4 in wave 2 reads "1984-Wave2".
        return Level.LevelType switch
        {
            LevelType.MainCampaign => $"{Level.Name}-Wave{wave}{Difficulty.Pick(Level.StarsAchieved, "E", "N", "H")}",
            LevelType.Event => $"{CombatInfoRenderer.EventName.Take(3).Sum(letter => letter)}{Level.LevelIndex}-Wave{wave}",
        };
    }

    public void ShowDefeat()
    {
        // Set on repeated calls too, though the routine starts only once.
        EndGameMenuActive = true;
        if (!defeated)
        {
            defeated = true;
            Run(DefeatRoutine());
        }
    }

    /// <summary>
    /// Shared by the defeat page and both results screens. Callers fill in the price first, since
    /// the menu opens here.
    /// </summary>
    static void StopForGood(string menuId)
    {
        DialogPlayer.Instance.CancelDialog();
        DialogPlayer.Instance.ResetTriggers();
        Clock.TimeScale = 0;
        AudioManager.StopBGM(fade: true);
        AudioManager.Play(Sounds.Stingers.Defeat);
        MenuEventManager.Instance.ShowMenu(menuId);
    }

    IEnumerator<Wait> DefeatRoutine()
    {
        yield return Wait.Seconds(SlowMotionDelay);
        TimeDilationManager.Instance.StartSlowMotion();
        After(PromptDelay, ShowDefeatPrompt);
    }

    void ShowDefeatPrompt()
    {
        if (Level.GamePlayType == GamePlayType.MobBossEndless)
        {
            ShowMobBossResults();
        }
        else if (Level.GamePlayType == GamePlayType.DominationEndless)
        {
            ShowEndlessResults();
        }
        else
        {
            TurnAnnouncerManager.Instance.CancelTurnAnnouncement();
            string offer = PromptsDB.RowIds.Revive.Text(RevivePrice, Player.GetPlayerCrystal());
            Prompt.Ask(
                UIDB.RowIds.Defeated.Text().ToUpperInvariant(), offer, RevivePromptCallback, PopUpColor.TEAL, CrystalImage);
        }
    }

    void RevivePromptCallback(bool result)
    {
        if (!result)
        {
            // Refusal and lack of crystals both end on the defeat page; the latter shows a message
            // first.
            ShowDefeatPage();
        }
        else if (Player.GetPlayerCrystal() < RevivePrice)
        {
            Prompt.Show(Prompt.UhOhTitle, PromptsDB.RowIds.NoCrystal.Text(), PopUpColor.RED, CrystalImage, ShowDefeatPage);
        }
        else
        {
            // Paid before ReviveTeam, which raises reviveCount and with it RevivePrice.
            Player.SavePlayerCrystal(-RevivePrice, overwrite: false);
            ReviveTeam();
        }
    }

    void ReviveTeam()
    {
        Log.Info("Revive");
        var (combat, team) = (CombatManager.Instance, BattleTeamManager.Instance);
        // Set before combat resumes, so that the next cascade step does not drop blocks on a team
        // just revived.
        SpawnManager.Instance.SkipCascadeTurn();
        (defeated, EndGameMenuActive) = (false, false);
        reviveCount++;
        combat.ClearActions();
        HealthMeterManager.Instance.ResetHealth();
        // Normal speed is restored before StartSlowMotion below begins its own effect.
        Clock.TimeScale = 1;
        PlayerAction.OnRevive.Report(GetLevelName());
        team.ReviveQuillocks();
        combat.ResetTurns();
        combat.ResumeCombat();
        TimeDilationManager.Instance.StartSlowMotion();
        AudioManager.Play(Sounds.Combat.Revive);
        Pools.Effects.Spawn("HealEffect", team.Middle);
    }

    void ShowDefeatPage()
    {
        Log.Info("Defeated");
        Defeat.Price.Show(Level);
        // Follows the same condition that makes the retry free.
        Defeat.QuitButton.Enabled = CombatPauseMenu.MayLeaveBattle;
        StopForGood(MenuIds.DefeatMenu);
        PlayerAction.OnViewDefeatPage.Report(GetLevelName());
    }
}
