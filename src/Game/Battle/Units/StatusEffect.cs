namespace Quillocks.Game.Battle.Units;

/// <summary>A passing state of a unit. Its icon is the picture of its name under "Status".</summary>
enum StatusEffect
{
    NONE,
    ATTACK_UP,
    ATTACK_DOWN,
    ATTACK_SPEED_UP,
    ATTACK_SPEED_DOWN,
    DEFENSE_UP,
    DEFENSE_DOWN,
    BURN_RESIST_UP,
    BURN_RESIST_DOWN,
    CRYO_RESIST_UP,
    CRYO_RESIST_DOWN,
    SHOCK_RESIST_UP,
    SHOCK_RESIST_DOWN,
    ACID_RESIST_UP,
    ACID_RESIST_DOWN,
    STASIS,
    HACK,
    DECAY,
    PANIC,
    SHIELD,
}
