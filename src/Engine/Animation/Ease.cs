namespace Quillocks.Engine.Animation;

/// <summary>Maps a time from 0 to 1 to a value, which may overshoot.</summary>
public delegate float Curve(float time);

/// <summary>The usual curves.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Curve Linear = t => t;
    public static readonly Curve In = t => t * t;
    public static readonly Curve Out = t => 1 - (1 - t) * (1 - t) * (1 - t);
    public static readonly Curve InOut = t => t * t * (3 - 2 * t);
    public static readonly Curve OutBack = t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);

    /// <summary>From 0 up to 1 and back.</summary>
    public static readonly Curve Hump = t => t >= 1 ? 0 : MathF.Sin(t * MathF.PI);

    /// <summary>One full wave: 0, 1, 0, -1, 0.</summary>
    public static readonly Curve Wave = t => MathF.Sin(t * MathF.Tau);

    /// <summary>Swings either side of 0 and dies away.</summary>
    public static readonly Curve Wobble = t => MathF.Sin(t * MathF.PI * 5) * (1 - t) * (1 - t);
}
