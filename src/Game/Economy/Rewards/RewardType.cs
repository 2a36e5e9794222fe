namespace Quillocks.Game.Economy.Rewards;

/// <summary>What a reward grants. Saved by number.</summary>
enum RewardType
{
    COIN,
    CRYSTAL,
    EXP,
    HERO,
    LOOT,
    TECH,
    STAMINA,
    MAX_STAMINA,
    MISSION,
    CONTAINER,
    NULLPACK,
    CHEST,
}
