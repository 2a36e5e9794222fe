using System.Diagnostics;
using Quillocks.Desktop.Windowing;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.UiKit.Transitions;
using SDL;

namespace Quillocks.Playtest.Bench;

/// <summary>A driven game that shows every frame in a real window, and times each from the start of its step to its showing.</summary>
sealed class WindowedGame : IDisposable
{
    readonly Window window = new("Quillocks bench", WindowTiming.Size, waitForDisplay: false);
    readonly Renderer renderer = new() { WaitsForPictures = false };
    readonly List<double> times = [];
    GameDriver? game;
    World? warmed;
    long start;
    bool wasCovered;

    /// <summary>Whether frames are being timed.</summary>
    public bool Timing { get; set; }

    /// <summary>The timed frames, leaving out those that a transition covered at their start or end.</summary>
    public IReadOnlyList<double> Times => times;

    /// <summary>Where the time of the slowest timed frames went.</summary>
    public FrameTrace? Trace { get; init; }

    /// <summary>Shows the frames of this game from now on, instead of the last one's.</summary>
    public void Follow(GameDriver driven)
    {
        if (game is not null)
        {
            game.Stepping -= Start;
            game.Stepped -= Show;
        }

        game = driven;
        game.Stepping += Start;
        game.Stepped += Show;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Start()
    {
        // As the game's own loop does, a scene's pictures are rastered ahead while the transition covers it.
        if (game!.World != warmed)
        {
            var world = warmed = game.World;
            world.Scenes.Loaded.Add(_ => renderer.Warm(world.Scenes.Root!));
        }

        game.World.Trace = Trace;
        Trace?.BeginFrame();
        start = Stopwatch.GetTimestamp();
    }

    void Show()
    {
        Trace?.Lap("the driver");
        SDL3.SDL_PumpEvents();
        window.Show((surface, size) => renderer.Draw(game!.World, surface, size.Width, size.Height));
        Trace?.Lap("showing");
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bool covered = TransitionManager.InstanceOrNull?.IsCovering != false;
        if (Timing && !covered && !wasCovered)
        {
            times.Add(milliseconds);
            Trace?.EndFrame(game!.World.Clock.Frame, milliseconds);
        }

        wasCovered = covered;
    }
}
