/*
 * Runs the screen before a campaign battle. InitializeCombatSetup fills it for a level and starts
 * a timer that keeps the buttons in step with the level's rest. From there the player fights
 * through LoadLevel, collects at once through QuickLoot, or leaves through Close. All three end in
 * DismissMenu, which stops the timer and tells the map. The base class supplies the current level,
 * the hero panel and the deployment.
 */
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
    public required Label Title { get; init; }
    public required Label DifficultyLabel { get; init; }
    public required Label RuleLabel { get; init; }
    public required StarRow Stars { get; init; }

    /// <summary>Runs as the screen is dismissed: the map below it shows the level's new state.</summary>
    public required Action OnDismissed { get; init; }
    public required Node EnemiesRoot { get; init; }
    public required Picture RewardIcon { get; init; }
    public required Node QuickLootDetailsRoot { get; init; }
    public required Label QuickLootStaminaCostLabel { get; init; }
    public required Button DeployButton { get; init; }
    public required Node DeployDetails { get; init; }
    public required Label DeployCooldownLabel { get; init; }

    /// <summary>The level has had its rest, after a quick loot or a win with all stars.</summary>
    public bool IsLootable { get; private set; }

    public void InitializeCombatSetup(LevelData level)
    {
        // The screen is reused, so a timer left from an earlier level must end before a new one
        // starts.
        StopRoutines();
        Open(level, HeroPanelMode.COMBAT_SETUP);
        MenuButton.HideMenu(MenuIds.EpisodeSelectMenu);
        // Indices count from 0 and the title from 1: chapter 0, level 2 reads "1-3".
        Title.Text = $"{UIDB.RowIds.Episode.Text().ToUpperInvariant()} {level.ChapterIndex + 1}-{level.LevelIndex + 1}";
        Stars.Show(level.StarsAchieved + 1);
        // Adds 0, 1 or 2 to Easy by the stars already won, which relies on the rows for Easy,
        // Normal and Hard following each other in that order.
        DifficultyLabel.Text = (UIDB.RowIds.Easy + Difficulty.Pick(level.StarsAchieved, 0, 1, 2)).Text();
        RuleLabel.Text = level.LevelRule.Caption();
        QuickLootStaminaCostLabel.Text = Price;
        RewardIcon.Source = LevelLoot.FeaturedPicture(level);
        // Clears the enemies of the level shown before, or they would pile up.
        EnemiesRoot.DestroyChildren();
        EnemiesRoot.AddAll(SetupViews.Enemies(level));
        Run(TimerRoutine());
        MenuButton.ShowMenu(MenuIds.CombatSetupMenu);
        PlayerAction.OnViewCombatSetup.Report();
    }

    /// <summary>
    /// Both answers and stores, so IsLootable is only as fresh as the last call.
    /// </summary>
    public bool CheckIfLootable() => IsLootable = !LevelLoot.IsResting(CurrentLevelData);

    public void LoadLevel()
    {
        // If the stamina is refused, the screen stays open and its timer keeps running.
        if (StaminaManager.Instance.UseStamina(CurrentLevelData.StaminaCost))
        {
            DismissMenu();
            Deploy();
        }
    }

    public void QuickLoot()
    {
        var level = CurrentLevelData;
        // Checked again at the tap, as the timer's answer may be a second old, and before the
        // stamina is spent, so that a resting level costs nothing.
        if (!CheckIfLootable())
        {
            Prompt.Show(PromptsDB.RowIds.UhOh.Text(), OwnText.Of(OwnKeys.Map.QuickLootCooling));
            return;
        }

        if (!StaminaManager.Instance.UseStamina(level.StaminaCost))
        {
            return;
        }

        RewardManager.Instance.InitializeAndSaveRewards(LevelLoot.Rewards(level), Rarity.COMMON, isParcel: false);
        // Both flags need at least one star won; with none, both are false.
        RewardManager.Instance.ShowRewardMenu(quickLoot: level.StarsAchieved > 0, allowRewardDoubler: level.StarsAchieved > 0);
        QuickLootRewardDataManager.Instance.GenerateQuickLootReward(level.ChapterIndex, level.LevelIndex);
        // Starts the level's rest, which closes quick loot and deployment until it is over.
        QuickLootTimeDataManager.Instance.SaveQuickLootCooldown(Clock.SteadyNow, level.ChapterIndex, level.LevelIndex);
        PlayerAction.OnQuickLoot.Report(level.Name);
        Close();
    }

    public void Close()
    {
        ResetHeroPanel();
        MenuButton.HideMenu(MenuIds.CombatSetupMenu);
        MenuButton.ShowMenu(MenuIds.EpisodeSelectMenu);
        PlayerAction.OnViewEpisodeSelectMenu.Report();
        // Comes last, so that OnDismissed runs once the episode menu is back.
        DismissMenu();
    }

    public void DismissMenu()
    {
        StopRoutines();
        OnDismissed();
    }

    /// <summary>
    /// Has no end of its own; StopRoutines ends it when the screen is dismissed or set up again.
    /// </summary>
    IEnumerator<Wait> TimerRoutine()
    {
        while (true)
        {
            // Must come first, because it refreshes the IsLootable that the lines below read.
            DeployButton.Enabled = DeployDetails.Active = CheckIfLootable();
            // Quick loot takes a rested level with all its stars; a rested level with fewer can
            // only be deployed to.
            QuickLootDetailsRoot.Active = IsLootable && CurrentLevelData.StarsAchieved >= Difficulty.MaxStars;
            DeployCooldownLabel.Active = !IsLootable;
            DeployCooldownLabel.Text = IsLootable ? "0:00:00"
                : TimeTools.ConvertSecondsToStringFormat(LevelLoot.RestLeft(CurrentLevelData).TotalSeconds, "{0}:{1}:{2}", "00");
            yield return Wait.Seconds(1);
        }
    }
}
