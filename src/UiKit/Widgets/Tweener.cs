/*
 * Moves, scales and tints its node between two poses, forwards or backwards, as often as it is
 * asked. DoTween and DoReverseTween both go through Restart, which notes the direction in reverse,
 * stops the running routine and starts TweenRoutine afresh. That routine waits out the delay, then
 * calls Pose once a frame with the share of duration that has passed. Pose stores the share in
 * lerpTime before it applies the curves, because Each reads it from there.
 */
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Widgets;

/// <summary>
/// A replayable tween of its node between two poses. It moves in real time, while its delay and the pause between loops
/// pass in game time.
/// </summary>
sealed class Tweener : Component
{
    const float MaxOvershoot = 100;

    public bool playOnEnable, randomizeDelay, looping, deactivateOnEnd;
    public float duration = 1, delay, loopingInterval = 1;

    public bool tweenPosition, separateAxisPos;
    public Vector2 startPosition, endPosition;
    public Curve positionCurveAll = Ease.InOut, positionCurveX = Ease.InOut, positionCurveY = Ease.InOut;

    /// <summary>
    /// Travels between two nodes: between their offsets with <see cref="tweenRect"/>, else their world positions.
    /// </summary>
    public bool tweenPoints, tweenRect;
    /// <summary>
    /// With tweenPoints on, both nodes of the pair in use must be set: startRect and endRect under
    /// tweenRect, else startTransform and endTransform.
    /// </summary>
    public Node? startTransform, endTransform, startRect, endRect;

    /// <summary>Without <see cref="linearScaleTween"/>, a curve that rises above 1 overshoots the end scale.</summary>
    public bool tweenScale, linearScaleTween, separateAxisScale, useStartScaleOnInit, revertToStartScaleOnDisable;
    public Vector2 startScale, endScale;
    public Curve scaleCurveAll = Ease.InOut, scaleCurveX = Ease.InOut, scaleCurveY = Ease.InOut;

    /// <summary>Changes the node's tint, alpha included.</summary>
    public bool tweenColor;
    public Color startColor, endColor;
    public Curve colorCurve = Ease.InOut;

    bool reverse;

    /// <summary>The progress of the current pass, from 0 to 1.</summary>
    public float lerpTime { get; private set; }

    public void DoTween() => Restart(backwards: false);

    public void DoReverseTween() => Restart(backwards: true);

    /// <summary>Leaves the node in the pose that it has reached.</summary>
    public void StopTween() => StopRoutines();

    public void Reset() => StopTween();

    protected override void OnActivate()
    {
        if (playOnEnable)
            DoTween();
    }

    protected override void OnDeactivate()
    {
        StopTween();
        if (revertToStartScaleOnDisable)
            Node.Scale = startScale;
    }

    static Vector2 Between(Vector2 from, Vector2 to, Vector2 amount) =>
        Vector2.Lerp(from, to, Vector2.Clamp(amount, Vector2.Zero, Vector2.One));

    void Restart(bool backwards)
    {
        // Comes before the steps below: should activating run OnActivate with playOnEnable set,
        // that starts a forward tween, which the next lines then override and stop.
        Node.Active = true;
        reverse = backwards;
        StopTween();
        Run(TweenRoutine());
    }

    IEnumerator<Wait> TweenRoutine()
    {
        if (useStartScaleOnInit)
            Node.Scale = startScale;
        float delayTime = randomizeDelay ? Rng.Cosmetic(0, delay) : delay;
        yield return Wait.Seconds(delayTime);
        while (true)
        {
            // Starts one frame in, so the first pose has already moved. A duration of 0 skips the
            // loop, and its division, and goes straight to Pose(1).
            for (float totalTime = Clock.RealDeltaTime; totalTime < duration; totalTime += Clock.RealDeltaTime)
            {
                Pose(totalTime / duration);
                yield return Wait.Frame;
            }

            Pose(1);
            if (!looping)
                break;
            yield return Wait.Seconds(loopingInterval);
        }

        if (deactivateOnEnd)
            Node.Active = false;
    }

    void Pose(float time)
    {
        lerpTime = time;
        var along = new Vector2(positionCurveAll(time));
        if (tweenPosition)
            Node.Position = Travel(startPosition, endPosition, separateAxisPos ? Each(positionCurveX, positionCurveY) : along);
        if (tweenPoints && tweenRect)
            Node.Position = Travel(startRect!.Position, endRect!.Position, along);
        else if (tweenPoints)
            Node.WorldPosition = Travel(startTransform!.WorldPosition, endTransform!.WorldPosition, along);
        if (tweenScale)
            PoseScale(separateAxisScale ? Each(scaleCurveX, scaleCurveY) : Each(scaleCurveAll, scaleCurveAll));
        if (tweenColor)
            Node.Tint = Color.Lerp(reverse ? endColor : startColor, reverse ? startColor : endColor, colorCurve(time));
    }

    void PoseScale(Vector2 amount)
    {
        var (from, to) = reverse ? (endScale, startScale) : (startScale, endScale);
        // Between clamps the amount to 1, so a curve's overshoot has to come in through the end
        // scale. From 1 to 2, an amount of 1.1 gives 2 * 1.1 = 2.2. An amount of 0.5 gives 1, as 2
        // * 0.5 is the target then, where linearScaleTween gives 1.5.
        var factor = linearScaleTween ? Vector2.One : Vector2.Clamp(amount, new(-MaxOvershoot), new(MaxOvershoot));
        Node.Scale = Between(from, to * factor, amount);
    }

    Vector2 Each(Curve x, Curve y) => new(x(lerpTime), y(lerpTime));

    /// <summary>
    /// Going backwards swaps the ends but still runs the curve from 0 to 1, so an ease-in stays at
    /// the start of the pass.
    /// </summary>
    Vector2 Travel(Vector2 start, Vector2 end, Vector2 amount) =>
        reverse ? Between(end, start, amount) : Between(start, end, amount);
}
