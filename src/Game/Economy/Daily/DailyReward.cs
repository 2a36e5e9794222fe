using Quillocks.Core.Rewards;

namespace Quillocks.Game.Economy.Daily;

enum DailyRewardType
{
    COIN,
    CRYSTAL,
    MEDAL,
    HERO,
}

/// <summary>One day of the manifest from which calendars are made.</summary>
/// <param name="Rarity">That of the hero to draw, and the tag of a gold day.</param>
readonly record struct DailyReward(DailyRewardType RewardType, Rarity Rarity, int Quantity);
