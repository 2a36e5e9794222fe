using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Stamina;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Pausing;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Events.Special;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Battle.Ending;

/// <summary>The end of a battle. This file holds the victory; the others the defeat and the endless battles' results.</summary>
sealed partial class EndGameManager : Manager<EndGameManager>
{
    const float VictoryDelay = 1, FirstStarDelay = 1.1f, StarInterval = 0.4f;

    /// <summary>How long the victory's options that spend energy take no tap after they come up, in seconds of real time.</summary>
    const float OptionsSettleSeconds = 0.6f;

    /// <summary>Up to this progress the first win of a level leads on by the menu alone.</summary>
    const int GuidedProgress = 5;

    bool isLatestLevel, victoryPaused, isSaved, isShown;
    int starsEarned;

    public required VictoryScreen Victory { get; init; }

    /// <summary>An end screen is up, or on its way.</summary>
    public bool EndGameMenuActive { get; private set; }

    /// <summary>The level's special scene follows the rewards.</summary>
    public bool LoadSpecialSceneOnEnd { get; private set; }

    static LevelData Level => SpawnManager.Instance.LevelData;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static LevelData? NextLevel => Level.LevelType == LevelType.Event
        ? SpecialEventManager.Instance.EventLevelDatas.ElementAtOrDefault(Level.LevelIndex + 1)
        : Level.LevelType == LevelType.MainCampaign && ChapterManager.Instance.GetNextLevel(Level, out var next) ? next : null;

    public static void LoadLevel(LevelData levelData)
    {
        GameManager.Instance.SetLevelData(levelData);
        TransitionManager.Instance.TransitionOut(SceneNames.Game);
    }

    public static void LoadMenu()
    {
        TransitionManager.Instance.TransitionOut(SceneNames.Menu);
        AudioManager.StopBGM(fade: true);
    }

    public static void OnClickMenuButton() => LoadMenu();

    /// <summary>The defeat's RETREAT, which leads back to the map as the pause menu's does.</summary>
    public static void RetreatToMap()
    {
        Retreat.From(Level);
        LoadMenu();
    }

    public static void OnClickRetryLevelButton() => PayAndLoad(Level);

    public static void OnClickNextLevelButton() => PayAndLoad(NextLevel);

    public void ShowVictory()
    {
        SaveVictory();
        if (victoryPaused || isShown)
        {
            return;
        }

        (EndGameMenuActive, isShown) = (true, true);
        AudioManager.StopBGM(fade: true);
        AudioManager.Play(Sounds.Stingers.Victory);
        After(VictoryDelay, ShowVictoryMenu);
    }

    /// <summary>Holds the victory back while a closing dialog plays.</summary>
    public void PauseVictory()
    {
        AudioManager.StopBGM(fade: true);
        victoryPaused = true;
    }

    public void ResumeVictory()
    {
        victoryPaused = false;
        ShowVictory();
    }

    protected override void OnActivate()
    {
        Listen(PlayerActionTracker.OnPlayerAction, HandleAction);
    }

    void HandleAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnClaimRewards)
        {
            ConfigureOptionsButton();
        }
        else if (action == PlayerAction.OnRetrievedMobBossScore && param is [var total, ..])
        {
            MobBossResults.OtherScore.Text = total;
        }
        else if (action == PlayerAction.OnMobBossScoreDoubled)
        {
            UpdateDoubleScore();
        }
    }

    static bool PayStamina(LevelData level) =>
        StaminaManager.Instance.UseStamina(level.StaminaCost, level.LevelType == LevelType.Event);

    static void PayAndLoad(LevelData? level)
    {
        if (level is not null && PayStamina(level))
        {
            LoadLevel(level);
        }
    }

    static void SetQuickLootTimer()
    {
        if (Level.StarsAchieved == Difficulty.MaxStars)
        {
            QuickLootTimeDataManager.Instance.SaveQuickLootCooldown(Clock.SteadyNow, Level.ChapterIndex, Level.LevelIndex);
        }
    }

    static int SaveStars()
    {
        int stars = Math.Min(Difficulty.MaxStars, Level.StarsAchieved + 1);
        Player.SaveStars(stars, Level.ChapterIndex, Level.LevelIndex);
        return stars;
    }

    static void SaveReward(bool isFirstWin, List<Reward> otherwise)
    {
        bool firstWinRewards = isFirstWin && Level.HasFirstWinRewards;
        var rewards = firstWinRewards ? Level.FirstWinRewards : otherwise;
        RewardManager.Instance.InitializeAndSaveRewards(rewards, Level.ChestRarity, firstWin: firstWinRewards);
    }

    /// <summary>
    /// Keeps the win the moment the battle is won, once, also while a closing dialog holds the screen back:
    /// a game closed before the victory screen opens has its stars, progress and rewards all the same.
    /// </summary>
    void SaveVictory()
    {
        if (isSaved)
        {
            return;
        }

        isSaved = true;

        // The stars, the progress and the rewards are written to the player's file once, not once each.
        using var batch = Player.Batch();
        if (Level.LevelType == LevelType.MainCampaign)
        {
            WinCampaignLevel();
        }
        else if (Level.LevelType == LevelType.Event)
        {
            WinEventLevel();
        }

        // Granted now rather than card by card beside the reveal, which may be a moment the game does not live to see.
        RewardManager.Instance.FinishGrant();
    }

    void ShowVictoryMenu()
    {
        Victory.ShowRewardsButton();
        MenuEventManager.Instance.ShowMenu(MenuIds.VictoryMenu);

        // Told as the page opens, after the winning turn has ended, so that the turn's damage belongs to this battle.
        PlayerAction.OnViewVictoryPage.Report(Level.Name);
        Log.Info("Level COMPLETED : " + Level.Name);
        if (Level.LevelType == LevelType.MainCampaign)
        {
            Run(ShowStarsRoutine(starsEarned));
        }
        else if (Level.LevelType == LevelType.Event)
        {
            Victory.StarRow.Active = false;
        }
    }

    void WinCampaignLevel()
    {
        isLatestLevel = ChapterManager.Instance.IsLatestLevel;
        SetQuickLootTimer();
        starsEarned = SaveStars();
        SaveCampaignProgress();
        var quickLoot = QuickLootRewardDataManager.Instance;
        SaveReward(starsEarned == 1, quickLoot.GetQuickLootRewardForLevel(Level.ChapterIndex, Level.LevelIndex));
        quickLoot.GenerateQuickLootReward(Level.ChapterIndex, Level.LevelIndex);
    }

    void WinEventLevel()
    {
        bool isFirstWin = Player.GetEventProgress() == Level.LevelIndex;
        SaveReward(isFirstWin, Level.Rewards);
        if (isFirstWin)
        {
            Player.SaveEventProgress(1, Operation.Addition);
        }
    }

    void SaveCampaignProgress()
    {
        if (!isLatestLevel)
        {
            Log.Info("This is a repeat play. Progress not forwarded.");
            return;
        }

        Player.SavePlayerProgress(1, add: true);
        Log.Info("Player Progress Saved");
        LoadSpecialSceneOnEnd = Level.LoadSpecialSceneOnFirstWin;
    }

    IEnumerator<Wait> ShowStarsRoutine(int starsEarned)
    {
        yield return Wait.Seconds(FirstStarDelay);
        for (int i = 0; i < starsEarned; i++)
        {
            Victory.ShowStar(i);
            AudioManager.Play($"event:/UI/GetStar{i}");
            yield return Wait.Seconds(StarInterval);
        }
    }

    void ConfigureOptionsButton()
    {
        bool mayGoOn = !isLatestLevel || Player.GetPlayerProgress() > GuidedProgress;
        var (retry, next) = !Enum.IsDefined(Level.LevelType) ? (false, false) : Level.LevelType switch
        {
            LevelType.MainCampaign => (Level.StarsAchieved < Difficulty.MaxStars, NextLevel?.StarsAchieved < Difficulty.MaxStars),
            // Of an event's battles, only a cascade is tried again or followed by another.
            LevelType.Event => Level.GamePlayType == GamePlayType.Cascade ? (true, NextLevel is not null) : (false, false),
        };
        if (!Enum.IsDefined(Level.LevelType))
        {
            Log.Error("Unhandled Level Type");
        }

        Victory.RetryPrice.Show(Level);
        if (NextLevel is { } upNext)
            Victory.NextPrice.Show(upNext);
        Victory.ShowOptions(mayGoOn && retry, mayGoOn && next);
        Victory.HoldOptions(true);
        AfterReal(OptionsSettleSeconds, () => Victory.HoldOptions(false));
    }
}
