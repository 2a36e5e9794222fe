namespace Quillocks.Game.Battle.Levels;

/// <summary>The coloured blocks, numbered like the first spawn types.</summary>
enum ColorBlockType
{
    RedBlock,
    BlueBlock,
    GreenBlock,
    YellowBlock,
    PurpleBlock,
}

/// <summary>The blocks that a level rolls for at every wave.</summary>
enum SpecialBlockType
{
    HealthBlock,
    EnergyBlock,
    BoomBlock,
    BeamBlock,
    PrismBlock,
    GooeyBlock,
    HorcruxBlock,
}
