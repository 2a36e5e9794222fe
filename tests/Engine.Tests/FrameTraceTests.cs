/*
 * Runs four frames of a world whose one added component sleeps in its update, then checks which
 * frames the trace keeps and where it charges the time.
 */
namespace Quillocks.Engine.Tests;

public class FrameTraceTests : TestWorld
{
    const int SleepMs = 30;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowFrameIsChargedToItsStepAndWhenDetailedToTheComponentThatTookTheTime(bool detailed)
    {
        World.Persistent.Add(new Node("Slow")).AddComponent(new Sleeper());
        var trace = World.Trace = new FrameTrace(framesKept: 2, detailed);
        for (long frame = 1; frame <= 4; frame++)
        {
            trace.BeginFrame();
            Step();
            // The frames are ranked by these invented times of 1, 2, 1000 and 4, so 3 and 4 are
            // kept, slowest first. The costs inside a frame are measured, and hold the real sleep.
            trace.EndFrame(frame, milliseconds: frame == 3 ? 1000 : frame);
        }

        Assert.Equal([3L, 4L], trace.Slowest.Select(frame => frame.Number));
        var costs = trace.Slowest[0].Costs;
        Assert.Equal("updates", costs[0].Name);
        Assert.InRange(costs[0].Milliseconds, SleepMs, double.MaxValue);
        Assert.Equal(detailed, costs.Any(cost => cost.Name == nameof(Sleeper) && cost.Milliseconds >= SleepMs));
    }

    sealed class Sleeper : Component
    {
        protected override void Update() => Thread.Sleep(SleepMs);
    }
}
