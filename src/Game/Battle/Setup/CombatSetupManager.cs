using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Levels;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Battle.Setup;

/// <summary>The screen before a campaign battle: difficulty, reward, team, and quick loot for a mastered level.</summary>
sealed class CombatSetupManager : SetupScreen<CombatSetupManager>
{
    public required Label title { get; init; }
    public required Label difficultyLabel { get; init; }
    public required Label ruleLabel { get; init; }
    public required StarRow stars { get; init; }

    /// <summary>Runs as the screen is dismissed: the map below it shows the level's new state.</summary>
    public required Action onDismissed { get; init; }
    public required Node enemiesRoot { get; init; }
    public required Picture rewardIcon { get; init; }
    public required Node quickLootDetailsRoot { get; init; }
    public required Label quickLootStaminaCostLabel { get; init; }
    public required Button deployButton { get; init; }
    public required Node deployDetails { get; init; }
    public required Label deployCooldownLabel { get; init; }

    /// <summary>The level has had its rest, after a quick loot or a win with all stars.</summary>
    public bool isLootable { get; private set; }

    public void InitializeCombatSetup(LevelData level)
    {
        StopRoutines();
        Open(level, HeroPanelMode.COMBAT_SETUP);
        MenuButton.HideMenu(MenuIds.EpisodeSelectMenu);
        title.Text = $"{UIDB.rowIds.Episode.Text().ToUpperInvariant()} {level.chapterIndex + 1}-{level.levelIndex + 1}";
        stars.Show(level.starsAchieved + 1);
        difficultyLabel.Text = (UIDB.rowIds.Easy + Difficulty.Pick(level.starsAchieved, 0, 1, 2)).Text();
        ruleLabel.Text = level.levelRule.Caption();
        quickLootStaminaCostLabel.Text = Price;
        rewardIcon.Source = LevelLoot.FeaturedPicture(level);
        enemiesRoot.DestroyChildren();
        enemiesRoot.AddAll(SetupViews.Enemies(level));
        Run(TimerRoutine());
        MenuButton.ShowMenu(MenuIds.CombatSetupMenu);
        PlayerAction.OnViewCombatSetup.Report();
    }

    public bool CheckIfLootable() => isLootable = !LevelLoot.IsResting(currentLevelData);

    public void LoadLevel()
    {
        if (StaminaManager.Instance.UseStamina(currentLevelData.staminaCost))
        {
            DismissMenu();
            Deploy();
        }
    }

    public void QuickLoot()
    {
        var level = currentLevelData;
        if (!CheckIfLootable())
        {
            Prompt.Show(PromptsDB.rowIds.UhOh.Text(), OwnText.Of(OwnKeys.Map.QuickLootCooling));
            return;
        }

        if (!StaminaManager.Instance.UseStamina(level.staminaCost))
        {
            return;
        }

        RewardManager.Instance.InitializeAndSaveRewards(LevelLoot.Rewards(level), Rarity.COMMON, isParcel: false);
        RewardManager.Instance.ShowRewardMenu(quickLoot: level.starsAchieved > 0, allowRewardDoubler: level.starsAchieved > 0);
        QuickLootRewardDataManager.Instance.GenerateQuickLootReward(level.chapterIndex, level.levelIndex);
        QuickLootTimeDataManager.Instance.SaveQuickLootCooldown(Clock.SteadyNow, level.chapterIndex, level.levelIndex);
        PlayerAction.OnQuickLoot.Report(level.name);
        Close();
    }

    public void Close()
    {
        ResetHeroPanel();
        MenuButton.HideMenu(MenuIds.CombatSetupMenu);
        MenuButton.ShowMenu(MenuIds.EpisodeSelectMenu);
        PlayerAction.OnViewEpisodeSelectMenu.Report();
        DismissMenu();
    }

    public void DismissMenu()
    {
        StopRoutines();
        onDismissed();
    }

    IEnumerator<Wait> TimerRoutine()
    {
        while (true)
        {
            deployButton.Enabled = deployDetails.Active = CheckIfLootable();
            quickLootDetailsRoot.Active = isLootable && currentLevelData.starsAchieved >= Difficulty.MaxStars;
            deployCooldownLabel.Active = !isLootable;
            deployCooldownLabel.Text = isLootable ? "0:00:00"
                : TimeTools.ConvertSecondsToStringFormat(LevelLoot.RestLeft(currentLevelData).TotalSeconds, "{0}:{1}:{2}", "00");
            yield return Wait.Seconds(1);
        }
    }
}
