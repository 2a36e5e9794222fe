using Quillocks.Core.Units;
using Quillocks.Engine;

namespace Quillocks.Core.Levels;

/// <summary>What follows from a spawn type.</summary>
static class SpawnTypes
{
    public static BlockType Kind(this SpawnType type) => type switch
    {
        <= SpawnType.PurpleBlock => BlockType.BLOCK,
        SpawnType.ShiftyBlock => BlockType.SHIFTY,
        <= SpawnType.EnergyBlock or SpawnType.BeamBlock or SpawnType.PrismBlock or SpawnType.GooeyBlock
            or SpawnType.HorcruxBlock => BlockType.SPECIAL,
        // The blocks are named above; every other unit, and most that are added, is an enemy.
        _ => BlockType.ENEMY,
    };

    public static SpawnType ConvertSpecialTypeToSpawnType(this SpecialBlockType special)
    {
        if (Enum.IsDefined(special))
        {
            return Enum.Parse<SpawnType>($"{special}");
        }

        Log.Error("UNDEFINED");
        return SpawnType.HealthBlock;
    }
}
