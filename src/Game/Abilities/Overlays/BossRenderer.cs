using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.UiKit;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>The swirl out of which a large enemy appears.</summary>
sealed class BossRenderer(VortexController vortex) : Manager<BossRenderer>
{
    const float Seconds = 0.8f, Radius = 380, Degrees = 140;

    public void SetBoss(Node boss)
    {
        var swirl = vortex.Node;
        (swirl.Position, swirl.Active, vortex.radius) = (boss.WorldPosition, true, Radius);
        swirl.Animate(Seconds, t => vortex.angle = Degrees * (1 - t), Ease.Out, TweenChannel.Value)
            .Then(() => swirl.Active = false);
    }
}

/// <summary>A caption with a line that points at a unit for a moment.</summary>
sealed class ActionAnnouncer(Node frame, Line lineRenderer, Label announcerText, Label actionText) : Manager<ActionAnnouncer>
{
    const float Seconds = 1.45f;

    public void ShowAnnouncement(Node target, string announcer, string action)
    {
        (announcerText.Text, actionText.Text) = (announcer, action);
        StopRoutines();
        Run(ShowAnnouncementRoutine(target));
    }

    public void StopAndHideAllAnnouncements()
    {
        StopRoutines();
        frame.Active = lineRenderer.Active = false;
    }

    IEnumerator<Wait> ShowAnnouncementRoutine(Node target)
    {
        Run(ShowLineRendererRoutine(target));
        frame.Active = lineRenderer.Active = true;
        yield return Wait.Seconds(Seconds);
        StopAndHideAllAnnouncements();
    }

    /// <summary>Keeps the line on its unit; it all goes away with the unit, or when the game stops.</summary>
    IEnumerator<Wait> ShowLineRendererRoutine(Node target)
    {
        while (target.IsActiveInWorld && !PauseManager.IsPaused)
        {
            lineRenderer.Points.Clear();
            lineRenderer.Points.AddRange(lineRenderer.WorldPosition, target.WorldPosition + Vector2.UnitY);
            yield return Wait.Frame;
        }

        StopAndHideAllAnnouncements();
    }
}
