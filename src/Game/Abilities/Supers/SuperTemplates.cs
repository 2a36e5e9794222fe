/*
 * Registers in the attack pool the factories for the supers and for the projectiles, walls and
 * casts that they launch by name, and tells what each super must find on the board. WithSupers
 * chains the definitions, and the helpers at the end cover the recurring shapes: waves, single
 * effects, casts on all and rocket swarms. Actions meant for foes go through Striking or
 * Afflicting for their intent, target, states and sound before they are joined to a look. AimOf is
 * asked separately, by SuperButton.HasTarget, when a press has to be accepted or refused.
 */
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Abilities.Supers.Looks;
using Quillocks.Game.Abilities.Supers.Moves;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;
using static Quillocks.Game.Battle.Units.StatusEffect;
using SuperId = Quillocks.Core.Text.SuperDB.RowIds;

namespace Quillocks.Game.Abilities.Supers;

/// <summary>What a super must find on the board before it can be fired.</summary>
enum SuperAim
{
    /// <summary>A foe, the one marked or any standing.</summary>
    Foe,

    /// <summary>Nothing: it acts on the team.</summary>
    Team,

    /// <summary>A block, and a foe as well.</summary>
    Blocks,
}

/// <summary>The supers in the pool of attacks, each named by its id in the supers' text table, what they launch and what they aim at.</summary>
static class SuperTemplates
{
    const string Hit = Sounds.Combat.EnemyHit, Blast = Sounds.Combat.Explosion, Cast = Sounds.Combat.PowerUp;

    /// <summary>
    /// ElementalBreak and Scanner are both given this one array, and params passes it on without a
    /// copy, so it must not be changed in place.
    /// </summary>
    static readonly StatusEffect[] Weaknesses = [BURN_RESIST_DOWN, CRYO_RESIST_DOWN, SHOCK_RESIST_DOWN, ACID_RESIST_DOWN];

    /// <summary>
    /// A motif pairs a picture with a colour. Waves and effects are given the whole motif, while a
    /// swarm takes only the colour, for its rockets.
    /// </summary>
    static readonly Motif Fire = new(Art.Fx.Flame, Color.Hex(0xff8a2b)), Ice = new(Art.Fx.Snowflake, Color.Hex(0x8fdcff));
    static readonly Motif Volts = new(Art.Fx.Bolt, Color.Hex(0xffe96b)), Acid = new(Art.Fx.Bubble, Color.Hex(0x8cf07a));
    static readonly Motif Rubble = new(Art.Fx.Shard, Color.Hex(0xb9c2e6)), Dizzy = new(Art.Fx.Star, Color.Hex(0xff7ad9));
    static readonly Motif Bits = new(Art.Fx.Confetti, Color.Hex(0x3cf07a)), Gloom = new(Art.Fx.Smoke, Color.Hex(0xa955f0));
    static readonly Motif Rot = new(Art.Fx.Smoke, Color.Hex(0x9ac43c)), Glint = new(Art.Fx.Spark, Color.Hex(0x8ff5e4));
    static readonly Motif Void = new(Art.Fx.Ring, Color.Hex(0xf0384f));

    /// <summary>
    /// Names tie the entries together at run time: HighNoon and Reflector launch HighNoonShot and
    /// ReflectorWall by the strings given here, so both ends must change together. A new super also
    /// needs an arm in AimOf, whose switch has no default and throws for an id that it does not
    /// list.
    /// </summary>
    public static Pool WithSupers(this Pool pool) => pool
        .Define(nameof(SuperId.BigShot), () => SuperLooks.Comet(out var ball).With(Striking(new BigShot(ball))))
        .Define(nameof(SuperId.Heal), () => new Node().With(new Heal()))
        .Define(nameof(SuperId.LetsDance), () => SuperLooks.Notes().With(new LetsDance(AttackTemplates.DanceShot)))
        .Define(nameof(SuperId.Reflector), () => new Node().With(new Reflector("ReflectorWall")))
        .Define("ReflectorWall", SuperLooks.Wall)
        .Define(nameof(SuperId.HighNoon), () => new Node().With(new HighNoon("HighNoonShot")))
        .Define("HighNoonShot", () => new Node("", SuperLooks.Tracer().As(out var line))
            .With(Striking(new HighNoonShots(line) { IsExplosiveHit = true, InitSound = Sounds.Combat.Shoot })))
        .Swarm(nameof(SuperId.RocketSwarm), Element.STANDARD, Ice.Color)
        .Swarm(nameof(SuperId.Incinerate), Element.BURN, Fire.Color)
        .Waves(nameof(SuperId.AcidBlast), Element.ACID, Acid, ACID_RESIST_DOWN)
        .Waves(nameof(SuperId.Shockwave), Element.SHOCK, Volts, SHOCK_RESIST_DOWN)
        .Waves(nameof(SuperId.Firestorm), Element.BURN, Fire, BURN_RESIST_DOWN)
        .Waves(nameof(SuperId.Blizzard), Element.CRYO, Ice, CRYO_RESIST_DOWN)
        .Wave<Shockwave>(nameof(SuperId.Enfeeble), Element.STANDARD, Gloom, DEFENSE_DOWN)
        .Wave<NegatronBomb>(nameof(SuperId.NegatronBomb), Element.STANDARD, Void)
        .Effect(nameof(SuperId.StasisField), Ice, () => Striking(new StasisField(), STASIS))
        .Effect(nameof(SuperId.Hack), Bits, () => Striking(new Hack(), HACK))
        .Effect(nameof(SuperId.ArmorBreak), Rubble, () => Striking(new ArmorBreak(), DEFENSE_DOWN))
        .Effect(nameof(SuperId.ElementalBreak), Volts, () => Striking(new ArmorBreak(), Weaknesses))
        .Effect(nameof(SuperId.Scanner), Glint, () => Striking(new Scanner(), Weaknesses))
        .Effect(nameof(SuperId.Panic), Dizzy, () => Afflicting(new Panic(), PANIC))
        .Effect(nameof(SuperId.Decay), Rot, () => Afflicting(new Decay(), DECAY))
        .OnAll(nameof(SuperId.Curse), Gloom, () => Striking(new Curse(AbilityManager.NegativeStatusEffect)))
        .OnAll(nameof(SuperId.Hack1337), Bits, () => Striking(new Hack(), HACK))
        .OnAll(nameof(SuperId.TimeBreak), Glint, () => Afflicting(new StasisField(), STASIS))
        .OnAll(nameof(SuperId.Chaos), Dizzy, () => Afflicting(new Panic(), PANIC))
        .OnAll(nameof(SuperId.Pandemic), Rot, () => Afflicting(new Decay(), DECAY))
        .OnAll(nameof(SuperId.Quake), Rubble, () => Striking(new Tremor()), ActionTarget.ALL_BLOCKS);

    /// <summary>What each super must find to be fired, so that a new super says it where it is added.</summary>
    public static SuperAim AimOf(SuperId super) => super switch
    {
        SuperId.Heal or SuperId.LetsDance => SuperAim.Team,
        SuperId.Quake => SuperAim.Blocks,
        SuperId.BigShot or SuperId.Curse or SuperId.RocketSwarm or SuperId.StasisField or SuperId.Decay or SuperId.Panic or SuperId.Hack
            or SuperId.AcidBlast or SuperId.Shockwave or SuperId.Firestorm or SuperId.Blizzard or SuperId.HighNoon or SuperId.Hack1337
            or SuperId.TimeBreak or SuperId.Chaos or SuperId.Pandemic or SuperId.Scanner or SuperId.NegatronBomb or SuperId.Enfeeble
            or SuperId.ArmorBreak or SuperId.ElementalBreak or SuperId.AcidBlast2 or SuperId.Shockwave2 or SuperId.Firestorm2
            or SuperId.Blizzard2 or SuperId.Incinerate or SuperId.Reflector => SuperAim.Foe,
        // A bonus's own name, and no super at all, belong to no hero; they are held to the usual rule.
        SuperId.Null or SuperId.FullHeal or SuperId.ExtraShot or SuperId.SuperTeam or SuperId.Shield or SuperId.GemCap
            or SuperId.ClearBlocks or SuperId.MaxHpUp => SuperAim.Foe,
    };

    /// <summary>Aims an action at a random foe, to bring status effects and no damage.</summary>
    static T Afflicting<T>(T action, params StatusEffect[] states) where T : CharacterAction
    {
        (action.ActionIntent, action.ActionTarget, action.ApplyStates) = (ActionIntent.NONE, ActionTarget.RANDOM_ENEMY, states);
        action.HitSound = Cast;
        return action;
    }

    /// <summary>The same, and it deals its owner's super value.</summary>
    static T Striking<T>(T action, params StatusEffect[] states) where T : CharacterAction
    {
        // Has to come first, since the line after it overwrites the intent and the hit sound that
        // Afflicting sets. The random target and the states are kept.
        Afflicting(action, states);
        (action.ActionIntent, action.ReportTotalDamage, action.HitSound) = (ActionIntent.SUPERDAMAGE, true, Hit);
        return action;
    }

    /// <summary>
    /// Takes a function, not an action, so that each instance the pool builds gets a TargetEffect
    /// of its own.
    /// </summary>
    static Pool Effect(this Pool pool, string id, Motif motif, Func<TargetEffect> make) =>
        pool.Define(id, () => SuperLooks.Closing(make(), motif, $"Supers/{id}"));

    /// <summary>
    /// Defines two templates: id itself is a MultiCast that finds the units, and id with Cast
    /// appended is the effect that it spawns on them. Quake, for one, makes Quake and QuakeCast,
    /// and both go by the path Supers/Quake only where the look is built. The target belongs to the
    /// caster, and tells MultiCast whether a player's super goes to the blocks or to the enemies.
    /// </summary>
    static Pool OnAll(
        this Pool pool, string id, Motif motif, Func<TargetEffect> make, ActionTarget target = ActionTarget.ALL_ENEMY) => pool
        .Define(id, () => new Node().With(new MultiCast($"{id}Cast") { ActionTarget = target }))
        .Define($"{id}Cast", () => SuperLooks.Closing(make(), motif, $"Supers/{id}"));

    /// <summary>
    /// Defines a pair: AcidBlast brings no status effect, and AcidBlast2 adds the weakness. The
    /// names ending in 2 have to match the ids in the supers' table, and no nameof checks them.
    /// </summary>
    static Pool Waves(this Pool pool, string id, Element element, Motif motif, StatusEffect weakness) =>
        pool.Wave<Shockwave>(id, element, motif).Wave<Shockwave>($"{id}2", element, motif, weakness);

    /// <summary>
    /// Having states also decides the look: AcidBlast2 and Enfeeble are heavy, AcidBlast and
    /// NegatronBomb are not. The new() constraint lets one factory make either kind of wave.
    /// </summary>
    static Pool Wave<T>(this Pool pool, string id, Element element, Motif motif, params StatusEffect[] states)
        where T : Shockwave, new() => pool.Define(id, () =>
            SuperLooks.Front(Striking(new T { Variant = element, InitSound = Blast }, states), motif, isHeavy: states is not []));

    /// <summary>
    /// Defines the launcher under id and its projectile under id with Rocket appended, so
    /// Incinerate fires IncinerateRocket. Missile hands out its look before the Rocket is built,
    /// which lets the initialiser refer to it.
    /// </summary>
    static Pool Swarm(this Pool pool, string id, Element element, Color flame) => pool
        .Define(id, () => new Node().With(new RocketSwarm($"{id}Rocket")))
        .Define($"{id}Rocket", () => new Node("", SuperLooks.Missile(flame).As(out var look)).With(Striking(new Rocket
        {
            Look = look,
            Variant = element,
            Speed = 10,
            InitRotSpeed = 6,
            HasTrail = true,
            DespawnOnHit = true,
            IsExplosiveHit = true,
            InitSound = Sounds.Combat.EnemyShoot,
        })));
}
