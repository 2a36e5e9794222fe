using Quillocks.Core.Inventory;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Core.Rewards;

/// <summary>One grant. Lists of these are saved and come from the backend, so the fields' names and order are fixed.</summary>
record struct Reward
{
    public RewardType RewardType;
    public int Quantity;
    public CharacterNameDB.RowIds HeroName;
    public TechType TechType;
    public int TechTierIndex;
    public Loot Loot;

    /// <summary>The reward's card shows its "new" label.</summary>
    public bool IsNew;
    public Rarity ChestRarity;

    public Reward(RewardType rewardType)
    {
        this.RewardType = rewardType;
        TechType = TechType.BOOM;
    }

    public Reward(RewardType rewardType, int quantity)
        : this(rewardType)
    {
        this.Quantity = quantity;
        if (rewardType is RewardType.HERO or RewardType.LOOT)
        {
            Log.Error("Please use a different overload for HERO or LOOT type rewards");
        }
    }

    public Reward(CharacterNameDB.RowIds heroName, int quantity, bool isNew)
        : this(RewardType.HERO) => (this.HeroName, this.Quantity, this.IsNew) = (heroName, quantity, isNew);

    public Reward(Loot loot, int quantity, bool isNew)
        : this(RewardType.LOOT) => (this.Loot, this.Quantity, this.IsNew) = (loot, quantity, isNew);
}
