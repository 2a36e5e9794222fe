namespace Quillocks.Engine.Graphics;

/// <summary>
/// A shake of the scene: how far (interface units) and how much it turns (degrees) at first, and how it dies away.
/// </summary>
public readonly record struct Shake(float Distance, float Seconds, float Degrees = 0, float SwingsPerSecond = 14)
{
    /// <summary>How much of the stage's shake the scene's interface shares.</summary>
    public float InterfaceShare { get; init; }

    public bool InRealTime { get; init; }
}

/// <summary>A twist of the scene around a point, in interface units; none while its angle is 0.</summary>
public readonly record struct Vortex(Vector2 Center, float Radius, float Degrees);

/// <summary>What disturbs the picture of the scene without moving anything in it.</summary>
public sealed class ScreenEffects
{
    internal const float RippleSeconds = 0.6f;

    readonly Clock clock;
    Shake shake;
    double shakeStart, rippleStart = double.NegativeInfinity;

    internal ScreenEffects(Clock clock) => this.clock = clock;

    public Vortex Vortex { get; set; }

    public bool IsShaking => ShakeLeft > 0;

    internal Vector2 RippleCenter { get; private set; }

    /// <summary>From 0 to 1 while the ripple spreads.</summary>
    internal float RippleProgress => (float)((clock.RealTime - rippleStart) / RippleSeconds);

    float ShakeAge => (float)(clock.Now(shake.InRealTime) - shakeStart);

    float ShakeLeft => shake.Seconds > 0 ? Blend.Clamp01(1 - ShakeAge / shake.Seconds) : 0;

    /// <summary>Starts a shake, unless a stronger one is going on.</summary>
    public void Shake(Shake next)
    {
        if (next.Distance >= shake.Distance * ShakeLeft)
            (shake, shakeStart) = (next, clock.Now(next.InRealTime));
    }

    /// <summary>Sends a ring of distortion out from a point in interface units.</summary>
    public void Ripple(Vector2 screenPoint) => (RippleCenter, rippleStart) = (screenPoint, clock.RealTime);

    internal Matrix3x2 ShakeMatrix(bool onStage)
    {
        float strength = ShakeLeft * ShakeLeft * (onStage ? 1 : shake.InterfaceShare);
        if (strength == 0)
            return Matrix3x2.Identity;
        float phase = ShakeAge * shake.SwingsPerSecond;
        var offset = new Vector2(Ease.Wave(phase), Ease.Wave(phase * 0.77f + 0.3f)) * shake.Distance * strength;
        float turn = float.DegreesToRadians(Ease.Wave(phase * 0.61f) * shake.Degrees * strength);
        return Matrix3x2.CreateRotation(turn, World.ScreenSize / 2) * Matrix3x2.CreateTranslation(offset);
    }
}
