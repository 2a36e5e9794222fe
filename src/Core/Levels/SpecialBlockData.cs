namespace Quillocks.Core.Levels;

/// <summary>A special block that is rolled for at every wave.</summary>
sealed class SpecialBlockData
{
    public SpecialBlockType SpecialBlock;

    /// <summary>The chance of one try, in percent.</summary>
    public float SpecialBlockChances;
    public int EasyLevel;
    public int MediumLevel;
    public int HardLevel;

    /// <summary>Tries per wave.</summary>
    public int Quantity;

    public int LevelAt(int stars) => Difficulty.Pick(stars, EasyLevel, MediumLevel, HardLevel);
}
