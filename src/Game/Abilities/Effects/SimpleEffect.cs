using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>
/// A pooled effect that returns to its pool when its time is up. It is posed from its age only when drawn, so that a
/// hundred of them need no tweens and cost nothing without a window.
/// </summary>
class SimpleEffect(Action<float>? pose = null) : Component
{
    double bornAt;

    public float LifeTime { get; init; } = 1;
    public string PoolName { get; init; } = Pools.EffectsName;

    /// <summary>Thrown out at each spawn.</summary>
    public (Particles Particles, int Count)[] Bursts { get; init; } = [];

    public void Despawn() => Pool.Named(PoolName).Despawn(Node);

    protected void Restart() => bornAt = Clock.Time;

    /// <param name="progress">From 0 to 1 over the effect's life.</param>
    protected virtual void Pose(float progress) => pose?.Invoke(progress);

    protected override void OnAttach() => Node.Posed(() => Pose(Blend.Clamp01((float)(Clock.Time - bornAt) / LifeTime)));

    protected override void OnActivate()
    {
        Restart();
        foreach (var (particles, count) in Bursts)
        {
            particles.Burst(count);
        }
    }

    protected override void Update()
    {
        if (Clock.Time - bornAt >= LifeTime)
        {
            Despawn();
        }
    }
}

/// <summary>The ring where a shot vanishes.</summary>
sealed class RingPop(Action<float> pose) : SimpleEffect(pose)
{
    public static void At(Vector2 position, ColorType colorType) =>
        Pools.Effects.Spawn<RingPop>("RingPop", position).InitializeColor(colorType);

    public void InitializeColor(ColorType colorType) => Node.Tint = UnitColors.Bright(colorType);
}

/// <summary>The flame that drives a craft to the next wave.</summary>
sealed class Thrusters(Action<float> pose) : SimpleEffect(pose)
{
    public void InitializeThrusters(ColorType colorType) => Node.Tint = UnitColors.Bright(colorType);
}

/// <summary>The streak behind a shot, dragged along like a rope. It shrinks away where the shot has gone.</summary>
sealed class ShotTrail(Picture streak) : SimpleEffect
{
    /// <summary>In cells.</summary>
    public const float Length = 1.5f;

    Node? master;
    Vector2 tail;

    public void InitializeTrail(Node followed, ColorType colorType) =>
        (master, tail, streak.Color) = (followed, followed.WorldPosition, UnitColors.Bright(colorType));

    protected override void Pose(float progress)
    {
        var head = Node.Position = master?.WorldPosition ?? Node.Position;
        tail = Blend.MoveTowards(head, tail, Length * (1 - progress));
        Node.Rotation = Projectile.Facing(head - tail);
        Node.Scale = new Vector2(1, Vector2.Distance(head, tail) / Length);
    }

    protected override void Update()
    {
        if (master is { IsActiveInWorld: true })
        {
            Restart();
            return;
        }

        master = null;
        base.Update();
    }
}
