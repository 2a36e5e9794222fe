namespace Quillocks.Game.Economy.Wheel;

/// <summary>One turn of the wheel, which slows under a drag that itself fades. Its angle falls from 360 towards 0.</summary>
sealed class WheelSpin(WheelData data, float force)
{
    public const int Segments = 8;
    public const float SegmentDegrees = 360f / Segments;

    float drag = data.MaxDrag;

    public float Angle { get; private set; }

    public bool HasStopped => force <= 0;

    public int Segment => SegmentAt(Angle);

    /// <summary>Segment 0 lies across angle 0.</summary>
    public static int SegmentAt(float angle) => (int)((angle + SegmentDegrees / 2) / SegmentDegrees) % Segments;

    public void Step(float seconds)
    {
        drag = Math.Max(data.MinDrag, drag - data.DragLossRate * seconds);
        force = Math.Max(0, force - drag * seconds);
        Angle = (Angle - force * seconds % 360 + 360) % 360;
    }
}
