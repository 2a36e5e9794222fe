namespace Quillocks.Game.Heroes.Stats;

/// <summary>The two tabs of the stats page.</summary>
enum HeroStatTab
{
    Profile,
    Stats,
}

/// <summary>The level whose stats the page shows.</summary>
enum HeroStatPreview
{
    Min,
    Max,
    Current,
}
