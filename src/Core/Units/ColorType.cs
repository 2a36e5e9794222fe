namespace Quillocks.Core.Units;

/// <summary>The colour of a unit. A hit on a board unit of its own colour is stronger.</summary>
enum ColorType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Yellow = 4,
    Purple = 5,
    Black = 6,
}
