namespace Quillocks.Core.Levels;

/// <summary>A special block that is rolled for at every wave.</summary>
sealed class SpecialBlockData
{
    public SpecialBlockType specialBlock;

    /// <summary>The chance of one try, in percent.</summary>
    public float specialBlockChances;
    public int easyLevel;
    public int mediumLevel;
    public int hardLevel;

    /// <summary>Tries per wave.</summary>
    public int quantity;

    public int LevelAt(int stars) => Difficulty.Pick(stars, easyLevel, mediumLevel, hardLevel);
}
