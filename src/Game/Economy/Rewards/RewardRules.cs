using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>What a reward is worth, and which store it goes into.</summary>
static class RewardRules
{
    public static Reward Boosted(this Reward reward, float percent) => reward.rewardType == RewardType.COIN && percent > 0
        ? reward with { quantity = (int)MathF.Floor(reward.quantity * (percent / 100 + 1)) }
        : reward;

    public static void Grant(Reward reward)
    {
        var player = PlayerDataManager.Instance;
        switch (reward.rewardType)
        {
            case RewardType.COIN:
                player.SavePlayerGold(reward.quantity, overwrite: false);
                break;
            case RewardType.CRYSTAL:
                player.SavePlayerCrystal(reward.quantity, overwrite: false);
                break;
            case RewardType.EXP:
                player.SavePlayerExp(reward.quantity, overwrite: false);
                break;
            case RewardType.HERO:
                CharacterDataManager.Instance.AddHeroCard(reward.heroName, reward.quantity);
                break;
            case RewardType.LOOT:
                LootDataManager.Instance.SaveNewLootData(reward.loot, reward.quantity);
                break;
            case RewardType.TECH:
                TechDataManager.Instance.LevelUpAndSaveData(reward.techType, reward.techTierIndex);
                break;
            case RewardType.STAMINA:
                player.SaveStamina(reward.quantity, Operation.Addition);
                break;
            case RewardType.MAX_STAMINA:
                player.SaveMaxStamina(1, Operation.Addition);
                if (player.GetPlayerStamina() < player.GetPlayerMaxStamina())
                    player.SaveStamina(player.GetPlayerMaxStamina(), Operation.Overwrite);
                break;
            case RewardType.MISSION:
                PlayerAction.OnUnlockMission.Report();
                break;
        }
    }
}
