namespace Quillocks.Core.Roster;

/// <summary>A hero's rank follows from its level: rank 0 up to level 20, rank 1 up to 40, and so on.</summary>
static class HeroRank
{
    public const int LevelsPerRank = 20;

    public static int Of(int level) => Math.Max(0, level - 1) / LevelsPerRank;

    public static int LevelCap(int rank) => (rank + 1) * LevelsPerRank;
}
