using SkiaSharp;

namespace Quillocks.Desktop;

/// <summary>Runs a world in a window, frame by frame, until either is closed.</summary>
sealed class GameLoop(Window window, World world, Renderer renderer)
{
    /// <summary>Out of sight the game keeps time but draws nothing.</summary>
    const int HiddenFrameRate = 20;

    public Action<World>? FrameShown { get; init; }

    public void Run(QuitSignals signals)
    {
        var events = new EventPump(window, world);
        var pacer = new FramePacer();
        Action<SKSurface, SKSizeI> draw = (surface, size) => renderer.Draw(world, surface, size.Width, size.Height);
        world.Scenes.Loaded.Add(_ => renderer.Warm(world.Scenes.Root!));
        while (!world.QuitRequested && !signals.Received)
        {
            float seconds = pacer.Wait(window.IsInSight ? world.Platform.TargetFrameRate : HiddenFrameRate);
            events.Pump();
            world.Step(seconds);
            if (window.IsInSight)
            {
                window.Show(draw);
                FrameShown?.Invoke(world);
            }
        }
    }
}
