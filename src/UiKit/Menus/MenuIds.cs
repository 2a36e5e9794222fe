/*
 * Ties menus to the calls that open and close them. MenuEventManager raises an id to the listening
 * MenuEventListeners, and each compares it with its own, case included, so an id that no listener
 * carries opens nothing and raises no error. The set behind IsMenuOpen holds the same strings, so
 * two menus with one id would open together and count as one.
 */
namespace Quillocks.UiKit.Menus;

/// <summary>The ids by which menus are shown and hidden.</summary>
static class MenuIds
{
    public const string ArtifactInspectorMenu = "ArtifactInspectorMenu";
    public const string BulletinMenu = "BulletinMenu";
    public const string CombatPauseMenu = "CombatPauseMenu";
    public const string CombatSetupMenu = "CombatSetupMenu";
    public const string DailyRewardsMenu = "DailyRewardsMenu";
    public const string DailyTaskMenu = "DailyTaskMenu";
    public const string DefeatMenu = "DefeatMenu";
    public const string DialogMenu = "DialogMenu";
    public const string DominanceShop = "DominanceShop";
    public const string EndlessResultsMenu = "EndlessResultsMenu";
    public const string EpisodeSelectMenu = "EpisodeSelectMenu";
    public const string EventCombatSetupMenu = "EventCombatSetupMenu";
    public const string EventMenu = "EventMenu";
    public const string EventShopMenu = "EventShopMenu";
    public const string FortuneWheelMenu = "FortuneWheelMenu";
    public const string GameModeSelectionMenu = "GameModeSelectionMenu";
    public const string HeroStatsMenu = "HeroStatsMenu";
    public const string LeaderboardMenu = "LeaderboardMenu";
    public const string LeagueAdvancementPrompt = "LeagueAdvancementPrompt";
    public const string LevelSelectMenu = "LevelSelectMenu";
    /// <summary>
    /// Used as a menu id despite its name: Greeter looks it up among the open menus, and a waiting
    /// greeting stays back while it is there.
    /// </summary>
    public const string LevelUpManager = "LevelUpManager";
    public const string MailboxMenu = "MailboxMenu";
    /// <summary>
    /// ShowOnlyMainMenus shows this after the two bars, which leaves LastMenu at the hub.
    /// </summary>
    public const string MainHubMenu = "MainHubMenu";
    public const string MainMenu = "MainMenu";
    public const string MissionDetailsMenu = "MissionDetailsMenu";
    public const string MissionMenu = "MissionMenu";
    public const string MissionResultsMenu = "MissionResultsMenu";
    public const string MobBossMenu = "MobBossMenu";
    public const string MobBossResultsMenu = "MobBossResultsMenu";
    public const string NavigationMenu = "NavigationMenu";
    public const string PlayerResourcesMenu = "PlayerResourcesMenu";
    public const string PrizeTableMenu = "PrizeTableMenu";
    public const string ProbabilityMenu = "ProbabilityMenu";
    public const string PurchaseMenu = "PurchaseMenu";
    public const string RankUpDialogMenu = "RankUpDialogMenu";
    public const string RewardManager = "RewardManager";
    public const string SettingsMenu = "SettingsMenu";
    public const string StarterPackMenu = "StarterPackMenu";
    public const string TechInspectorMenu = "TechInspectorMenu";
    public const string TechMaxLevelFeedback = "TechMaxLevelFeedback";
    /// <summary>
    /// Greeter checks this one too, frame by frame, so a greeting asked for over the title opens
    /// only once the title has been told to hide.
    /// </summary>
    public const string TitleMenu = "TitleMenu";
    public const string VazavezeviMenu = "VazavezeviMenu";
    public const string VictoryMenu = "VictoryMenu";
}
