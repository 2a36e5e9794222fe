using Quillocks.Engine;

namespace Quillocks.Core.Clocks;

/// <summary>For what must keep moving while the game is paused or slowed.</summary>
static class RealTime
{
    /// <summary>The length of the last frame, whatever the time scale.</summary>
    public static float deltaTime => World.Current.Clock.RealDeltaTime;
}
