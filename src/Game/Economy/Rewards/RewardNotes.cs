using Quillocks.Core.Rewards;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>A line for each kind of reward whose name says nothing of its use: tech and loot.</summary>
static class RewardNotes
{
    /// <param name="firstWin">The rewards are a level's first win, which pays more than the wins after it.</param>
    public static string Of(IEnumerable<Reward> rewards, bool firstWin)
    {
        var shown = rewards.ToList();
        IEnumerable<string> techs = shown.Where(reward => reward.RewardType == RewardType.TECH).Select(reward => reward.TechType)
            .Distinct().Select(type => OwnText.Of(OwnKeys.Rewards.TechUse, (TechDescriptionDB.RowIds.Life + (int)type).Text()));
        IEnumerable<string> loot = shown.Any(reward => reward.RewardType == RewardType.LOOT) ? [OwnText.Of(OwnKeys.Rewards.LootUse)] : [];
        IEnumerable<string> win = firstWin ? [OwnText.Of(OwnKeys.Rewards.FirstWinNote)] : [];
        return string.Join("\n", win.Concat(techs).Concat(loot));
    }
}
