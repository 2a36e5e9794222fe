/*
 * Registers a factory under a name for each battle effect, and the pool builds its nodes from
 * these. Callers spawn by the same string, as Explosion.At does with "Explosion", so a name must
 * change in both places. Most factories join pictures or particles to a component that has a life
 * time and a pose callback. The callback sets scale, size or alpha afresh from the progress t, so
 * nothing carries over from an earlier use of the node.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit.Sound;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>
/// What the pool of effects holds: bangs, sparks and rings here, and the overlays of <see cref="OverlayTemplates"/>.
/// </summary>
static class EffectViews
{
    /// <summary>
    /// These must stay above the particle styles: static fields are initialized in textual order,
    /// and Flames reads Fire and Heat.
    /// </summary>
    static readonly Color Fire = Color.Hex(0xffa23a), Heat = Color.Hex(0xfff3a0), Life = Color.Hex(0x8cf07a);

    /// <summary>
    /// Has no Colors, unlike Flames, because Explosion tints the shards to match the unit that blew
    /// up.
    /// </summary>
    static readonly ParticleStyle Shards = new(Art.Fx.Shard) { Life = 0.7f, Speed = 1500, Drag = 4, StartSize = 80, EndSize = 30 };
    static readonly ParticleStyle Flames =
        new(Art.Fx.Smoke) { Life = 0.45f, Speed = 620, StartSize = 150, EndSize = 40, Colors = [Fire, Heat] };
    static readonly ParticleStyle Hearts = new(Art.Icons.Heart)
    {
        Life = 1,
        Speed = 500,
        Drag = 1,
        Spread = 30,
        Area = new(760, 120),
        StartSize = 70,
        EndSize = 40,
        Spin = 0,
    };

    public static Pool Effects() => new Pool(Pools.EffectsName)
        .Define("Explosion", Bang)
        .Define("HitEffect", () => Swelling(Image(Art.Fx.Spark, 130), 0.2f, 0.5f, 1.2f))
        .Define("BoomWave", () => Swelling(Image(Art.Fx.Ring, 400).Tinted(Fire), 0.5f, 0.3f, 6))
        .Define("RingPop", () => new Node("", Image(Art.Fx.Ring, 120).As(out var ring))
            .With(new RingPop(t => Swell(ring, t, 0.2f, 1)) { LifeTime = 0.4f }))
        .Define("BeamExplosion", Beam)
        .Define("HealEffect", Heal)
        .Define("BurnBonus", () => Elemental(Art.Fx.Flame, Fire))
        .Define("CryoBonus", () => Elemental(Art.Fx.Snowflake, Color.Hex(0x8fdcff)))
        .Define("ShockBonus", () => Elemental(Art.Fx.Bolt, Heat))
        .Define("AcidBonus", () => Elemental(Art.Fx.Bubble, Life))
        .Define("Trail", Streak)
        .Define("Thrusters", Thrust)
        .WithOverlays();

    /// <summary>Pops in, rises and fades: how numbers and words leave a unit. The node is inside a billboard.</summary>
    public static void FloatUp(Node node, float progress, float drift = 0)
    {
        // The rise eases out to 110 units. The scale reaches its end at progress 0.7 / 6, about
        // 0.12, and alpha stays at 1 or more until about 0.71, then falls to 0 at 1.
        node.Position = new Vector2(drift, -110) * Ease.Out(progress);
        node.Scale = new Vector2(Ease.OutBack(Math.Min(1, 0.3f + progress * 6)));
        node.Alpha = (1 - progress) * 3.5f;
    }

    /// <summary>
    /// Alpha starts at 2, so the look stays opaque for the first half and fades over the second: 1
    /// at progress 0.5, 0.5 at 0.75, 0 at 1.
    /// </summary>
    static void Swell(Node node, float progress, float from, float to) =>
        (node.Scale, node.Alpha) = (new Vector2(float.Lerp(from, to, Ease.Out(progress))), 2 - 2 * progress);

    static Node Swelling(Node look, float seconds, float from, float to) =>
        new Node("", look).With(new SimpleEffect(t => Swell(look, t, from, to)) { LifeTime = seconds });

    static Node Bang()
    {
        var (shards, flames) = (new Particles(Shards), new Particles(Flames));
        var (flare, ring) = (Image(Art.Fx.Glow, 460).Tinted(Heat), Image(Art.Fx.Ring, 380));
        return new Node("", flare, flames, shards, ring).With(new Explosion(shards, t =>
        {
            // The flare is done at t = 0.5 and the ring at t = 0.4. The cap holds them at alpha 0
            // from there on, while the particles play out.
            Swell(flare, Math.Min(1, t * 2), 0.6f, 1.2f);
            Swell(ring, Math.Min(1, t * 2.5f), 0.2f, 1.1f);
        })
        {
            // Tied to the shards, which outlive the flames (0.7 against 0.45), so that they are
            // not cut off.
            LifeTime = Shards.Life,
            Bursts = [(shards, 9), (flames, 7)],
        });
    }

    /// <remarks>
    /// The beam grows by its sizes rather than by an uneven scale, which would have the graphics card draw each rounded box as
    /// an outline, at several times the cost, in every frame of the explosion.
    /// </remarks>
    static Node Beam()
    {
        Vector2 glowSize = new(1040, 130), coreSize = new(1020, 60);
        var glow = new Box(Fire.WithAlpha(0.7f), 60).Sized(glowSize.X, glowSize.Y);
        var core = new Box(Color.White, 30).Sized(coreSize.X, coreSize.Y);
        var growth = new SimpleEffect(t =>
        {
            // The full width is reached at t = 1/8, while the height shrinks as Ease.In grows. At
            // t = 1/16 the glow is 520 wide and the core 510, since both use the same stretch.
            var stretch = new Vector2(Math.Min(1, t * 8), 1 - Ease.In(t));
            (glow.Size, core.Size) = (glowSize * stretch, coreSize * stretch);
        })
        { LifeTime = 0.45f };
        return new Node("", glow.Holding(core)).With(growth);
    }

    /// <summary>
    /// The sound hangs on activation rather than on this factory, which runs when a node is built
    /// and not each time it is used again.
    /// </summary>
    static Node Heal() =>
        new Node("", Image(Art.Fx.Glow, 900).Tinted(Life).As(out var glow), new Particles(Hearts).As(out var hearts)).With(
            new SimpleEffect(t => Swell(glow, t, 0.4f, 1.1f)) { Bursts = [(hearts, 12)] },
            new Hooks { Activated = _ => AudioManager.Play(Sounds.Combat.Heal) });

    /// <summary>
    /// The particle node is itself the root here, and its style is built for each call because
    /// picture and color vary. LifeTime equals the particles' Life, so the two should change
    /// together.
    /// </summary>
    static Node Elemental(string picture, Color color) =>
        new Particles(new(picture) { Life = 0.45f, Speed = 520, StartSize = 58, EndSize = 26, Spin = 0, Colors = [color] })
            .As(out var particles).With(new SimpleEffect { LifeTime = 0.45f, Bursts = [(particles, 3)] });

    static Node Streak()
    {
        // ShotTrail.Length is multiplied by the units per cell to get interface units. The pivot
        // at the top keeps that edge in place when the streak's height changes.
        var streak = new Picture(Art.Battle.Trail) { Pivot = Align.Top }.Sized(34, ShotTrail.Length * BoardGeometry.UnitsPerCell);
        return new Node("", streak).With(new ShotTrail(streak) { LifeTime = 0.14f });
    }

    /// <summary>
    /// The last factor opens and closes the flame: it climbs from 0 to 1 by t = 1/6, holds until
    /// 5/6 and returns to 0 at t = 1, so t = 0.1 gives 0.6. Inside it only the height flickers,
    /// through Ease.Wave.
    /// </summary>
    static Node Thrust() =>
        new Node("", Image(Art.Fx.Flame, 150).At(0, 0.4f).As(out var flame)).With(new Thrusters(t =>
            flame.Scale = new Vector2(0.8f, 1.2f + 0.2f * Ease.Wave(t * 16)) * Math.Min(1, 6 * Math.Min(t, 1 - t)))
        {
            // Taken from LightSpeedManager so that the flame lasts as long as the time set there.
            LifeTime = LightSpeedManager.Seconds,
        });
}
