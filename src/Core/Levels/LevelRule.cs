namespace Quillocks.Core.Levels;

/// <summary>A restriction that a level puts on the team.</summary>
enum LevelRule
{
    None = 0,
    NoRed = 1,
    NoGreen = 2,
    NoBlue = 3,
    NoYellow = 4,
    NoPurple = 5,
    NoPuff = 6,
    NoAnimal = 7,
    NoOddity = 8,
    NoRobot = 9,
    NoSupers = 10,
    NoAbilities = 11,
    NoArtifact = 12,
    DecayZone = 13,
}
