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
    public static Reward Boosted(this Reward reward, float percent) => reward.RewardType == RewardType.COIN && percent > 0
        ? reward with { Quantity = (int)MathF.Floor(reward.Quantity * (percent / 100 + 1)) }
        : reward;

    public static void Grant(Reward reward)
    {
        var player = PlayerDataManager.Instance;
        // A kind that this version does not know, from a newer save or mail, is granted as nothing.
        Action? grant = !Enum.IsDefined(reward.RewardType) ? null : reward.RewardType switch
        {
            RewardType.COIN => () => player.SavePlayerGold(reward.Quantity, overwrite: false),
            RewardType.CRYSTAL => () => player.SavePlayerCrystal(reward.Quantity, overwrite: false),
            RewardType.EXP => () => player.SavePlayerExp(reward.Quantity, overwrite: false),
            RewardType.HERO => () => CharacterDataManager.Instance.AddHeroCard(reward.HeroName, reward.Quantity),
            RewardType.LOOT => () => LootDataManager.Instance.SaveNewLootData(reward.Loot, reward.Quantity),
            RewardType.TECH => () => TechDataManager.Instance.LevelUpAndSaveData(reward.TechType, reward.TechTierIndex),
            RewardType.STAMINA => () => player.SaveStamina(reward.Quantity, Operation.Addition),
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
