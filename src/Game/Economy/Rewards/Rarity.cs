namespace Quillocks.Game.Economy.Rewards;

/// <summary>How rare a hero, a shop card or a chest is. Saved by number.</summary>
enum Rarity
{
    COMMON,
    RARE,
    EPIC,
    LEGENDARY,
    ENIGMA,
}
