namespace Quillocks.Core.Tech;

/// <summary>The three tech families: the heal of health blocks, the blast of boom blocks, splash damage.</summary>
enum TechType
{
    LIFE = 0,
    BOOM = 1,
    PLASMA = 2,
}
