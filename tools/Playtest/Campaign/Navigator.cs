/*
 * Drives the screens by polling: Go looks at the game every 0.3 seconds, makes at most one move,
 * and looks again until it has arrived or a battle is on. ToHub and ToBattle only supply the test
 * for arrival and the next button for whichever menu is open. Each look starts afresh from what is
 * on screen, so unexpected dialogs need no planned route.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Shell.Map;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Campaign;

/// <summary>Finds its way through the screens, past whatever greets the player on the road.</summary>
sealed class Navigator(GameDriver game)
{
    const float GlanceSeconds = 0.3f;
    /// <summary>
    /// 400 glances at 0.3 seconds allow a journey about 120 seconds of waiting before it fails.
    /// </summary>
    const int MostGlances = 400, GlancesBeforeBackingOut = 6;

    /// <summary>
    /// Order matters: the first name here that can be clicked is tapped, so PromptOk wins over
    /// PromptNo when both are open.
    /// </summary>
    static readonly string[] Greetings =
    [
        "ConsentDecline", "PromptOk", "PromptNo",
        "PlayAsGuest", "TitleStart", "ClaimLevelReward", "ClaimRewards", "OpenChest", "RewardContinue",
        "SpeedUpReward", "VictoryToMenu", "DefeatToMenu", "TryAgain", "MaxLevelContinue",
    ];

    /// <summary>
    /// False once the battle is decided, though its scene is still active, so that Go carries on
    /// and taps the buttons of the result screen.
    /// </summary>
    public bool InBattle => game.World.Scenes.ActiveName == SceneNames.Game && !Battles.BattleBot.IsOver;

    public bool InMenu => game.World.Scenes.ActiveName == SceneNames.Menu;

    /// <summary>Goes on until it has arrived, or a dialog has led into a battle.</summary>
    /// <param name="next">What to click on the screen that is open; null to back out of it.</param>
    public void Go(string where, Func<bool> arrived, Func<string?> next)
    {
        for (int glance = 0, lost = 0; glance < MostGlances; glance++, game.Wait(GlanceSeconds))
        {
            // The loop's wait still runs after this, so a covered screen uses up a glance without
            // a click.
            if (TransitionManager.Instance.IsCovering)
                continue;
            if (InBattle)
                return;
            var reachable = game.Clickables().ToList();
            // Dialogs and greetings come before the arrival test, so a journey does not end with
            // one of them still open.
            if (DialogBot.IsInTheWay && !game.Shows("ConsentPanel"))
                DialogBot.Answer(game.Step);
            else if (Greetings.Select(name => reachable.Find(node => node.Name == name)).FirstOrDefault(IsThere) is { } greeting)
                game.Tap(greeting.ScreenRect.Center);
            else if (arrived())
                return;
            else if (InMenu && next() is { } target && CanReach(target))
            {
                game.Click(target);
                // Only a click towards the goal resets the count; every sixth glance without a
                // move then backs out of the screen.
                lost = 0;
            }
            else if (++lost % GlancesBeforeBackingOut == 0 && !SceneNames.InGame)
                game.Dismiss();
        }

        throw new PlaytestFailure($"Lost on the way to {where}. On screen: {string.Join(" | ", game.Texts())}");
    }

    public bool CanReach(string target) => game.CanClick(target) || IsScrolledAway(target);

    public void ToHub() => Go("the hub", () => game.CanClick("BattleButton"), () => "NavHome");

    /// <summary>
    /// Arrival is never reported here, because Go returns by itself once the battle is on. A setup
    /// menu opened for another level gives null, which leads to backing out.
    /// </summary>
    public void ToBattle(LevelData level) => Go(level.Name, () => false, () =>
        game.IsOpen(MenuIds.CombatSetupMenu) ? CombatSetupManager.Instance.CurrentLevelData == level ? "DeployButton" : null
        : game.IsOpen(MenuIds.EpisodeSelectMenu) ? $"Episode{level.LevelIndex}"
        : game.IsOpen(MenuIds.LevelSelectMenu) ? ChapterButton(level.ChapterIndex)
        : game.IsOpen(MenuIds.GameModeSelectionMenu) ? "CampaignButton"
        : game.CanClick("BattleButton") ? "BattleButton" : "NavHome");

    static bool IsThere(Node? node) => node is not null;

    /// <summary>
    /// Buttons are numbered within a season: with ten chapters to a season, chapter 12 would be
    /// Chapter2 of season 1. Until that season is showing, the answer is NextSeason.
    /// </summary>
    static string ChapterButton(int chapter) =>
        LevelSelectManager.Instance.CurrentSeasonIndex == chapter / ChapterData.ChaptersPerSeason
            ? $"Chapter{chapter % ChapterData.ChaptersPerSeason}"
            : "NextSeason";

    /// <summary>
    /// The target must sit in a scroll list whose centre is hit by input; a list lying under
    /// another panel does not count as reachable.
    /// </summary>
    bool IsScrolledAway(string target) => !game.Shows(target) && game.World.Root.Subtree().Any(node =>
        node.Name == target && node.IsShown && node.GetInParents<ScrollView>() is { } list
        && game.World.Input.NodeAt(list.ScreenRect.Center)?.IsWithin(list) == true);
}
