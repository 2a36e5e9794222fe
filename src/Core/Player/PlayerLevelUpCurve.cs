using Quillocks.Core.Rewards;

namespace Quillocks.Core.Player;

/// <summary>Entry n of each list is for level n: the experience that reaches it from the level below, and its reward.</summary>
sealed class PlayerLevelUpCurve
{
    public List<int> ExpRequired = [];
    public List<Reward> Rewards = [];

    public int HighestLevel => ExpRequired.Count - 1;
}
