/*
 * Moves a wave up the board for a player or down it for an enemy, and deals with each unit once as
 * the front reaches it. Begin lists the units then on the board and the heroes, so later arrivals
 * go unhit. Update takes units off that list as they are passed, and Pass decides what happens to
 * the living ones; NegatronBomb overrides it to destroy blocks before the usual hit.
 */
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>A wave that sweeps the whole board, away from its owner's side, and hits every foe that it passes.</summary>
class Shockwave : SuperAction
{
    const float EnemyStart = 12, Limit = 20;

    readonly List<CombatCharacter> ahead = [];

    public Element Variant { get; init; } = Element.SHOCK;
    public float Speed { get; init; } = 15;

    public void CheckCustomBounds()
    {
        // At the default speed a player's wave goes from 0 to 20 in about 1.3 seconds, and an
        // enemy's from 12 to -20 in about 2.1.
        if (Math.Abs(Node.Position.Y) > Limit)
        {
            Despawn();
        }
    }

    protected override void Begin()
    {
        ChargeWith(Variant);
        (Node.Position, Node.Rotation) = Tag == Sides.Player ? (Vector2.Zero, 0) : (new Vector2(0, EnemyStart), 180);
        World.Screen.Ripple(Node.Stage!.ToScreen(Node.Position));
        CameraShakeManager.Instance.MediumCameraShake();
        ahead.Clear();
        ahead.AddRange([.. SpawnManager.Instance.AllUnits, .. BattleTeamManager.Instance.Heroes]);
    }

    protected virtual void Pass(CombatCharacter unit)
    {
        if (unit.Tag == (Tag == Sides.Player ? Sides.Enemy : Sides.Player))
        {
            ApplyHit(unit, unit.Center, HitSound);
        }
    }

    protected override void Update()
    {
        Node.Position += Node.Up * Speed * Clock.DeltaTime;
        // Runs backwards, because passed units are removed during the loop.
        for (int i = ahead.Count - 1; i >= 0; i--)
        {
            var unit = ahead[i];
            // The dot product is how far ahead the unit still lies along the wave's heading. With
            // a Row of 2 and a centre at y = 6, a player's wave reaches it at y = 5.
            if (Vector2.Dot(unit.Center - Node.Position, Node.Up) <= unit.Row / 2f)
            {
                ahead.RemoveAt(i);
                if (unit.IsAlive)
                {
                    Pass(unit);
                }
            }
        }

        CheckCustomBounds();
    }
}

/// <summary>A wave that also wipes out the coloured blocks.</summary>
sealed class NegatronBomb : Shockwave
{
    protected override void Pass(CombatCharacter unit)
    {
        (unit as Block)?.DestroyByEnemy(CharacterRef);
        base.Pass(unit);
    }
}
