namespace Quillocks.Game.Battle.Actions;

/// <summary>Whom an action is aimed at.</summary>
enum ActionTarget
{
    /// <summary>Whatever it touches.</summary>
    COLLISION,
    ALL_PLAYER,
    ALL_ENEMY,
    RANDOM_PLAYER,
    RANDOM_ENEMY,

    /// <summary>As an override: the action keeps its own setting.</summary>
    DEFAULT,
    ALL_BLOCKS,
}
