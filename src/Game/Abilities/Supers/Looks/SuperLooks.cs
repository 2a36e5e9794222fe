using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Game.Abilities.Supers.Moves;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Abilities.Supers.Looks;

/// <summary>What sets one super's look apart: a small picture that it throws about, and its colour.</summary>
readonly record struct Motif(string Picture, Color Color);

/// <summary>The bodies of the supers.</summary>
static class SuperLooks
{
    const int Orbiters = 7, Crests = 9;
    const float RingSize = 260;

    /// <summary>Motifs spiral in on the target while an emblem swells over it; at the hit they burst outwards.</summary>
    public static Node Closing(TargetEffect action, Motif motif, string emblem)
    {
        Node[] orbiters = [.. Enumerable.Range(0, Orbiters).Select(_ => Image(motif.Picture, 76).Tinted(motif.Color))];
        var (glow, ring) = (Image(Art.Fx.Glow, 380).Tinted(motif.Color), Image(Art.Fx.Ring, RingSize).Tinted(motif.Color));
        var node = new Node("", [glow, ring, .. orbiters, Image(emblem, 130).As(out var badge)]);
        float seconds = action.WindUp + action.Linger;
        action.Anim[TargetEffect.EffectState] = new Clip(seconds, t =>
        {
            float time = t * seconds, coming = action.WindUp > 0 ? Blend.Clamp01(time / action.WindUp) : 1;
            float going = Blend.Clamp01((time - action.WindUp) / action.Linger);
            // Kept inside the board, so that a target at its edge does not throw the ring out over the frame.
            float radius = Math.Min(float.Lerp(1.5f, 0.45f, Ease.InOut(coming)) + 1.3f * Ease.Out(going),
                RoomAround(node.WorldPosition) / RingReach);
            for (int i = 0; i < Orbiters; i++)
            {
                orbiters[i].Position = Vectors.FromAngle(360f * i / Orbiters + 240 * time) * radius;
            }

            (ring.Scale, glow.Scale) = (new Vector2(radius * 1.2f), new Vector2(coming + going));
            (badge.Scale, badge.Rotation) = (new Vector2(Ease.OutBack(coming) + going / 2), -node.Rotation);
            node.Alpha = Math.Min(1, time * 6) * (1 - going);
        });
        return node.With(action.Anim, action);
    }

    /// <summary>How far the ring reaches, in cells, for each cell of the orbiters' radius; the orbiters stand inside it.</summary>
    const float RingReach = RingSize / BoardGeometry.UnitsPerCell / 2 * 1.2f;

    /// <summary>From a point on the board to its nearest edge, in cells, and never less than a fifth of a cell.</summary>
    static float RoomAround(Vector2 point)
    {
        float bottom = BoardGeometry.Ceiling - BoardGeometry.Rows;
        float room = Math.Min(Math.Min(point.X + BoardGeometry.HalfWidth, BoardGeometry.HalfWidth - point.X),
            Math.Min(BoardGeometry.Ceiling - point.Y, point.Y - bottom));
        return Math.Max(0.2f, room);
    }

    /// <summary>A bright front as wide as the board, crested with motifs. A heavy one has a second row.</summary>
    public static Node Front(Shockwave action, Motif motif, bool isHeavy) => new Node("", [
        new Picture(Art.Fx.Glow) { Fit = PictureFit.Stretch }.Sized(1900, 760).Tinted(motif.Color).At(0, -0.5f),
        new Box(motif.Color.WithAlpha(0.8f), 40).Sized(1200, 80),
        new Box(Color.White, 14).Sized(1200, 26),
        .. Crest(motif, 170, 0.3f),
        .. isHeavy ? Crest(motif with { Color = Color.White }, 110, -1.1f) : [],
    ]).With(action);

    public static Node Comet(out Node ball) => new Node("", ball = new Node("Ball",
        Image(Art.Fx.Glow, 620).Tinted(Yellow),
        new Picture(Art.Battle.Trail) { Pivot = Align.Top }.Sized(170, 460).Tinted(Yellow),
        Image(Art.Fx.Rays, 420).Spinning(1),
        Image(Art.Battle.Shot, 290).Tinted(Yellow)));

    public static Node Missile(Color color) =>
        new("Missile", Image(Art.Fx.Flame, 84).Tinted(color).At(0, -0.45f).Rotated(180), Image(Art.Battle.Rocket, 104));

    public static Node Tracer() => new Box(Color.Hex(0xfff3a0), 7).Sized(14, 100);

    public static Node Notes() =>
        new Particles(new(Art.Fx.Confetti) { Speed = 1500, Spread = 110, StartSize = 70, Colors = [Yellow, Teal, Red, Purple] })
        {
            Rate = 70,
        };

    public static Node Wall()
    {
        const float Thickness = 0.2f, Length = ReflectorWalls.Width * BoardGeometry.UnitsPerCell;
        var pane = new Box(Ink, 20).Sized(Length - 6, 40).Holding(
            new Box(Teal, 15).Sized(Length - 16, 30), new Box(Color.White, 5).Sized(Length - 50, 10));
        var anim = new Animator
        {
            [ReflectorWalls.SpawnState] = new Clip(0.3f, t => pane.Scale = new Vector2(Ease.OutBack(0.5f + t / 2), 2 - t)),
        };
        return new Node("", pane).With(anim, new ReflectorWalls(anim) { CountActions = false },
            new BoxCollider(ReflectorWalls.Width, Thickness) { Layer = Layers.Reflector });
    }

    static IEnumerable<Node> Crest(Motif motif, float size, float y) => Enumerable.Range(-Crests / 2, Crests)
        .Select(i => Image(motif.Picture, size).Tinted(motif.Color).At(i * 0.92f, y + i % 2 * (i % 2) * 0.3f).Pulsing());
}
