using Quillocks.Core.Rewards;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>Where the community boss event stands.</summary>
enum MobBossEventStatus
{
    Active,
    Inactive,
    Outdated,
    PostGame,
}

/// <summary>The backend's record of this week's boss.</summary>
sealed record MobBossData : TimedEventRecord
{
    public string bossName = "";
    public int enemyStartLevel, blockStartLevel, enemyLevelScaling, blockLevelScaling;
    public List<Reward> rewardList = [];

    /// <summary>The community total at which each reward is reached, rising.</summary>
    public List<int> rewardMilestones = [];

    public override bool IsUsable() => base.IsUsable() && rewardMilestones.Count >= rewardList.Count;

    /// <summary>A record that was never filled in would give a battle that never grows harder.</summary>
    public EndlessSettings Settings() =>
        enemyStartLevel > 0 ? new(enemyStartLevel, blockStartLevel, enemyLevelScaling, blockLevelScaling) : new();

    public bool IsReached(int tier, int total) => total >= rewardMilestones[tier];

    /// <summary>How far the total has come from the milestone before this tier's.</summary>
    public float Progress(int tier, int total)
    {
        int from = rewardMilestones.ElementAtOrDefault(tier - 1);
        return IsReached(tier, total) ? 1 : total <= from ? 0 : (float)(total - from) / (rewardMilestones[tier] - from);
    }
}
