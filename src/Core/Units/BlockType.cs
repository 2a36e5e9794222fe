namespace Quillocks.Core.Units;

/// <summary>The kind of a unit: an enemy, a coloured block, a hero, a special block or a shifty block.</summary>
enum BlockType
{
    ENEMY = 0,
    BLOCK = 1,
    QUILLOCK = 2,
    SPECIAL = 3,
    SHIFTY = 4,
}
