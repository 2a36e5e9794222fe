using Quillocks.Core.Units;

namespace Quillocks.Core.Levels;

/// <summary>Some units of one kind in one wave.</summary>
sealed class SpawnData
{
    /// <summary>Counted from 1.</summary>
    public int wave;
    public SpawnType spawn;

    /// <summary>For coloured blocks: the colour that enters at the top in a cascade.</summary>
    public ColorBlockType colorBlockList;

    // Stored by the backend's levels, and not read in play.
    public SpecialBlockType specialBlockList;
    public EnemyType enemyList;

    public int quantity;
    public BlockType blockType;
    public int easyLevel;
    public int mediumLevel;
    public int hardLevel;

    public int LevelAt(int stars) => Difficulty.Pick(stars, easyLevel, mediumLevel, hardLevel);
}
