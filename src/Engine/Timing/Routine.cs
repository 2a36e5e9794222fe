namespace Quillocks.Engine.Timing;

/// <summary>Work that waits across frames. It runs at once up to its first wait, and ends when its node is deactivated.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double resumeTime;
    long waitingSinceFrame;
    Wait wait;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && clock.Frame > waitingSinceFrame && clock.Now(wait.InRealTime) + Clock.Slack >= resumeTime)
            Step(clock);
    }

    internal void Step(Clock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            waitingSinceFrame = clock.Frame;
            resumeTime = clock.Now(wait.InRealTime) + wait.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception.ToString());
        }
    }
}

/// <summary>Resumes a world's routines in the order of their starting.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(world.Clock);
    }

    public void Resume()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(world.Clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
