/*
 * Turns a parsed condition line into a test in two stages: Bind picks the test by subject and
 * reads its number, and the returned function asks the game's managers when it is called. A
 * subject that is not listed is taken for an item to count, so a misspelt one fails in Bind with a
 * FormatException.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Game.Heroes.Stats;
using Quillocks.Game.Heroes.Tech;
using Quillocks.Game.Shell.Settings;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>What a script can ask about the player.</summary>
static class DialogConditions
{
    /// <summary>Reads the condition now, and gives the test to make when its line runs.</summary>
    public static Func<bool> Bind(DialogLine.Condition condition) => condition.Subject switch
    {
        "Hero" => () => CharacterDataManager.Instance.IsUnlocked(condition.Value),
        "IsReviewable" => () => AppReviewer.IsReviewable,
        "IsMissionCompleted" => Of(condition, MissionManager.IsMissionCompleted),
        "IsMissionActive" => Of(condition, MissionManager.IsMissionActive),
        "CanSendMission" => MissionManager.CanSendAny,
        "CanLevelUpHero" => () => HeroStatsManager.InstanceOrNull?.CanLevelUpShown == true,
        "CanUpgradeTech" => () => TechInspectorManager.InstanceOrNull?.CanUpgradeShown == true,
        "IsTriggerCompleted" => Of(condition, index => index >= 0 && PlayerDataManager.Instance.GetMainTriggerProgress(index)),
        _ => Counting(condition, DialogItem.Named(condition.Subject)),
    };

    /// <summary>
    /// Both '&gt;' and '&lt;' include the limit: "?&gt;Coin(100)" already holds at exactly 100
    /// coins.
    /// </summary>
    static Func<bool> Counting(DialogLine.Condition line, DialogItem item) => Of(line, limit => line.Operator switch
    {
        '>' => item.Held() >= limit,
        '<' => item.Held() <= limit,
        '=' => item.Held() == limit,
        _ => false,
    });

    static Func<bool> Of(DialogLine.Condition condition, Func<int, bool> test)
    {
        // Parsed outside the returned function, so that a malformed number fails on binding and
        // not in the middle of a dialog.
        int number = condition.Value.ToInt();
        return () => test(number);
    }
}
