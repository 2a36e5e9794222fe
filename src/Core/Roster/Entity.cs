using Quillocks.Core.Saves;

namespace Quillocks.Core.Roster;

/// <summary>A hero card as the player owns it.</summary>
class Entity
{
    /// <summary>The hero id, such as "Buddy".</summary>
    public string Name = "";
    public int Level;

    /// <summary>Hero cards held.</summary>
    public int Quantity;
    public bool Unlocked;
}

/// <summary>The saved roster.</summary>
sealed class EntityDataList : ICountedRecord
{
    public int Transactions;
    public List<Entity> PList = [];

    public int TotalQuantities => PList.Total(card => card.Quantity);

    ref int ICountedRecord.Transactions => ref Transactions;
}
