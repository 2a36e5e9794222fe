using Quillocks.Core.Actions;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Inventory;

/// <summary>The store of the player's loot. It floors nothing: spenders check the quantity first.</summary>
sealed class LootDataManager() : SaveStore<LootDataManager, LootDataList>("LootSaveData")
{
    public LootDataList ActiveLootData => Live;

    public LootDataList InitList => InitData;

    public int GetLootQuantity(Loot lootType) =>
        lootType == Loot.None ? 0 : Live.List.FindLast(entry => entry.LootType == lootType).Quantity;

    public bool HasLoot(Loot lootType) => GetLootQuantity(lootType) != 0;

    public void LoadLootData() => Load();

    public void SaveLootData(LootDataList newData) => Save(newData);

    public void SaveNewLootData(Loot lootType, int change)
    {
        // The entry that GetLootQuantity reads, should a record hold a kind twice.
        var index = Live.List.FindLastIndex(entry => entry.LootType == lootType);
        if (index < 0)
        {
            Live.List.Add(new LootData(lootType, change));
        }
        else
        {
            Live.List[index] = new LootData(lootType, Live.List[index].Quantity.Plus(change));
        }

        Save(Live);
        PlayerAction.OnUpdateLoot.Report();
    }

    protected override void CheckRanges(LootDataList data, RangeCheck check)
    {
        check.NotLonger(data.List, Enum.GetValues<Loot>().Length)
            .Each(data.List, entry => entry.Quantity, 0, int.MaxValue);
        foreach (var entry in data.List)
        {
            check.That(Enum.IsDefined(entry.LootType), $"{entry.LootType} is no loot");
        }
    }

    // Nobody starts with loot, whatever the starting record lists.
    protected override void Seed() => Save(new LootDataList { Transactions = InitList.Transactions });
}
