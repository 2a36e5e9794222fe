/*
 * Moves a shot in fixed steps by casting a ray along its heading. With nothing in reach it
 * advances; otherwise Rebound gives its new place and heading, and Bounce deals with what was hit
 * and counts towards the limit. Time, boost, bounce count and the reflector flag belong to one
 * flight, and OnActivate resets them.
 */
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
    /// <summary>
    /// Once set, it stays set for the rest of the flight, even after the shot falls below the
    /// threshold again.
    /// </summary>
    bool reflectable;

    public float SpeedBoost { get; private set; } = 1;
    public int BounceCount { get; private set; }

    protected override float ShownSpeed => Speed * SpeedBoost;

    /// <summary>Where a shot that has met something flies on from, and which way.</summary>
    public static (Vector2 Position, Vector2 Direction) Rebound(Vector2 direction, in RayHit hit) =>
        (hit.Point - direction * Math.Min(Skin, hit.Distance), Vector2.Reflect(direction, hit.Normal));

    /// <summary>
    /// Heals the team's shared meter for each unit hit, provided that the hero who fired is still
    /// alive.
    /// </summary>
    public void CalculateVampiric()
    {
        if (CombatData.Vampiric > 0 && CharacterRef.IsAlive)
        {
            HealthMeterManager.Instance.UpdateHealth(CombatData.Vampiric);
        }
    }

    protected override void OnActivate() => (BounceCount, reflectable, time, SpeedBoost) = (0, false, 0, 1);

    protected override void FixedUpdate()
    {
        time += Clock.FixedStep;
        float boost = time < FirstBoostAt ? 1 : time < SecondBoostAt ? FirstBoost : SecondBoost;
        // Eases towards the stage at 0.5 per second, so the change begun at 5 seconds reaches 1.5
        // at about 6, and the one begun at 10 reaches 2 at about 11.
        SpeedBoost = Blend.MoveTowards(SpeedBoost, boost, BoostRate * Clock.FixedStep);

        var direction = Node.Up;
        float distance = Clock.FixedStep * Speed * SpeedBoost;
        reflectable |= Node.Position.Y > ReflectorThreshold;
        // Reflectors count for level or falling shots, so a rising one passes through them.
        int mask = reflectable && direction.Y <= 0 ? CollisionMask | Layers.Reflector : CollisionMask;
        // Looks a skin's width beyond the step, so that the shot turns before it touches the
        // surface.
        if (World.Colliders.Raycast(Node.Position, direction, distance + Skin, mask) is not { } hit)
        {
            Advance(distance);
            return;
        }

        (Node.Position, direction) = Rebound(direction, hit);
        // The next step reads its direction from the node's rotation, so the new heading must be
        // stored here.
        Node.Rotation = Facing(direction);
        Bounce(hit);
    }

    void Bounce(in RayHit hit)
    {
        if (hit.Node.Get<TileCharacter>() is { } unit)
        {
            // A unit decides how much of the shot's life it uses up; a wall counts as 1.
            BounceCount += unit.BounceDamp;
            ApplyHit(unit, hit.Point, unit.Tag == Sides.Block ? TileHitSound : HitSound);
            CalculateVampiric();
        }
        else
        {
            hit.Node.Get<ReflectorWalls>()?.ApplyHit();
            AudioManager.Play(TileHitSound);
            BounceCount++;
        }

        // With 3 extra bounces the limit is 53. A unit may add more than 1, so the count can jump
        // past the limit without equalling it.
        if (BounceCount >= BounceLimit + PlayerController.Instance.ExtraBounces)
        {
            ShotVaporizer.PlaySound();
            RingPop.At(Node.Position, CombatData.ColorType);
            Vaporize();
        }
    }
}
