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
    public string BossName = "";
    public int EnemyStartLevel, BlockStartLevel, EnemyLevelScaling, BlockLevelScaling;
    public List<Reward> RewardList = [];

    /// <summary>The community total at which each reward is reached, rising.</summary>
    public List<int> RewardMilestones = [];

    public override bool IsUsable() => base.IsUsable() && RewardMilestones.Count >= RewardList.Count;

    /// <summary>A record that was never filled in would give a battle that never grows harder.</summary>
    public EndlessSettings Settings() =>
        EnemyStartLevel > 0 ? new(EnemyStartLevel, BlockStartLevel, EnemyLevelScaling, BlockLevelScaling) : new();

    public bool IsReached(int tier, int total) => total >= RewardMilestones[tier];

    /// <summary>How far the total has come from the milestone before this tier's.</summary>
    public float Progress(int tier, int total)
    {
        int from = RewardMilestones.ElementAtOrDefault(tier - 1);
        return IsReached(tier, total) ? 1 : total <= from ? 0 : (float)(total - from) / (RewardMilestones[tier] - from);
    }
}
