using Quillocks.Core.Actions;
using Quillocks.Engine;

namespace Quillocks.UiKit;

/// <summary>Stops and restarts game time, for the pause menu and every screen that covers a battle.</summary>
static class PauseManager
{
    public static bool IsPaused => World.Current.Clock.TimeScale == 0;

    public static void Pause()
    {
        World.Current.Clock.TimeScale = 0;
        PlayerAction.OnPauseGame.Report();
    }

    public static void Unpause()
    {
        World.Current.Clock.TimeScale = 1;
        PlayerAction.OnUnPauseGame.Report();
    }
}
