/*
 * Turns a reward into what a card shows: picture, title, quantity, colour and caption. The
 * extension properties and Caption switch on RewardType, and RewardCard.InitializeRewardCard reads
 * them when it fills a card. No switch has a default arm, so a value that no arm lists throws when
 * it is read, and a new kind of reward needs an arm in each of them. Nothing is kept here but the
 * tech colours; texts are looked up on each read.
 */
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
    /// <summary>
    /// Indexed by the number of a TechType, so the order must follow that enum: number 1 gives red,
    /// and a number above 2 would throw in PlateColor.
    /// </summary>
    static readonly Color[] TechColors = [Theme.Green, Theme.Red, Theme.Blue];

    /// <summary>
    /// These read as properties of the reward, as in reward.Icon. They compute from the reward at
    /// hand, so a copy with another quantity gives its own text, which
    /// RewardCard.UpdateDoubleReward relies on.
    /// </summary>
    extension(Reward reward)
    {
        /// <summary>The name of its picture.</summary>
        public string Icon => reward.RewardType switch
        {
            RewardType.COIN => Art.Icons.Coin,
            RewardType.CRYSTAL => Art.Icons.Crystal,
            RewardType.EXP => Art.Icons.Exp,
            RewardType.HERO => CharacterDataUtility.Instance.GetCard(reward.HeroName),
            RewardType.LOOT => LootDataUtility.Instance.GetIcon(reward.Loot),
            RewardType.TECH => TechDataManager.Instance.GetIcon(reward.TechTierIndex, reward.TechType),
            RewardType.STAMINA => Art.Icons.Stamina,
            RewardType.MAX_STAMINA => Art.Icons.FullBattery,
            RewardType.MISSION => Art.Icons.Mission,
            RewardType.CHEST => $"Chests/{reward.ChestRarity}",
            RewardType.CONTAINER or RewardType.NULLPACK => Art.Icons.Gift,
        };

        // Empty for CONTAINER, NULLPACK and CHEST, whose card then shows no name. The casing is
        // left as looked up; RewardCard turns it to capitals.
        public string Title => reward.RewardType switch
        {
            RewardType.COIN => UIDB.RowIds.HexCoins.Text(),
            RewardType.CRYSTAL => UIDB.RowIds.HexCrystals.Text(),
            RewardType.EXP => UIDB.RowIds.EXP.Text(),
            RewardType.HERO => reward.HeroName.Text(),
            RewardType.LOOT => LootDataUtility.Instance.GetLootDisplayName(reward.Loot),
            RewardType.TECH => TechDataManager.Instance.GetDisplayName(reward.TechTierIndex, reward.TechType),
            RewardType.STAMINA => UIDB.RowIds.Energy.Text(),
            RewardType.MAX_STAMINA => UIDB.RowIds.MaxEnergy.Text(),
            RewardType.MISSION => UIDB.RowIds.NewMission.Text(),
            RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
        };

        /// <summary>Empty for the kinds that have no quantity. A tech goes up one level, however many it says.</summary>
        public string QuantityText => reward.RewardType switch
        {
            RewardType.EXP => LocalForms.Grouped(reward.Quantity),
            RewardType.MAX_STAMINA => "+1",
            RewardType.TECH => OwnText.Of(OwnKeys.Heroes.LevelShort, "+1"),
            RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
            RewardType.COIN or RewardType.CRYSTAL or RewardType.HERO or RewardType.LOOT or RewardType.STAMINA =>
                LocalForms.Badge(reward.Quantity),
        };

        // Meant for HERO rewards: PlateColor and Caption read it in their HERO arms alone. The
        // name is formatted to a string, by which the rarity is looked up.
        public Rarity HeroRarity => CharacterDataUtility.Instance.GetCharacterRarity($"{reward.HeroName}");

        // Colours both the plate and the glow behind it. Kinds share colours, so one does not
        // identify a kind: EXP and MISSION are both blue.
        public Color PlateColor => reward.RewardType switch
        {
            RewardType.COIN => Theme.Orange,
            RewardType.CRYSTAL => Theme.Purple,
            RewardType.EXP or RewardType.MISSION => Theme.Blue,
            RewardType.HERO => Theme.Of(reward.HeroRarity),
            RewardType.STAMINA or RewardType.MAX_STAMINA => Theme.Green,
            RewardType.TECH => TechColors[(int)reward.TechType],
            RewardType.LOOT or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => Theme.Teal,
        };
    }

    /// <summary>Over the picture: a hero's rarity, or what kind of thing a tech or a loot is, which its name does not say.</summary>
    public static string Caption(Reward reward) => reward.RewardType switch
    {
        RewardType.HERO => RarityName(reward.HeroRarity),
        RewardType.TECH => UIDB.RowIds.Tech.Text().ToUpperInvariant(),
        RewardType.LOOT => UIDB.RowIds.Loot.Text().ToUpperInvariant(),
        RewardType.COIN or RewardType.CRYSTAL or RewardType.EXP or RewardType.STAMINA or RewardType.MAX_STAMINA
            or RewardType.MISSION or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => "",
    };

    /// <summary>
    /// The switch picks a row id, and the lookup and capitals are applied once to the result.
    /// ENIGMA shares the word of COMMON, so this text cannot tell the two apart.
    /// </summary>
    public static string RarityName(Rarity rarity) => (rarity switch
    {
        Rarity.RARE => UIDB.RowIds.Rare,
        Rarity.EPIC => UIDB.RowIds.Epic,
        Rarity.LEGENDARY => UIDB.RowIds.Legendary,
        Rarity.COMMON or Rarity.ENIGMA => UIDB.RowIds.Common,
    }).Text().ToUpperInvariant();
}
