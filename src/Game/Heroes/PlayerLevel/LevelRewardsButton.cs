using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>Opens the reward screen on the rewards that were laid out last, with the offer to double them.</summary>
sealed class LevelRewardsButton : ButtonBehaviour
{
    public static void GetLevelRewards() => RewardManager.Instance.ShowRewardMenu(allowRewardDoubler: true);
}
