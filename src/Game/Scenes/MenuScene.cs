/*
 * Assembles the menu scene as one flat list of layers, each made by a helper that returns its
 * nodes in drawing order. Pages makes the hub, whose home page takes the buttons from LeftRail,
 * RightRail and Corner. Several features appear twice, as an entry button on the home page and as
 * a window or screen in a later layer, so adding or removing such a feature means changing both
 * places.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.Game.Economy.News;
using Quillocks.Game.Economy.Offers;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Economy.Wheel;
using Quillocks.Game.Events;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Events.MysteryBox;
using Quillocks.Game.Events.Seasonal;
using Quillocks.Game.Events.Special;
using Quillocks.Game.Heroes.Equipment;
using Quillocks.Game.Heroes.Levelling;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.Game.Heroes.Stats;
using Quillocks.Game.Heroes.Tech;
using Quillocks.Game.Heroes.Vault;
using Quillocks.Game.Scenes.Startup;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Hub;
using Quillocks.Game.Shell.Map;
using Quillocks.Game.Shell.Settings;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Scenes;

/// <summary>What the scene "Menu" is made of, from back to front: one line for each feature.</summary>
static class MenuScene
{
    /// <summary>
    /// The order of the groups decides what covers what: the bars come after the full screens and
    /// so stay in view over them, while windows, rewards and lastly the dialog cover the bars.
    /// </summary>
    public static Node Build() =>
        new("Menu", [Pages(), .. FullScreens(), .. Bars(), .. Windows(), .. Rewards(), DialogView.Build()]);

    /// <summary>
    /// Building the heroes page also yields its managers, which are attached to the hub node itself
    /// and not to the page. The argument is evaluated before With is called, so they exist by then.
    /// </summary>
    static Node Pages() => HubView.Build(
        shop: ShopPage.Build(),

        heroes: HeroPanelView.Build(out var heroManagers),

        home: HomePage.Build(LeftRail(), RightRail(), Corner()),

        tech: TechPage.Build(),

        vault: VaultPage.Build()).With(heroManagers).With(new Greeter());

    /// <summary>
    /// Reporting ties an entry to the player action it stands for; the entries without it are added
    /// here as their own builders return them.
    /// </summary>
    static Node[] LeftRail() =>
    [
        DailyRewardsView.Entry().Reporting(PlayerAction.OnViewDailyRewardPage),
        DailyTaskButton.Build(),
        PeriodicRewards.Entry(),
        FortuneWheelButton.Build(),
        PeriodicAdsManager.BuildButton(),
    ];

    static Node[] RightRail() =>
    [
        SettingsView.Entry().Reporting(PlayerAction.OnViewSettingsPage),

        StarterPackView.Entry().Reporting(PlayerAction.OnViewStarterPackPage),

        VazavezeviView.Entry().Reporting(PlayerAction.OnViewVazavezevi),
        SeasonalView.HuntEntry(),
    ];

    static Node[] Corner() =>
    [
        BulletinView.Entry(),
        MailboxView.Entry().Reporting(PlayerAction.OnViewMailboxMenu),
    ];

    /// <summary>Screens that cover the pages and the navigation bar, but leave the resource bar in view.</summary>
    static Node[] FullScreens() =>
    [
        FortuneWheelView.Build(),

        EventViews.ModeSelection(),

        ChapterListView.Build(),
        EpisodeListView.Build(),
        SetupViews.Campaign(onDismissed: () => EpisodeSelectManager.Instance.RefreshEpisodeList()),
        SetupViews.Event(),

        MissionViews.Build(),
        HeroStatsView.Build(),

        LeagueViews.Leaderboard(),
        LeagueViews.PrizeTable(),
        MobBossView.Build(),
        SpecialEventViews.Episodes(),
        SpecialEventViews.Shop(),
    ];

    /// <summary>
    /// The title comes after the resource bar, and so lies over it.
    /// </summary>
    static Node[] Bars() =>
    [
        ResourceBarView.Build(),

        StartupViews.Title(),
    ];

    /// <summary>
    /// A window that opens from another belongs below it in this list, or it would appear behind.
    /// </summary>
    static Node[] Windows() =>
    [
        DailyRewardsView.Build(),
        DailyTaskViews.Window(),

        RankUpDialog.Build(),

        VazavezeviView.Build(),
        MailboxView.Build(),
        BulletinView.Build(),
        LeagueViews.Advancement(),
        PurchaseMenuView.Build(),
        ProbabilityMenuManager.Build(),
        StarterPackView.Build(),
        TechInspectorManager.Build(),
        ArtifactInspector.Build(),
        MaxLevelFeedback.Build(),
        SettingsView.Build(),
    ];

    /// <summary>
    /// Placed after the windows, so that a reward or a new level shows over the window that was
    /// open when it came.
    /// </summary>
    static Node[] Rewards() =>
    [
        LevelUpManager.Build(),
        RewardView.Build(),
    ];
}
