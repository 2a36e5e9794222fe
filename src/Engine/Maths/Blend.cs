/*
 * Mixes two values by a factor or steps one towards the other; the mixes pass their factor through
 * Clamp01, so they stop at an end and do not overshoot.
 */
namespace Quillocks.Engine.Maths;

/// <summary>Blending and angles. Blend factors clamp to 0..1 and angles are in degrees.</summary>
public static class Blend
{
    public const float Tolerance = 1e-5f;

    /// <summary>
    /// Math.Clamp lets NaN through, so NaN becomes 0 here.
    /// </summary>
    public static float Clamp01(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    /// <summary>Turns the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + MathF.IEEERemainder(to - from, 360) * Clamp01(t);

    /// <summary>
    /// The last step lands exactly on the target: 0 towards 1 by 0.4 gives 0.4, 0.8, 1.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}
