namespace Quillocks.Game.Economy.Shop;

/// <summary>What a card sells.</summary>
enum PurchaseType
{
    Hero = 0,
    Loot = 1,
    Coin = 2,
    Crystal = 3,
    Chest = 4,
}

/// <summary>What a card costs.</summary>
enum Currency
{
    HEXCOIN = 0,
    HEXCRYSTAL = 1,
    LOOT = 2,
    CASH = 3,
}

/// <summary>How a card's purchases are counted.</summary>
enum PurchaseLimit
{
    Infinite = 0,
    EventLimited = 1,
    Daily = 2,
    Promo = 3,
}

/// <summary>The picture and title of a coin pack.</summary>
enum HexCoinGraphic
{
    Handful = 0,
    Chest = 1,
    Vault = 2,
}

/// <summary>The picture and title of a crystal pack.</summary>
enum HexCrystalGraphic
{
    Handful = 0,
    Bag = 1,
    Bucket = 2,
    Crate = 3,
    Chest = 4,
    Vault = 5,
}
