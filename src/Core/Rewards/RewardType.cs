namespace Quillocks.Core.Rewards;

/// <summary>What a reward grants. Saved by number.</summary>
enum RewardType
{
    COIN = 0,
    CRYSTAL = 1,
    EXP = 2,
    HERO = 3,
    LOOT = 4,
    TECH = 5,
    STAMINA = 6,
    MAX_STAMINA = 7,
    MISSION = 8,
    CONTAINER = 9,
    NULLPACK = 10,
    CHEST = 11,
}
