using Quillocks.Core.Units;

namespace Quillocks.Core.Levels;

/// <summary>Some units of one kind in one wave.</summary>
sealed class SpawnData
{
    /// <summary>Counted from 1.</summary>
    public int Wave;
    public SpawnType Spawn;

    /// <summary>For coloured blocks: the colour that enters at the top in a cascade.</summary>
    public ColorBlockType ColorBlockList;

    // Stored by the backend's levels, and not read in play.
    public SpecialBlockType SpecialBlockList;
    public EnemyType EnemyList;

    public int Quantity;
    public BlockType BlockType;
    public int EasyLevel;
    public int MediumLevel;
    public int HardLevel;

    public int LevelAt(int stars) => Difficulty.Pick(stars, EasyLevel, MediumLevel, HardLevel);
}
