using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Widgets;

/// <summary>Floats its node round its resting place along two curves, in game time.</summary>
sealed class Hover(Curve xCurve, Curve yCurve, float speed = 1, float offsetTime = 0) : Component
{
    Vector2 initPos;
    float time;

    protected override void OnStart() => (initPos, time) = (Node.Position, offsetTime);

    protected override void Update()
    {
        time += Clock.DeltaTime * speed;
        if (time > 1)
            time = 0;
        var hoverOffset = new Vector2(xCurve(time), yCurve(time));
        Node.Position = initPos + hoverOffset;
    }
}
