namespace Quillocks.Game.Battle.Units;

/// <summary>The colour of a unit. A hit on a board unit of its own colour is stronger.</summary>
enum ColorType
{
    None,
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    Black,
}
