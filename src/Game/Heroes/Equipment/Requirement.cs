using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Text;

namespace Quillocks.Game.Heroes.Equipment;

/// <summary>One part of an upgrade's price: an amount of one kind of loot, or of coins if it names none.</summary>
readonly record struct Requirement(int Cost, Loot? Kind = null)
{
    public int Held =>
        Kind is { } kind ? LootDataManager.Instance.GetLootQuantity(kind) : PlayerDataManager.Instance.GetPlayerGold();

    public string Icon => Kind is { } kind ? LootDataUtility.Instance.GetIcon(kind) : LootDataUtility.Instance.GetCoinIcon();

    public bool IsDue => Cost > 0 && Kind != Loot.None;

    public bool IsMet => !IsDue || Held >= Cost;

    /// <summary>What is held against what it costs, in one format while enough is held and in the other while not.</summary>
    public string HeldAgainstCost(string metFormat, string lackingFormat) =>
        TextFormat.Fill(IsMet ? metFormat : lackingFormat, Held, Cost);

    public void Pay()
    {
        if (Kind is null)
        {
            PlayerDataManager.Instance.SavePlayerGold(-Cost, overwrite: false);
        }
        else if (IsDue)
        {
            LootDataManager.Instance.SaveNewLootData(Kind.Value, -Cost);
        }
    }
}
