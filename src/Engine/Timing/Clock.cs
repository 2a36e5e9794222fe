namespace Quillocks.Engine.Timing;

/// <summary>A world's clocks. Game time follows the time scale; real time does not.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of frame times drift by less than this, and must not make a wait one frame longer.</summary>
    internal const double Slack = 1e-5;

    /// <summary>A longer stall, such as a dragged window, is not caught up with.</summary>
    const float LongestFrame = 0.25f;

    readonly TimeProvider machine;
    readonly DateTime launchTime;
    readonly long launchStamp;
    double fixedTime;

    internal Clock(TimeProvider machine)
    {
        this.machine = machine;
        launchTime = DeviceNow;
        launchStamp = machine.GetTimestamp();
    }

    /// <summary>Game seconds for each real second, from the next frame on.</summary>
    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }

    /// <summary>Game time since the last fixed step, by which a picture may run ahead of what moves in such steps.</summary>
    public float SinceFixedStep => (float)(Time - fixedTime);

    /// <summary>Local time as the device tells it, which its owner can change.</summary>
    public DateTime DeviceNow => machine.GetLocalNow().DateTime;

    public DateTime DeviceUtcNow => machine.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Local time read at launch and advanced monotonically, so that changing the device's clock gains nothing.
    /// </summary>
    public DateTime SteadyNow => launchTime + machine.GetElapsedTime(launchStamp);

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = Math.Min(realSeconds, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Time + Slack)
            return false;
        fixedTime += FixedStep;
        return true;
    }

    internal double Now(bool real) => real ? RealTime : Time;
}
