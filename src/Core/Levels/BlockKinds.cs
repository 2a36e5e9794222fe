namespace Quillocks.Core.Levels;

/// <summary>The coloured blocks, numbered like the first spawn types.</summary>
enum ColorBlockType
{
    RedBlock = 0,
    BlueBlock = 1,
    GreenBlock = 2,
    YellowBlock = 3,
    PurpleBlock = 4,
}

/// <summary>The blocks that a level rolls for at every wave.</summary>
enum SpecialBlockType
{
    HealthBlock = 0,
    EnergyBlock = 1,
    BoomBlock = 2,
    BeamBlock = 3,
    PrismBlock = 4,
    GooeyBlock = 5,
    HorcruxBlock = 6,
}
