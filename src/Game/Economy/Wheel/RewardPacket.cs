using Quillocks.Core.Rewards;
using Quillocks.Core.Tables;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>One set of prizes, in the order of the wheel's segments.</summary>
sealed class RewardPacket
{
    public List<Reward> rewards = [];
}

/// <summary>How the wheel turns, in degrees and seconds, and the sets of prizes that it takes turns to bear.</summary>
sealed record WheelData(
    float minSpinForce, float maxSpinForce, float maxDrag, float minDrag, float dragLossRate, List<RewardPacket> rewardVariations)
{
    public static WheelData Shipped => GameData.Table<WheelData>("FortuneWheel");
}
