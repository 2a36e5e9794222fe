using Quillocks.Core.Saves;

namespace Quillocks.Core.Roster;

/// <summary>A hero card as the player owns it.</summary>
class Entity
{
    /// <summary>The hero id, such as "Buddy".</summary>
    public string name = "";
    public int level;

    /// <summary>Hero cards held.</summary>
    public int quantity;
    public bool unlocked;
}

/// <summary>The saved roster.</summary>
sealed class EntityDataList : ICountedRecord
{
    public int transactions;
    public List<Entity> pList = [];

    public int totalQuantities => pList.Total(card => card.quantity);

    ref int ICountedRecord.Transactions => ref transactions;
}
