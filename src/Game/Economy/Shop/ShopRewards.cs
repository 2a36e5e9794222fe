namespace Quillocks.Game.Economy.Shop;

/// <summary>Hands over what was bought, on the reward screen.</summary>
static class ShopRewards
{
    public static void GrantParcel(params IEnumerable<Reward> rewards) => Grant(rewards, Rarity.COMMON, isParcel: true);

    public static void GrantChest(IEnumerable<Reward> rewards, Rarity rarity) => Grant(rewards, rarity, isParcel: false);

    static void Grant(IEnumerable<Reward> rewards, Rarity rarity, bool isParcel)
    {
        // A copy, since the coin boosts are applied to the list itself.
        RewardManager.Instance.InitializeAndSaveRewards([.. rewards], rarity, isParcel);
        RewardManager.Instance.ShowRewardMenu(true, false, false);
    }
}
