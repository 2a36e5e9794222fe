namespace Quillocks.Game.Battle.Levels;

/// <summary>A restriction that a level puts on the team.</summary>
enum LevelRule
{
    None,
    NoRed,
    NoGreen,
    NoBlue,
    NoYellow,
    NoPurple,
    NoPuff,
    NoAnimal,
    NoOddity,
    NoRobot,
    NoSupers,
    NoAbilities,
    NoArtifact,
    DecayZone,
}
