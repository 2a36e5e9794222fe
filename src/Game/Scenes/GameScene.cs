/*
 * Assembles the node tree of a battle, from the backdrop up to the dialogs. Build lists the layers
 * of the screen, and Stage makes the playing field, with Walls, DecayMist and Swirl each supplying
 * one piece of it. Stage also passes out the nodes that are needed elsewhere: the tiles, the glows
 * and the mist go to CombatManager, and the target card goes among the interface. These out values
 * fix an order, as the call to Stage must stand before whatever uses them.
 */
using Quillocks.Core.Units;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Pausing;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Events.Dominance;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.Game.Heroes.Stats;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Battle.Board.BoardGeometry;

namespace Quillocks.Game.Scenes;

/// <summary>The battle, back to front: the sky, the stage, the interface, the windows.</summary>
static class GameScene
{
    /// <summary>Where the stage's y = 0 lies, from the top of the screen.</summary>
    const float StageOrigin = 1600;

    /// <summary>
    /// Arguments are evaluated in the order written, so the sky and the nodes from Stage are set by
    /// the time CombatManager's initialiser takes them. The target card is made along with its mark
    /// in Stage, but placed here after the top of the HUD, so that it is layered with the interface
    /// and not with the board.
    /// </summary>
    public static Node Build() => new Node(SceneNames.Game,
            new Picture(Art.Backgrounds.Menu) { Fit = PictureFit.Stretch }.Fill().Scaled(1.04f)
                .With(new AccelerometerTilter(14)).As(out var sky),
            Stage(out var tiles, out var glows, out var decay, out var targetCard),
            HudView.TotalDamage(),
            HudView.Console(),
            HudView.Top(),
            targetCard,
            AbilityViews.Panel(),
            AimingView.TapHand(),
            SuperViews.ScreenEffects(),
            SuperViews.Banner(),
            DominanceViews.Purse(),
            BannerViews.Turn(),
            BannerViews.Waves(),
            DominanceViews.BonusShop(),
            PauseView.Build(),
            EndViews.Build(),
            HeroStatsView.Build())
        .Holding(LeagueViews.Leaderboard(), LeagueViews.PrizeTable(), MobBossView.Build(), ResourceBarView.Build(inBattle: true))
        .Holding(LevelUpManager.Build(), RewardView.Build())
        .Holding(DialogView.Build().Ordered(1))
        .Fill()
        .With(
            new CombatManager { CombatBackground = sky, TilesGroup = tiles, GlowsGroup = glows, DecayEffect = decay },
            new HorcruxManager(),
            new TimeDilationManager());

    /// <summary>
    /// Moving a line here changes what covers what: the glows lie beneath the tiles, and the damage
    /// numbers above the units and attacks. The marks, health bars and numbers are captured as they
    /// are made, because CombatWorldCanvas must be given the same nodes that hang in the tree.
    /// </summary>
    static Node Stage(out Node tiles, out Node glows, out Node decay, out Node targetCard) => EmptyStage().Holding(
        new Picture(Art.Battle.Board).Sized(975, 1110).At(Center.X, Center.Y),
        BannerViews.LightSpeed(),
        new Node("AimPad").Sized(1080, 1180).At(0, Center.Y - 0.3f).With(new AimPad(onPress: true)),
        Walls(),
        new Node("Glows").As(out glows),
        new Node("Tiles").As(out tiles),
        new Node("Units").With(new SpawnManager(), new AimPad(onPress: false)).Also(units => units.Hittable = false),

        // The sights lie under the health numbers, which must stay readable.
        new Node("Marks", AimingView.Controls(), AimingView.TargetMark(out targetCard)).As(out var marks),
        new Node("HealthBars").As(out var healthBars),
        DecayMist().As(out decay),
        HeroView.Team(),
        new Node(Pools.EffectsName).With(EffectViews.Effects()),
        new Node(Pools.AttacksName).With(AttackTemplates.Attacks()),
        new Node(Pools.SpecialActionsName).With(AttackTemplates.SpecialActions()),
        DominanceViews.Actions(),
        OverlayTemplates.DamageNumbers().As(out var numbers),
        Swirl(out var vortex))
        .With(new CombatWorldCanvas(healthBars, marks, numbers), new BossRenderer(vortex));

    static Stage EmptyStage() => new Stage("Board", UnitsPerCell).Dock(Align.Top, 0, StageOrigin);

    /// <summary>Left, right and above; the floor is open.</summary>
    static Node Walls()
    {
        const float Thickness = 4, Length = 40;
        // Each box is centred half its thickness beyond the edge, so that its inner face falls on
        // the edge itself: the left wall, 4 thick, is centred at -HalfWidth - 2 and reaches in to
        // -HalfWidth. Thickness can change without narrowing the field.
        return new Node("Walls").With(
            new BoxCollider(Thickness, Length) { Layer = Layers.Wall, Offset = new(-HalfWidth - Thickness / 2, 0) },
            new BoxCollider(Thickness, Length) { Layer = Layers.Wall, Offset = new(HalfWidth + Thickness / 2, 0) },
            new BoxCollider(Length, Thickness) { Layer = Layers.Wall, Offset = new(0, Ceiling + Thickness / 2) });
    }

    /// <summary>
    /// Starts inactive, and is handed to CombatManager as its DecayEffect. At a rate of 5 and a
    /// life of 4, about twenty puffs are alive together, so raising either number thickens the mist
    /// even at an alpha of 0.16.
    /// </summary>
    static Node DecayMist() => new Particles(new(Art.Fx.Smoke)
    {
        Life = 4,
        Speed = 90,
        Drag = 0,
        Spread = 60,
        Spin = 20,
        Area = new(1080, 300),
        StartSize = 200,
        EndSize = 340,
        Colors = [UnitColors.Main(ColorType.Green).WithAlpha(0.16f), UnitColors.Main(ColorType.Purple).WithAlpha(0.16f)],
    })
    { Rate = 5 }.At(0, 0.5f).Inactive();

    /// <summary>
    /// The assignment inside With attaches the controller and fills the out parameter at once, so
    /// BossRenderer gets the very instance that sits on this node.
    /// </summary>
    static Node Swirl(out VortexController vortex) => new Node("Swirl").Inactive().With(vortex = new VortexController());
}
