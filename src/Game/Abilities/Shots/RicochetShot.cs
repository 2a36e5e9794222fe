using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Supers.Moves;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Shots;

/// <summary>A hero's ordinary shot: it bounces off walls, blocks and enemies until it leaves by the floor or wears out.</summary>
sealed class RicochetShot : Projectile
{
    public const int BounceLimit = 50;
    public const string TileHitSound = Sounds.Combat.TileHit;

    // A shot that lingers speeds up in two stages.
    const float FirstBoostAt = 5, FirstBoost = 1.5f, SecondBoostAt = 10, SecondBoost = 2, BoostRate = 0.5f;

    /// <summary>The reflector walls stand just below this height, and only turn back shots that have been above it.</summary>
    const float ReflectorThreshold = 2.55f;

    float time;
    bool reflectable;

    public float speedBoost { get; private set; } = 1;
    public int bounce { get; private set; }

    protected override float ShownSpeed => speed * speedBoost;

    /// <summary>Where a shot that has met something flies on from, and which way.</summary>
    public static (Vector2 Position, Vector2 Direction) Rebound(Vector2 direction, in RayHit hit) =>
        (hit.Point - direction * Math.Min(Skin, hit.Distance), Vector2.Reflect(direction, hit.Normal));

    public void CalculateVampiric()
    {
        if (combatData.vampiric > 0 && characterRef.IsAlive)
        {
            HealthMeterManager.Instance.UpdateHealth(combatData.vampiric);
        }
    }

    protected override void OnActivate() => (bounce, reflectable, time, speedBoost) = (0, false, 0, 1);

    protected override void FixedUpdate()
    {
        time += Clock.FixedStep;
        float boost = time < FirstBoostAt ? 1 : time < SecondBoostAt ? FirstBoost : SecondBoost;
        speedBoost = Blend.MoveTowards(speedBoost, boost, BoostRate * Clock.FixedStep);

        var direction = Node.Up;
        float distance = Clock.FixedStep * speed * speedBoost;
        reflectable |= Node.Position.Y > ReflectorThreshold;
        int mask = reflectable && direction.Y <= 0 ? collisionMask | Layers.Reflector : collisionMask;
        if (World.Colliders.Raycast(Node.Position, direction, distance + Skin, mask) is not { } hit)
        {
            Advance(distance);
            return;
        }

        (Node.Position, direction) = Rebound(direction, hit);
        Node.Rotation = Facing(direction);
        Bounce(hit);
    }

    void Bounce(in RayHit hit)
    {
        if (hit.Node.Get<TileCharacter>() is { } unit)
        {
            bounce += unit.bounceDamp;
            ApplyHit(unit, hit.Point, unit.Tag == Sides.Block ? TileHitSound : hitSound);
            CalculateVampiric();
        }
        else
        {
            hit.Node.Get<ReflectorWalls>()?.ApplyHit();
            AudioManager.Play(TileHitSound);
            bounce++;
        }

        if (bounce >= BounceLimit + PlayerController.Instance.extraBounces)
        {
            ShotVaporizer.PlaySound();
            RingPop.At(Node.Position, combatData.colorType);
            Vaporize();
        }
    }
}
