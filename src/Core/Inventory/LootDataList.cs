using Quillocks.Core.Saves;

namespace Quillocks.Core.Inventory;

/// <summary>An amount of one kind of loot.</summary>
record struct LootData(Loot lootType, int quantity)
{
    public Loot lootType = lootType;
    public int quantity = quantity;
}

/// <summary>The saved loot inventory, and also the price of a hero's rank.</summary>
sealed class LootDataList : ICountedRecord
{
    public List<LootData> list = [];
    public int transactions;

    ref int ICountedRecord.Transactions => ref transactions;
}
