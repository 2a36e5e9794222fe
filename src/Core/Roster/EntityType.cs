namespace Quillocks.Core.Roster;

/// <summary>Which name table a unit is found in: that of the heroes or that of the enemies.</summary>
enum EntityType
{
    PUFF,
    ENEMY,
}
