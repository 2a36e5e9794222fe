using Quillocks.Core.Rewards;
using Quillocks.Core.Tables;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>One set of prizes, in the order of the wheel's segments.</summary>
sealed class RewardPacket
{
    public List<Reward> Rewards = [];
}

/// <summary>How the wheel turns, in degrees and seconds, and the sets of prizes that it takes turns to bear.</summary>
sealed record WheelData(
    float MinSpinForce, float MaxSpinForce, float MaxDrag, float MinDrag, float DragLossRate, List<RewardPacket> RewardVariations)
{
    public static WheelData Shipped => GameData.Table<WheelData>("FortuneWheel");
}
