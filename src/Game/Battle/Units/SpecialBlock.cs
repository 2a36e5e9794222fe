using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Game.Battle.Actions;

namespace Quillocks.Game.Battle.Units;

/// <summary>A block that neither falls nor fades, and may release an action when it breaks.</summary>
class SpecialBlock(SpawnType type, UnitKind kind) : Enemy(type, kind)
{
    public string? SpecialAction => Kind.SpecialAction;

    public override void Destroy()
    {
        if (SpecialAction is not null)
        {
            // Only the shield's action reads the amount.
            Pools.SpecialActions.Spawn<CharacterAction>(SpecialAction, Center)
                .InitializeAction(this, param: [$"{(int)CombatData.SuperValue}"]);
        }

        base.Destroy();
    }
}

/// <summary>Soaks up a shot's bounces, by the damping of its kind.</summary>
sealed class GooeyBlock(SpawnType type, UnitKind kind) : SpecialBlock(type, kind);

/// <summary>A wedge that turns shots aside. It faces a new way at each spawn.</summary>
sealed class PrismBlock(SpawnType type, UnitKind kind) : SpecialBlock(type, kind)
{
    /// <summary>The shapes, each with its picture and collider.</summary>
    public List<(Node Look, Collider Collider)> PrismType { get; } = [];

    public void RandomizePrism()
    {
        var drawn = Rng.Pick(PrismType);
        PrismType.ForEach(shape => shape.Look.Active = shape.Collider.Enabled = shape == drawn);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        RandomizePrism();
    }
}

/// <summary>Wipes a shifty block's shine away as the coins that it holds dwindle.</summary>
sealed class ShiftyBlockMask(TileCharacter characterData, Picture spriteMask)
{
    public void SetMask() => spriteMask.FillAmount = ShiftyCoins.ShareAt(characterData.TurnCount);
}
