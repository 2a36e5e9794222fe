namespace Quillocks.Core.Rewards;

/// <summary>How rare a hero, a shop card or a chest is. Saved by number.</summary>
enum Rarity
{
    COMMON = 0,
    RARE = 1,
    EPIC = 2,
    LEGENDARY = 3,
    ENIGMA = 4,
}
