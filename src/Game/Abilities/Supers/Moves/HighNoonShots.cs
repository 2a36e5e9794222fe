/*
 * Draws a line from where it stands to a target, fades it over AnimDuration and lands the hit as
 * the fade ends. Begin picks the target and starts ShotRoutine, which sets the line up once and
 * then advances it each frame. A target that dies meanwhile ends the fade early and takes no hit,
 * and the shot despawns either way.
 */
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>One shot of a high noon: it marks a target, and hits when the line to it has faded.</summary>
sealed class HighNoonShots(Node lineRenderer) : SuperAction
{
    const float Scatter = 0.15f;

    float animTimer;

    public float AnimDuration { get; init; } = 0.4f;

    public void ResetLineRenderer(CombatCharacter target)
    {
        var targetPos = target.Center + new Vector2(Rng.Range(-Scatter, Scatter), 0);
        float length = Vector2.Distance(Node.WorldPosition, targetPos);
        Node.Rotation = Projectile.Facing(targetPos - Node.WorldPosition);
        // Size is in interface units and distances are in board cells, hence the factor. The line
        // is placed by its middle, so one 6 cells long sits 3 cells ahead of the node.
        lineRenderer.Size = lineRenderer.Size with { Y = length * BoardGeometry.UnitsPerCell };
        (lineRenderer.Position, lineRenderer.Alpha, animTimer) = (new Vector2(0, length / 2), 1, AnimDuration);
        RingPop.At(targetPos, CombatData.ColorType);
    }

    /// <summary>True once the line has faded.</summary>
    public bool AnimateLineRenderer()
    {
        animTimer -= Clock.DeltaTime;
        lineRenderer.Alpha = animTimer / AnimDuration;
        return animTimer <= 0;
    }

    protected override void Begin()
    {
        RawDamage = DamageFormula.Floor(CombatData.SuperValue);
        // The random pick comes first, so that a unit marked by the player can replace it.
        PickRandomTarget();
        OverrideTargetUsingTargeter();
        Run(ShotRoutine());
    }

    IEnumerator<Wait> ShotRoutine()
    {
        if (LiveTarget is { } target)
        {
            ResetLineRenderer(target);
            while (target.IsAlive && !AnimateLineRenderer())
            {
                yield return Wait.Frame;
            }

            if (target.IsAlive)
            {
                ApplyHit(target, target.Center, HitSound);
            }
        }

        Despawn();
    }
}
