namespace Quillocks.Core.Levels;

/// <summary>Where a level belongs.</summary>
enum LevelType
{
    MainCampaign = 0,
    Event = 1,
}
