namespace Quillocks.Game.Heroes.Cards;

/// <summary>The list that a card belongs to.</summary>
enum CardListType
{
    Team,
    Collection,
    Combat,
}

/// <summary>What a hero is busy with.</summary>
enum HeroStatus
{
    FREE,
    TEAM,
    MISSION,
    DOMINATIONLOCK,
}

/// <summary>The orders of the collection, as the drop-down lists them.</summary>
enum SortMode
{
    LEVEL,
    RANK,
    POWER,
    HP,
    COLOR,
    COMBAT,
    INTEL,
    SUPPORT,
    MEDIC,
    QUANTITY,
    RARITY,
}

/// <summary>What a tap on a card does.</summary>
enum InteractMode
{
    EXAMINE,
    ASSIGN_MISSION,
    REMOVE,
}
