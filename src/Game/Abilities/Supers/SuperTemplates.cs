using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Abilities.Supers.Looks;
using Quillocks.Game.Abilities.Supers.Moves;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;
using static Quillocks.Game.Battle.Units.StatusEffect;
using Super = Quillocks.Core.Text.SuperDB.rowIds;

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

/// <summary>The supers in the pool of attacks, each named like its id, what they launch and what they aim at.</summary>
static class SuperTemplates
{
    const string Hit = "event:/Combat/EnemyHit", Blast = "event:/Combat/Explosion", Cast = "event:/Combat/PowerUp";

    static readonly StatusEffect[] Weaknesses = [BURN_RESIST_DOWN, CRYO_RESIST_DOWN, SHOCK_RESIST_DOWN, ACID_RESIST_DOWN];

    static readonly Motif Fire = new("Fx/Flame", Color.Hex(0xff8a2b)), Ice = new("Fx/Snowflake", Color.Hex(0x8fdcff));
    static readonly Motif Volts = new("Fx/Bolt", Color.Hex(0xffe96b)), Acid = new("Fx/Bubble", Color.Hex(0x8cf07a));
    static readonly Motif Rubble = new("Fx/Shard", Color.Hex(0xb9c2e6)), Dizzy = new("Fx/Star", Color.Hex(0xff7ad9));
    static readonly Motif Bits = new("Fx/Confetti", Color.Hex(0x3cf07a)), Gloom = new("Fx/Smoke", Color.Hex(0xa955f0));
    static readonly Motif Rot = new("Fx/Smoke", Color.Hex(0x9ac43c)), Glint = new("Fx/Spark", Color.Hex(0x8ff5e4));
    static readonly Motif Void = new("Fx/Ring", Color.Hex(0xf0384f));

    public static Pool WithSupers(this Pool pool) => pool
        .Define("BigShot", () => SuperLooks.Comet(out var ball).With(Striking(new BigShot(ball))))
        .Define("Heal", () => new Node().With(new Heal()))
        .Define("LetsDance", () => SuperLooks.Notes().With(new LetsDance(AttackTemplates.DanceShot)))
        .Define("Reflector", () => new Node().With(new Reflector("ReflectorWall")))
        .Define("ReflectorWall", SuperLooks.Wall)
        .Define("HighNoon", () => new Node().With(new HighNoon("HighNoonShot")))
        .Define("HighNoonShot", () => new Node("", SuperLooks.Tracer().As(out var line))
            .With(Striking(new HighNoonShots(line) { isExplosiveHit = true, initSound = "event:/Combat/Shoot" })))
        .Swarm("RocketSwarm", Element.STANDARD, Ice.Color)
        .Swarm("Incinerate", Element.BURN, Fire.Color)
        .Waves("AcidBlast", Element.ACID, Acid, ACID_RESIST_DOWN)
        .Waves("Shockwave", Element.SHOCK, Volts, SHOCK_RESIST_DOWN)
        .Waves("Firestorm", Element.BURN, Fire, BURN_RESIST_DOWN)
        .Waves("Blizzard", Element.CRYO, Ice, CRYO_RESIST_DOWN)
        .Wave<Shockwave>("Enfeeble", Element.STANDARD, Gloom, DEFENSE_DOWN)
        .Wave<NegatronBomb>("NegatronBomb", Element.STANDARD, Void)
        .Effect("StasisField", Ice, () => Striking(new StasisField(), STASIS))
        .Effect("Hack", Bits, () => Striking(new Hack(), HACK))
        .Effect("ArmorBreak", Rubble, () => Striking(new ArmorBreak(), DEFENSE_DOWN))
        .Effect("ElementalBreak", Volts, () => Striking(new ArmorBreak(), Weaknesses))
        .Effect("Scanner", Glint, () => Striking(new Scanner(), Weaknesses))
        .Effect("Panic", Dizzy, () => Afflicting(new Panic(), PANIC))
        .Effect("Decay", Rot, () => Afflicting(new Decay(), DECAY))
        .OnAll("Curse", Gloom, () => Striking(new Curse(AbilityManager.NegativeStatusEffect)))
        .OnAll("Hack1337", Bits, () => Striking(new Hack(), HACK))
        .OnAll("TimeBreak", Glint, () => Afflicting(new StasisField(), STASIS))
        .OnAll("Chaos", Dizzy, () => Afflicting(new Panic(), PANIC))
        .OnAll("Pandemic", Rot, () => Afflicting(new Decay(), DECAY))
        .OnAll("Quake", Rubble, () => Striking(new Tremor()), ActionTarget.ALL_BLOCKS);

    /// <summary>What each super must find to be fired, so that a new super says it where it is added.</summary>
    public static SuperAim AimOf(Super super) => super switch
    {
        Super.Heal or Super.LetsDance => SuperAim.Team,
        Super.Quake => SuperAim.Blocks,
        Super.BigShot or Super.Curse or Super.RocketSwarm or Super.StasisField or Super.Decay or Super.Panic or Super.Hack
            or Super.AcidBlast or Super.Shockwave or Super.Firestorm or Super.Blizzard or Super.HighNoon or Super.Hack1337
            or Super.TimeBreak or Super.Chaos or Super.Pandemic or Super.Scanner or Super.NegatronBomb or Super.Enfeeble
            or Super.ArmorBreak or Super.ElementalBreak or Super.AcidBlast2 or Super.Shockwave2 or Super.Firestorm2
            or Super.Blizzard2 or Super.Incinerate or Super.Reflector => SuperAim.Foe,
        // A bonus's own name, and no super at all, belong to no hero; they are held to the usual rule.
        Super.Null or Super.FullHeal or Super.ExtraShot or Super.SuperTeam or Super.Shield or Super.GemCap
            or Super.ClearBlocks or Super.MaxHpUp => SuperAim.Foe,
    };

    /// <summary>Aims an action at a random foe, to bring status effects and no damage.</summary>
    static T Afflicting<T>(T action, params StatusEffect[] states) where T : CharacterAction
    {
        (action.actionIntent, action.actionTarget, action.applyStates) = (ActionIntent.NONE, ActionTarget.RANDOM_ENEMY, states);
        action.hitSound = Cast;
        return action;
    }

    /// <summary>The same, and it deals its owner's super value.</summary>
    static T Striking<T>(T action, params StatusEffect[] states) where T : CharacterAction
    {
        Afflicting(action, states);
        (action.actionIntent, action.reportTotalDamage, action.hitSound) = (ActionIntent.SUPERDAMAGE, true, Hit);
        return action;
    }

    static Pool Effect(this Pool pool, string id, Motif motif, Func<TargetEffect> make) =>
        pool.Define(id, () => SuperLooks.Closing(make(), motif, $"Supers/{id}"));

    static Pool OnAll(
        this Pool pool, string id, Motif motif, Func<TargetEffect> make, ActionTarget target = ActionTarget.ALL_ENEMY) => pool
        .Define(id, () => new Node().With(new MultiCast($"{id}Cast") { actionTarget = target }))
        .Define($"{id}Cast", () => SuperLooks.Closing(make(), motif, $"Supers/{id}"));

    static Pool Waves(this Pool pool, string id, Element element, Motif motif, StatusEffect weakness) =>
        pool.Wave<Shockwave>(id, element, motif).Wave<Shockwave>($"{id}2", element, motif, weakness);

    static Pool Wave<T>(this Pool pool, string id, Element element, Motif motif, params StatusEffect[] states)
        where T : Shockwave, new() => pool.Define(id, () =>
            SuperLooks.Front(Striking(new T { variant = element, initSound = Blast }, states), motif, isHeavy: states is not []));

    static Pool Swarm(this Pool pool, string id, Element element, Color flame) => pool
        .Define(id, () => new Node().With(new RocketSwarm($"{id}Rocket")))
        .Define($"{id}Rocket", () => new Node("", SuperLooks.Missile(flame).As(out var look)).With(Striking(new Rocket
        {
            look = look,
            variant = element,
            speed = 10,
            initRotSpeed = 6,
            hasTrail = true,
            despawnOnHit = true,
            isExplosiveHit = true,
            initSound = "event:/Combat/EnemyShoot",
        })));
}
