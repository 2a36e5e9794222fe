namespace Quillocks.Game.Heroes.Panel;

/// <summary>The screen that the hero panel is lent to.</summary>
enum HeroPanelMode
{
    NORMAL,
    EVENT_COMBAT_SETUP,
    COMBAT_SETUP,
}

/// <summary>Whether every team card is redrawn, or only those whose hero changed level.</summary>
enum RefreshMode
{
    ALL,
    DIFFERENCE_ONLY,
}
