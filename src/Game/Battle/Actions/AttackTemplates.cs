/*
 * Builds the two pools of battle actions, attacks and block actions, by pairing a name with a
 * factory for a node that holds one action. The factories fix only what kind of action it is;
 * owner, side and targets come with InitializeAction at each use. Despawn returns a node to the
 * pool in its action's PoolName, so an action must be defined in the pool that it names.
 */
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

    /// <summary>
    /// The splash orb's mask covers both sides because RANDOM_ENEMY resolves to a hero when the
    /// orb's owner is not on the player's side.
    /// </summary>
    public static Pool Attacks() => new Pool(Pools.AttacksName)
        .WithSupers()
        .Define(HeroShot, () => HeroBall(chargesSuper: true))
        .Define(DanceShot, () => HeroBall(chargesSuper: false))
        .Define("SplashOrb", () => Flying(Image(Art.Fx.Star, 52).Spinning(0.6f).As(out var star), new SplashOrb
        {
            Look = star,
            ColorVariations = [star],
            Speed = 12,
            RotSpeed = 14,
            DelayDuration = 0.4f,
            CollisionMask = Layers.Enemy | Layers.Player,
            ActionIntent = ActionIntent.SPLASHDAMAGE,
            ActionTarget = ActionTarget.RANDOM_ENEMY,
            DespawnOnHit = true,
            ReportTotalDamage = true,
            HitSound = EnemyHit,
        }))
        .Define("EnemyShot", () => EnemyBall(84, isHeavy: false))
        .Define("HeavyEnemyShot", () => EnemyBall(140, isHeavy: true));

    public static Pool SpecialActions() => new Pool(Pools.SpecialActionsName)
        .Define<EnergyBlockAction>().Define<BoomBlockAction>().Define<BeamBlockAction>().Define<HealthBlockAction>()
        .Define<KeyBlockAction>().Define<ShieldBlockAction>().Define<ShiftyBlockAction>();

    /// <summary>
    /// The class name is the key, so renaming a block action also renames its entry in the pool.
    /// </summary>
    static Pool Define<T>(this Pool pool) where T : BlockAction, new() =>
        pool.Define(typeof(T).Name, () => new Node().With(new T()));

    /// <summary>
    /// Arguments are evaluated left to right, so the out picture is set before the action's
    /// initialiser uses it as Look and as the part to tint.
    /// </summary>
    static Picture Ball(float size, out Picture ball) => ball = Image(Art.Battle.Shot, size);

    static Node Flying(Node look, Projectile action) => new Node("", look).With(action);

    /// <summary>
    /// Both hero balls hit alike, but only one that charges the super earns its owner energy in
    /// ApplyHit.
    /// </summary>
    static Node HeroBall(bool chargesSuper) => Flying(Ball(76, out var ball), new RicochetShot
    {
        Look = ball,
        ColorVariations = [ball],
        HasTrail = true,
        Speed = HeroShotSpeed,
        CollisionMask = Layers.Solid,
        AddEnergy = chargesSuper,
        Vaporizable = true,
        ScalableDamage = true,
        ReportTotalDamage = true,
        InitSound = Sounds.Combat.Shoot,
        HitSound = EnemyHit,
    });

    /// <summary>
    /// The start values go in InitSpeed and InitRotSpeed, since a flight changes Speed and RotSpeed
    /// and a reused shot must start afresh. A heavy ball differs in size and bursts in an
    /// explosion.
    /// </summary>
    static Node EnemyBall(float size, bool isHeavy) => Flying(Ball(size, out var ball), new EnemyShot
    {
        Look = ball,
        ColorVariations = [ball],
        HasTrail = true,
        InitSpeed = 6,
        InitRotSpeed = 7,
        CollisionMask = Layers.Player,
        ActionTarget = ActionTarget.RANDOM_PLAYER,
        DespawnOnHit = true,
        IsExplosiveHit = isHeavy,
        InitSound = Sounds.Combat.EnemyShoot,
        HitSound = Sounds.Combat.HeroHit,
    });
}
