using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>Turns its node steadily, in degrees a second, also while the game is paused.</summary>
sealed class Rotator(float speed) : Component
{
    protected override void OnAttach() => Node.Posed(() => Node.Rotation = (float)(Clock.RealTime * speed % 360));
}

/// <summary>Leans its node after the device's tilt, which shifts a backdrop a little.</summary>
sealed class AccelerometerTilter(float maxTilt, float tiltSpeed = 5) : Component
{
    protected override void OnAttach() => Node.Posed(() =>
        Node.Position =
            Blend.Lerp(Node.Position, World.Input.Tilt * new Vector2(-maxTilt, maxTilt), Clock.DeltaTime * tiltSpeed));
}

/// <summary>Twists the picture around its node while it is active. The radius is in interface units.</summary>
sealed class VortexController : Component
{
    public float Radius { get; set; }
    public float Angle { get; set; }
    protected override void LateUpdate() => World.Screen.Vortex = new Vortex(Node.ScreenPosition, Radius, Angle);

    protected override void OnDeactivate() => World.Screen.Vortex = default;
}

/// <summary>A stream of sparks from this node into a target, if there is one.</summary>
sealed class ParticleDirector(Func<Node?> target, Color color) : Node
{
    const int Sparks = 8;
    const float Seconds = 1.2f, SparkSize = 44, Sway = 22;

    protected override void Draw(Painter painter)
    {
        if (target() is not { IsActiveInWorld: true } goal)
        {
            return;
        }

        painter.UseSpace(Matrix3x2.Identity);
        var (from, to) = (ScreenPosition, goal.ScreenPosition);
        var across = Vectors.FromAngle((to - from).Angle() + 90) * Sway;
        for (int i = 0; i < Sparks; i++)
        {
            float along = (float)((World.Current.Clock.Time / Seconds + (float)i / Sparks) % 1);
            var place = Vector2.Lerp(from, to, along) + across * Ease.Wave(along + i % 2 * 0.5f);
            painter.Picture(Art.Fx.Spark, new Rect(place - new Vector2(SparkSize / 2), new Vector2(SparkSize)),
                color.WithAlpha(Ease.Hump(along)));
        }
    }
}
