namespace Quillocks.Game.Battle.Units;

/// <summary>The tags that tell which side a unit or an action is on.</summary>
static class Sides
{
    public const string Player = "Player", Enemy = "Enemy", Block = "Block", Reflector = "Reflector";
}

/// <summary>The colliders' layers, as bits of a ray's mask.</summary>
static class Layers
{
    public const int Wall = 1, Block = 2, Enemy = 4, Player = 8, Reflector = 16;

    /// <summary>What a hero's shot bounces off.</summary>
    public const int Solid = Wall | Block | Enemy;
    public const int Units = Block | Enemy | Player;
}
