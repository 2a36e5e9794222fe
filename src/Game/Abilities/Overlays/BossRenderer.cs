/*
 * Places the one vortex on a boss, unwinds it for 0.8 seconds and then hides its node until the
 * next call.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>The swirl out of which a large enemy appears.</summary>
sealed class BossRenderer(VortexController vortex) : Manager<BossRenderer>
{
    const float Seconds = 0.8f, Radius = 380, Degrees = 140;

    public void SetBoss(Node boss)
    {
        var swirl = vortex.Node;
        (swirl.Position, swirl.Active, vortex.Radius) = (boss.WorldPosition, true, Radius);
        // The angle runs from 140 down to 0: an eased t of 0.5 gives 70.
        swirl.Animate(Seconds, t => vortex.Angle = Degrees * (1 - t), Ease.Out, TweenChannel.Value)
            .Then(() => swirl.Active = false);
    }
}
