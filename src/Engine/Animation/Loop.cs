namespace Quillocks.Engine.Animation;

/// <summary>
/// An idle motion. It is posed just before its node is drawn, so it costs nothing while hidden and must be for looks alone.
/// </summary>
public sealed class Loop(float period, Action<float> pose) : Component
{
    readonly float offset = Rng.Cosmetic(0, 1);

    internal void Pose()
    {
        double turns = Clock.Now(real: Node.Stage is null) / period + offset;
        pose((float)(turns - Math.Floor(turns)));
    }
}
