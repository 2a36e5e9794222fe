using Quillocks.Core.Text;

// A kind of upgrade material, Loot, saved by number: one for each row of the loot text table, so the build writes it
// from that table's file. The table's empty first row, Null, is None here.
[assembly: EnumOfRows(nameof(LootDB), "Quillocks.Core.Inventory.Loot", Empty = "None")]

namespace Quillocks.Core.Inventory;
