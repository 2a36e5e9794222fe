using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>Makes its node a short-lived overlay: drawn over its siblings at full size, and gone a second later.</summary>
sealed class TapCollect : Component
{
    const float LifeSeconds = 1;

    protected override void OnStart()
    {
        Node.Scaled(1).MoveToFront();
        After(LifeSeconds, Node.Destroy);
    }
}
