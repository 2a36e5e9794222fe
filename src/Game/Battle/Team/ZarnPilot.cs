using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Battle.Team;

/// <summary>Makes a hero jig to the left or right every now and then. The pilot is drawn in the craft, so both sway.</summary>
sealed class ZarnPilot(Node figure) : Component
{
    const float LongestRest = 2.5f, DanceSeconds = 0.5f, LeanDegrees = 5;

    double danceStart = double.NegativeInfinity;
    float lean;

    protected override void OnStart()
    {
        figure.Posed(() => figure.Rotation = lean * Ease.Hump(Blend.Clamp01((float)(Clock.Time - danceStart) / DanceSeconds)));
        Dance();
    }

    void Dance()
    {
        if (!IsActive)
        {
            return;
        }

        // A step that has begun is finished, or the craft would jump.
        if (Clock.Time - danceStart >= DanceSeconds)
        {
            (danceStart, lean) = (Clock.Time, MathF.CopySign(LeanDegrees, Rng.Cosmetic(-1, 1)));
        }

        After(Rng.Cosmetic(0, LongestRest), Dance);
    }
}
