using Quillocks.Core.Actions;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Inventory;

/// <summary>The store of the player's loot. It floors nothing: spenders check the quantity first.</summary>
sealed class LootDataManager() : SaveStore<LootDataManager, LootDataList>("LootSaveData")
{
    public LootDataList activeLootData => Live;

    public LootDataList initList => initData;

    public int GetLootQuantity(Loot _lootType) =>
        _lootType == Loot.None ? 0 : Live.list.FindLast(entry => entry.lootType == _lootType).quantity;

    public bool HasLoot(Loot _lootType) => GetLootQuantity(_lootType) != 0;

    public void LoadLootData() => Load();

    public void SaveLootData(LootDataList newData) => Save(newData);

    public void SaveNewLootData(Loot _lootType, int _change)
    {
        // The entry that GetLootQuantity reads, should a record hold a kind twice.
        var index = Live.list.FindLastIndex(entry => entry.lootType == _lootType);
        if (index < 0)
        {
            Live.list.Add(new LootData(_lootType, _change));
        }
        else
        {
            Live.list[index] = new LootData(_lootType, Live.list[index].quantity.Plus(_change));
        }

        Save(Live);
        PlayerAction.OnUpdateLoot.Report();
    }

    protected override void CheckRanges(LootDataList data, RangeCheck check)
    {
        check.NotLonger(data.list, Enum.GetValues<Loot>().Length)
            .Each(data.list, entry => entry.quantity, 0, int.MaxValue);
        foreach (var entry in data.list)
        {
            check.That(Enum.IsDefined(entry.lootType), $"{entry.lootType} is no loot");
        }
    }

    // Nobody starts with loot, whatever the starting record lists.
    protected override void Seed() => Save(new LootDataList { transactions = initList.transactions });
}
