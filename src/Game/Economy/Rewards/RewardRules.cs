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
        // A kind that this version does not know, from a newer save or mail, is granted as nothing.
        Action? grant = !Enum.IsDefined(reward.rewardType) ? null : reward.rewardType switch
        {
            RewardType.COIN => () => player.SavePlayerGold(reward.quantity, overwrite: false),
            RewardType.CRYSTAL => () => player.SavePlayerCrystal(reward.quantity, overwrite: false),
            RewardType.EXP => () => player.SavePlayerExp(reward.quantity, overwrite: false),
            RewardType.HERO => () => CharacterDataManager.Instance.AddHeroCard(reward.heroName, reward.quantity),
            RewardType.LOOT => () => LootDataManager.Instance.SaveNewLootData(reward.loot, reward.quantity),
            RewardType.TECH => () => TechDataManager.Instance.LevelUpAndSaveData(reward.techType, reward.techTierIndex),
            RewardType.STAMINA => () => player.SaveStamina(reward.quantity, Operation.Addition),
            RewardType.MAX_STAMINA => RaiseMaxStamina,
            RewardType.MISSION => () => PlayerAction.OnUnlockMission.Report(),
            // Containers and chests are opened into other rewards, and an empty parcel gives nothing.
            RewardType.CONTAINER or RewardType.CHEST or RewardType.NULLPACK => null,
        };
        grant?.Invoke();

        void RaiseMaxStamina()
        {
            player.SaveMaxStamina(1, Operation.Addition);
            if (player.GetPlayerStamina() < player.GetPlayerMaxStamina())
                player.SaveStamina(player.GetPlayerMaxStamina(), Operation.Overwrite);
        }
    }
}
