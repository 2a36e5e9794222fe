using Quillocks.Core.Inventory;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Core.Rewards;

/// <summary>One grant. Lists of these are saved and come from the backend, so the fields' names and order are fixed.</summary>
record struct Reward
{
    public RewardType rewardType;
    public int quantity;
    public CharacterNameDB.rowIds heroName;
    public TechType techType;
    public int techTierIndex;
    public Loot loot;

    /// <summary>The reward's card shows its "new" label.</summary>
    public bool isNew;
    public Rarity chestRarity;

    public Reward(RewardType rewardType)
    {
        this.rewardType = rewardType;
        techType = TechType.BOOM;
    }

    public Reward(RewardType rewardType, int quantity)
        : this(rewardType)
    {
        this.quantity = quantity;
        if (rewardType is RewardType.HERO or RewardType.LOOT)
        {
            Log.Error("Please use a different overload for HERO or LOOT type rewards");
        }
    }

    public Reward(CharacterNameDB.rowIds heroName, int quantity, bool isNew)
        : this(RewardType.HERO) => (this.heroName, this.quantity, this.isNew) = (heroName, quantity, isNew);

    public Reward(Loot loot, int quantity, bool isNew)
        : this(RewardType.LOOT) => (this.loot, this.quantity, this.isNew) = (loot, quantity, isNew);
}
