using Quillocks.Core.Saves;

namespace Quillocks.Core.Inventory;

/// <summary>An amount of one kind of loot.</summary>
record struct LootData(Loot LootType, int Quantity)
{
    public Loot LootType = LootType;
    public int Quantity = Quantity;
}

/// <summary>The saved loot inventory, and also the price of a hero's rank.</summary>
sealed class LootDataList : ICountedRecord
{
    public List<LootData> List = [];
    public int Transactions;

    ref int ICountedRecord.Transactions => ref Transactions;
}
