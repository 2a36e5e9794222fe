/*
 * Slows the battle's clock down and lets it recover by itself, unless a pause cuts in and ends the
 * routine.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.UiKit;

namespace Quillocks.Game.Battle.Pausing;

/// <summary>The slow motion of a defeat and of a revive.</summary>
sealed class TimeDilationManager : Manager<TimeDilationManager>
{
    const float Slowest = 0.02f, SnapBackAt = 0.5f;

    public void StartSlowMotion()
    {
        StopRoutines();
        if (!PauseManager.IsPaused)
        {
            Run(SlowMotion());
        }
    }

    protected override void OnActivate() => Listen(PlayerAction.OnPauseGame, StopRoutines);

    static IEnumerator<Wait> SlowMotion()
    {
        // Growth is in proportion to the scale and measured in real time, so it starts gently:
        // from 0.02 to 0.5 takes about 3.2 seconds, then time jumps to 1.
        for (Clock.TimeScale = Slowest; Clock.TimeScale < SnapBackAt; Clock.TimeScale += Clock.TimeScale * Clock.RealDeltaTime)
        {
            yield return Wait.Frame;
            if (PauseManager.IsPaused)
            {
                yield break;
            }
        }

        Clock.TimeScale = 1;
    }
}
