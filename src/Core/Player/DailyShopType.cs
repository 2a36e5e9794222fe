namespace Quillocks.Core.Player;

/// <summary>The two shops whose stock changes each day.</summary>
enum DailyShopType
{
    Hero,
    Loot,
}
