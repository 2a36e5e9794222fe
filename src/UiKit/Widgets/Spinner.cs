using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Widgets;

/// <summary>Turns its node by so many degrees in each second of game time.</summary>
sealed class Spinner(float direction) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + direction * Clock.DeltaTime) % 360;
}
