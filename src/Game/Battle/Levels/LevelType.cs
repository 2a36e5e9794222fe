namespace Quillocks.Game.Battle.Levels;

/// <summary>Where a level belongs.</summary>
enum LevelType
{
    MainCampaign,
    Event,
}
