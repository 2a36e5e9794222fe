namespace Quillocks.Game.Economy.Shop;

/// <summary>What a card sells.</summary>
enum PurchaseType
{
    Hero,
    Loot,
    Coin,
    Crystal,
    Chest,
}

/// <summary>What a card costs.</summary>
enum Currency
{
    HEXCOIN,
    HEXCRYSTAL,
    LOOT,
    CASH,
}

/// <summary>How a card's purchases are counted.</summary>
enum PurchaseLimit
{
    Infinite,
    EventLimited,
    Daily,
    Promo,
}

/// <summary>The picture and title of a coin pack.</summary>
enum HexCoinGraphic
{
    Handful,
    Chest,
    Vault,
}

/// <summary>The picture and title of a crystal pack.</summary>
enum HexCrystalGraphic
{
    Handful,
    Bag,
    Bucket,
    Crate,
    Chest,
    Vault,
}
