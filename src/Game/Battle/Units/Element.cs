namespace Quillocks.Game.Battle.Units;

/// <summary>The element of an elemental super.</summary>
enum Element
{
    STANDARD,
    BURN,
    CRYO,
    SHOCK,
    ACID,
}
