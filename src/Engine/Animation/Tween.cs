namespace Quillocks.Engine.Animation;

/// <summary>What a tween moves. A new tween replaces the node's running one on the same channel.</summary>
public enum TweenChannel
{
    None,
    Position,
    Scale,
    Rotation,
    Alpha,
    Tint,
    Value,
    Emphasis,
}

/// <summary>
/// A change spread over time: game time under a stage, real time in the interface. If its node is deactivated it jumps to
/// its end, and what was to follow does not happen.
/// </summary>
public sealed class Tween
{
    readonly Node node;
    readonly float duration;
    readonly Action<float> apply;
    readonly Curve curve;
    Action? then;
    float elapsed;
    bool? inRealTime;

    internal Tween(Node node, float duration, Action<float> apply, Curve curve, TweenChannel channel)
    {
        (this.node, this.duration, this.apply, this.curve, Channel) = (node, duration, apply, curve, channel);
        node.Track(this);
        World.Current.Tweens.Add(this);
        apply(curve(0));
    }

    public bool IsRunning { get; private set; } = true;

    internal TweenChannel Channel { get; }

    /// <summary>Holds the first pose for a while.</summary>
    public Tween Delay(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        inRealTime = real;
        return this;
    }

    /// <summary>Ends where it stands.</summary>
    public void Stop() => IsRunning = false;

    internal void Interrupt()
    {
        if (!IsRunning)
            return;
        Stop();
        apply(curve(1));
    }

    internal void Advance(Clock clock)
    {
        if (!node.IsActiveInWorld)
            Interrupt();
        if (!IsRunning)
            return;
        elapsed += inRealTime ?? node.Stage is null ? clock.RealDeltaTime : clock.DeltaTime;
        if (elapsed < duration - Clock.Slack)
        {
            apply(curve(Math.Max(0, elapsed) / Math.Max(duration, Blend.Tolerance)));
            return;
        }

        Interrupt();
        then?.Invoke();
    }
}

/// <summary>Advances a world's tweens.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Guard.Run((tween: tweens[i], clock), static step => step.tween.Advance(step.clock));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
