using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;

namespace Quillocks.Game.Economy.Shop;

/// <summary>One card of the event shop as the backend sends it, so the fields' names and order are fixed.</summary>
record struct PurchasableData
{
    public PurchaseType PurchaseType;
    public int ConsumableCount;
    public HexCoinGraphic HexCoinGraphic;
    public HexCrystalGraphic HexCrystalGraphic;
    public CharacterNameDB.RowIds HeroName;
    public Loot Loot;
    public int LootQuantity;
    public Rarity Rarity;
    public PurchaseLimit PurchaseLimit;
    public int TotalItems;
    public Currency Currency;
    public Loot LootCurrency;
    public int Cost;
}

/// <summary>The event shop's stock. A card's place in the list is the index of its purchase counter.</summary>
sealed class PurchasableDataContainer
{
    public List<PurchasableData> List = [];
}
