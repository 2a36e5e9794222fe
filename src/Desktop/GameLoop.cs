using SkiaSharp;

namespace Quillocks.Desktop;

/// <summary>Runs a world in a window, frame by frame, until either is closed.</summary>
sealed class GameLoop
{
    /// <summary>Out of sight the game keeps time but draws nothing.</summary>
    const int HiddenFrameRate = 20;

    readonly Window window;
    readonly World world;
    readonly Renderer renderer;

    /// <summary>Made before the first scene loads, so that its pictures too are rastered ahead, on other threads.</summary>
    public GameLoop(Window window, World world, Renderer renderer)
    {
        (this.window, this.world, this.renderer) = (window, world, renderer);
        renderer.SizeTo(window.PixelSize.Width, window.PixelSize.Height);
        world.Scenes.Loaded.Add(_ => renderer.Warm(world.Scenes.Root!));
    }

    public Action<World>? FrameShown { get; init; }

    /// <summary>Called before each frame, on this thread: to take up what other threads made, or to end the run.</summary>
    public Action? BetweenFrames { get; init; }

    public void Run(QuitSignals signals)
    {
        var events = new EventPump(window, world);
        var pacer = new FramePacer();
        Action<SKSurface, SKSizeI> draw = (surface, size) => renderer.Draw(world, surface, size.Width, size.Height);
        while (!world.QuitRequested && !signals.Received)
        {
            float seconds = pacer.Wait(window.IsInSight ? world.Platform.TargetFrameRate : HiddenFrameRate);
            BetweenFrames?.Invoke();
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
