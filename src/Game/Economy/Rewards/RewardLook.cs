using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>How a reward is pictured and named, wherever it is shown.</summary>
static class RewardLook
{
    static readonly Color[] TechColors = [Theme.Green, Theme.Red, Theme.Blue];

    extension(Reward reward)
    {
        /// <summary>The name of its picture.</summary>
        public string Icon => reward.rewardType switch
        {
            RewardType.COIN => Art.Icons.Coin,
            RewardType.CRYSTAL => Art.Icons.Crystal,
            RewardType.EXP => Art.Icons.Exp,
            RewardType.HERO => CharacterDataUtility.Instance.GetCard(reward.heroName),
            RewardType.LOOT => LootDataUtility.Instance.GetIcon(reward.loot),
            RewardType.TECH => TechDataManager.Instance.GetIcon(reward.techTierIndex, reward.techType),
            RewardType.STAMINA => Art.Icons.Stamina,
            RewardType.MAX_STAMINA => Art.Icons.FullBattery,
            RewardType.MISSION => Art.Icons.Mission,
            RewardType.CHEST => $"Chests/{reward.chestRarity}",
            RewardType.CONTAINER or RewardType.NULLPACK => Art.Icons.Gift,
        };

        public string Title => reward.rewardType switch
        {
            RewardType.COIN => UIDB.rowIds.HexCoins.Text(),
            RewardType.CRYSTAL => UIDB.rowIds.HexCrystals.Text(),
            RewardType.EXP => UIDB.rowIds.EXP.Text(),
            RewardType.HERO => reward.heroName.Text(),
            RewardType.LOOT => LootDataUtility.Instance.GetLootDisplayName(reward.loot),
            RewardType.TECH => TechDataManager.Instance.GetDisplayName(reward.techTierIndex, reward.techType),
            RewardType.STAMINA => UIDB.rowIds.Energy.Text(),
            RewardType.MAX_STAMINA => UIDB.rowIds.MaxEnergy.Text(),
            RewardType.MISSION => UIDB.rowIds.NewMission.Text(),
            RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
        };

        /// <summary>Empty for the kinds that have no quantity. A tech goes up one level, however many it says.</summary>
        public string QuantityText => reward.rewardType switch
        {
            RewardType.EXP => LocalForms.Grouped(reward.quantity),
            RewardType.MAX_STAMINA => "+1",
            RewardType.TECH => OwnText.Of(OwnKeys.Heroes.LevelShort, "+1"),
            RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
            RewardType.COIN or RewardType.CRYSTAL or RewardType.HERO or RewardType.LOOT or RewardType.STAMINA =>
                LocalForms.Badge(reward.quantity),
        };

        public Rarity HeroRarity => CharacterDataUtility.Instance.GetCharacterRarity($"{reward.heroName}");

        public Color PlateColor => reward.rewardType switch
        {
            RewardType.COIN => Theme.Orange,
            RewardType.CRYSTAL => Theme.Purple,
            RewardType.EXP or RewardType.MISSION => Theme.Blue,
            RewardType.HERO => Theme.Of(reward.HeroRarity),
            RewardType.STAMINA or RewardType.MAX_STAMINA => Theme.Green,
            RewardType.TECH => TechColors[(int)reward.techType],
            RewardType.LOOT or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => Theme.Teal,
        };
    }

    /// <summary>Over the picture: a hero's rarity, or what kind of thing a tech or a loot is, which its name does not say.</summary>
    public static string Caption(Reward reward) => reward.rewardType switch
    {
        RewardType.HERO => RarityName(reward.HeroRarity),
        RewardType.TECH => UIDB.rowIds.Tech.Text().ToUpperInvariant(),
        RewardType.LOOT => UIDB.rowIds.Loot.Text().ToUpperInvariant(),
        RewardType.COIN or RewardType.CRYSTAL or RewardType.EXP or RewardType.STAMINA or RewardType.MAX_STAMINA
            or RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
    };

    public static string RarityName(Rarity rarity) => (rarity switch
    {
        Rarity.RARE => UIDB.rowIds.Rare,
        Rarity.EPIC => UIDB.rowIds.Epic,
        Rarity.LEGENDARY => UIDB.rowIds.Legendary,
        Rarity.COMMON or Rarity.ENIGMA => UIDB.rowIds.Common,
    }).Text().ToUpperInvariant();
}
