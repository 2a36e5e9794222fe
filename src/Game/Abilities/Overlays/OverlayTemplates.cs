/*
 * Builds the nodes for overlays over units and joins each to the component that drives it.
 * WithOverlays adds its templates to the pool it is given, while DamageNumbers makes a separate
 * pool with its manager. Each factory creates its own labels and pictures and hands them to the
 * component through out variables, so no two instances share parts.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Effects;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>The pooled numbers, words and marks that stand over units.</summary>
static class OverlayTemplates
{
    public static Pool WithOverlays(this Pool effects) => effects
        .Define("EnemyHealthBar", HealthBar)
        .Define("StatusEffectRenderer", () =>
            new Node("", new Picture().Sized(64).As(out var icon)).With(new StatusEffectRenderer(icon)))
        .Define("Shield", () =>
            Billboard(Image(Art.Fx.Bubble, 270).Pulsing(0.03f), Words("", 40).Sized(200, 56).At(0, -110).As(out var value))
            .With(new Shield(value)))
        .Define("ImmuneText", () => Remark(CombatDB.RowIds.Immune))
        .Define("ResistText", () => Remark(CombatDB.RowIds.Resist))
        .Define("CoinEffect", () => Billboard(new Row(Image(Art.Icons.Coin, 70), Words("", 56).As(out var coins)).As(out var look))
            .With(new CoinRenderer(coins, look) { LifeTime = 1.3f }));

    public static Node DamageNumbers()
    {
        // PoolName must match this pool's name, since SimpleEffect.Despawn looks the pool up by it
        // and would otherwise use the effects pool. LifeTime equals the time for which
        // DamageTextPool counts a number as still showing when it stacks the next.
        var pool = new Pool(DamageTextPool.Name).Define(DamageTextPool.Template, () =>
            Billboard(Image(Art.Fx.Glow, 150).Holding(Count(58).As(out var number)).As(out var glow))
                .With(new DamageRenderer(number, glow) { LifeTime = DamageTextPool.NumberSeconds, PoolName = DamageTextPool.Name }));
        return new Node(DamageTextPool.Name).With(pool, new DamageTextPool(pool));
    }

    /// <summary>
    /// The empty Words label is made only to take its style.
    /// </summary>
    public static Digits Count(float size) => new(Words("", size).Style, count => LocalForms.Grouped(count));

    static Node Billboard(params Node[] content) => new Node("", content).Billboard();

    /// <summary>
    /// The fill pivots on its left edge because EnemyHealthBar scales its width by the share of
    /// health: 60 of 200 gives 0.3, and the bar shrinks towards the left.
    /// </summary>
    static Node HealthBar() => Billboard(
            new Box(Ink, 13).Sized(100, 26)
                .Holding(new Box(Red, 9) { Pivot = Align.Left }.Fill().Margins(4).As(out var fill)).As(out var bar),
            Count(32).As(out var number))
        .With(new EnemyHealthBar(number, bar, fill));

    static Node Remark(CombatDB.RowIds word) => Billboard(Words(word.Text().ToUpperInvariant(), 40).As(out var label))
        .With(new SimpleEffect(t => EffectViews.FloatUp(label, t)));
}
