using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>The sight, the aim line and the target's mark, all on the stage.</summary>
static class AimingView
{
    /// <summary>Just under the floor row, so that the sight leaves the number of the unit in the middle cell readable.</summary>
    public static readonly Vector2 RestPoint = new(0, 2.05f);

    const float HandSide = 130, TapSeconds = 1.2f, PressedAt = 0.4f, LiftedAt = 0.6f;

    /// <summary>From the hand's middle to its fingertip, and which way it lifts off between taps.</summary>
    static readonly Vector2 Fingertip = new(12, 57), LiftAway = new(26, 34);

    public static Node Controls()
    {
        // The hand that shows the drag gives way to one that shows a tap, where a tutorial step asks for a tap.
        var hint = Image(Art.Icons.Hand, 96).Named("AimHand").At(0.42f, -0.42f).Bobbing(0.06f, 0.9f)
            .Also(hand => hand.Posed(() => hand.Alpha = TutorialTap.IsShowing ? 0 : 1));
        var colors = new Node("Colors", Image(Art.Fx.Glow, 280), Image(Art.Battle.Sight, 140).Pulsing(0.08f));
        var cursor = new PlayerCursor(RestPoint, colors, hint);
        var line = new LineDotEmitter();
        var panic = Cover(new Box(Purple.WithAlpha(0.25f), 30)).Billboard().Inactive()
            .Holding(Words(CombatDB.RowIds.PanicMode.Text().ToUpperInvariant(), 84).Faded(0.8f).Pulsing(0.08f, 0.4f));
        return new Node("Aiming", panic, line, new Node("PlayerCursor", colors, hint).Sized(170).Inactive().With(cursor))
            .With(new PlayerController(cursor, line, panic));
    }

    /// <summary>A hand that taps a spot again and again, with a ring at each tap. It lies over the board and the supers.</summary>
    public static Node TapHand()
    {
        var ring = Image(Art.Fx.Ring, HandSide).Tinted(Yellow);
        var hand = Image(Art.Icons.Hand, HandSide);
        var gesture = new Node("TapHand", ring, hand).Inactive().Looping(TapSeconds, (_, phase) => PoseTap(hand, ring, phase));
        return new Node("TutorialTap", gesture).Fill().With(new TutorialTap(gesture));
    }

    /// <summary>Down onto the spot, a moment pressed while the ring spreads, and up again.</summary>
    static void PoseTap(Node hand, Node ring, float phase)
    {
        float lift = phase < PressedAt
            ? 1 - Ease.InOut(phase / PressedAt)
            : Ease.InOut(Blend.Clamp01((phase - LiftedAt) / (1 - LiftedAt)));
        (hand.Position, hand.Scale) = (Fingertip + LiftAway * lift, new Vector2(0.92f + 0.08f * lift));
        float spread = Blend.Clamp01((phase - PressedAt) / (1 - PressedAt));
        (ring.Scale, ring.Alpha) = (new Vector2(0.3f + spread), phase < PressedAt ? 0 : 1 - spread);
    }

    /// <summary>Lays a node over the board.</summary>
    public static T Cover<T>(T node) where T : Node => node.At(BoardGeometry.Center.X, BoardGeometry.Center.Y)
        .Sized(BoardGeometry.Columns * BoardGeometry.UnitsPerCell, BoardGeometry.Rows * BoardGeometry.UnitsPerCell);

    /// <summary>
    /// The sight on the marked unit, and the card of its level and elements, which stands over the wave's panel at the top so
    /// that it hides no unit of the board.
    /// </summary>
    public static Node TargetMark(out Node card)
    {
        Element[] elements = [Element.BURN, Element.CRYO, Element.SHOCK, Element.ACID];
        // The row fits inside the card, and the card ends short of the hero corner's SKIP TURN.
        Label[] labels = [.. elements.Select(_ => Words("", 30).Sized(68, 44))];
        // The caption says what the shares are: how much of each element's damage the unit takes.
        var stats = new Column(
            Words(OwnText.Of(OwnKeys.Battle.DamageTaken), 24).Sized(440, 32),
            new Row(elements.Zip(labels, (element, label) => new Row(Image($"Elements/{element}", 40), label))) { Gap = 2 })
        { Gap = 2 };
        var red = UnitColors.Bright(ColorType.Red);
        card = new Node("TargetCard", Face(Navy, 60),
                new Row(Image(Art.Battle.Sight, 52).Tinted(red), Words("", 36).Sized(88, 50).As(out var level), stats) { Gap = 6 })
            .Sized(620, 136).Dock(Align.Top, -24, 17).Inactive();
        var sight = Image(Art.Battle.Sight, 170).Tinted(red).Spinning(6);
        var mark = new Node("TargetCursor", sight).Billboard().Inactive();
        var anim =
            new Animator { ["ShowTargetCursor"] = new Clip(0.25f, t => sight.Scale = new Vector2(2.2f - 1.2f * Ease.Out(t))) };
        var targeter = new Targeter
        {
            TargetCursor = mark,
            TargetCard = card,
            LevelLabel = level,
            Anim = anim,
            StatRoot = stats,
            ElementLabels = labels,
        };
        mark.Posed(() =>
        {
            if (targeter.GetTarget() is { } target)
                mark.Position = target.Center;
        });
        return new Node("Targeter", mark).With(anim, targeter);
    }
}
