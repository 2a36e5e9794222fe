using Quillocks.Core.Inventory;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;

namespace Quillocks.Game.Economy.Shop;

/// <summary>One card of the event shop as the backend sends it, so the fields' names and order are fixed.</summary>
record struct PurchasableData
{
    public PurchaseType purchaseType;
    public int consumableCount;
    public HexCoinGraphic hexCoinGraphic;
    public HexCrystalGraphic hexCrystalGraphic;
    public CharacterNameDB.rowIds heroName;
    public Loot loot;
    public int lootQuantity;
    public Rarity rarity;
    public PurchaseLimit purchaseLimit;
    public int totalItems;
    public Currency currency;
    public Loot lootCurrency;
    public int cost;
}

/// <summary>The event shop's stock. A card's place in the list is the index of its purchase counter.</summary>
sealed class PurchasableDataContainer
{
    public List<PurchasableData> list = [];
}
