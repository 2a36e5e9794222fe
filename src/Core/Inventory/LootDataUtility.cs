/*
 * Derives a loot kind's picture path from its enum name and its display text from its number,
 * while coins, crystals and gifts use fixed art.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Inventory;

/// <summary>The names and pictures of loot and currencies.</summary>
sealed class LootDataUtility : Manager<LootDataUtility>
{
    public string GetIcon(Loot lootType) => $"Loot/{lootType}";
    public string GetCoinIcon() => Art.Icons.Coin;
    public string GetCrystalIcon() => Art.Icons.Crystal;
    public string GetContainerIcon() => Art.Icons.Gift;
    public string GetMedalIcon() => GetIcon(Loot.Medal);

    /// <summary>
    /// The cast works because Loot has one member per row of the loot table; None lands on the
    /// empty first row.
    /// </summary>
    public LootDB.RowIds GetLootName(Loot lootType) => (LootDB.RowIds)lootType;
    public string GetLootDisplayName(Loot lootType) => GetLootName(lootType).Text();
}
