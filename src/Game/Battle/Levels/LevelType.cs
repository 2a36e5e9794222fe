namespace Quillocks.Game.Battle.Levels;

/// <summary>Where a level belongs.</summary>
enum LevelType
{
    MainCampaign = 0,
    Event = 1,
}
