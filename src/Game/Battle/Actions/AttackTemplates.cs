using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Abilities.Supers;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Actions;

/// <summary>What the pools of attacks and of special actions hold.</summary>
static class AttackTemplates
{
    public const string HeroShot = "RicochetShot", DanceShot = "DanceShot";
    public const float HeroShotSpeed = 14;

    const string EnemyHit = Sounds.Combat.EnemyHit;

    public static Pool Attacks() => new Pool(Pools.AttacksName)
        .WithSupers()
        .Define(HeroShot, () => HeroBall(chargesSuper: true))
        .Define(DanceShot, () => HeroBall(chargesSuper: false))
        .Define("SplashOrb", () => Flying(Image(Art.Fx.Star, 52).Spinning(0.6f).As(out var star), new SplashOrb
        {
            look = star,
            colorVariations = [star],
            speed = 12,
            rotSpeed = 14,
            delayDuration = 0.4f,
            collisionMask = Layers.Enemy | Layers.Player,
            actionIntent = ActionIntent.SPLASHDAMAGE,
            actionTarget = ActionTarget.RANDOM_ENEMY,
            despawnOnHit = true,
            reportTotalDamage = true,
            hitSound = EnemyHit,
        }))
        .Define("EnemyShot", () => EnemyBall(84, isHeavy: false))
        .Define("HeavyEnemyShot", () => EnemyBall(140, isHeavy: true));

    public static Pool SpecialActions() => new Pool(Pools.SpecialActionsName)
        .Define<EnergyBlockAction>().Define<BoomBlockAction>().Define<BeamBlockAction>().Define<HealthBlockAction>()
        .Define<KeyBlockAction>().Define<ShieldBlockAction>().Define<ShiftyBlockAction>();

    static Pool Define<T>(this Pool pool) where T : BlockAction, new() =>
        pool.Define(typeof(T).Name, () => new Node().With(new T()));

    static Picture Ball(float size, out Picture ball) => ball = Image(Art.Battle.Shot, size);

    static Node Flying(Node look, Projectile action) => new Node("", look).With(action);

    static Node HeroBall(bool chargesSuper) => Flying(Ball(76, out var ball), new RicochetShot
    {
        look = ball,
        colorVariations = [ball],
        hasTrail = true,
        speed = HeroShotSpeed,
        collisionMask = Layers.Solid,
        addEnergy = chargesSuper,
        vaporizable = true,
        scalableDamage = true,
        reportTotalDamage = true,
        initSound = Sounds.Combat.Shoot,
        hitSound = EnemyHit,
    });

    static Node EnemyBall(float size, bool isHeavy) => Flying(Ball(size, out var ball), new EnemyShot
    {
        look = ball,
        colorVariations = [ball],
        hasTrail = true,
        initSpeed = 6,
        initRotSpeed = 7,
        collisionMask = Layers.Player,
        actionTarget = ActionTarget.RANDOM_PLAYER,
        despawnOnHit = true,
        isExplosiveHit = isHeavy,
        initSound = Sounds.Combat.EnemyShoot,
        hitSound = Sounds.Combat.HeroHit,
    });
}
