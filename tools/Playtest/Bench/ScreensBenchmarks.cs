using System.Diagnostics;
using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Desktop;
using Quillocks.Engine;
using Quillocks.Playtest.Gallery;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;
using DesktopProgram = Quillocks.Desktop.Program;

namespace Quillocks.Playtest.Bench;

/// <summary>From the start of the process to the game's first frame in its window, started as a player starts it, on a new data folder.</summary>
sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public IEnumerable<Figure> Measure()
    {
        using var process = Process.GetCurrentProcess();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quillocks-bench");
        try
        {
            double firstFrameMs = 0;
            DesktopProgram.Play(new LaunchOptions(folder.FullName, Server: null, Offline: false, UseGpu: true), world =>
            {
                firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
                world.Quit();
            });
            return [new("first_frame_ms", firstFrameMs)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

/// <summary>
/// The slowest frame of a battle and of a chest bought and opened in the shop, leaving out the transitions, and where the
/// time of the five slowest went; traced, of the ten slowest, call by call.
/// </summary>
sealed class WorstFrameBenchmark : IBenchmark
{
    const int FramesTold = 5, FramesTraced = 10;

    public string Name => "worst";

    public IEnumerable<Figure> Measure()
    {
        var trace = BenchCommand.Tracing ? new FrameTrace(FramesTraced, detailed: true) : new FrameTrace(FramesTold, detailed: false);
        using var shown = new WindowedGame { Trace = trace };

        // As in the game, whose own backend answers on other threads, no frame waits for the backend's work.
        using var game = GameDriver.InHub(options: new DriverOptions { Line = backend => new OffTheGamesThread(backend) });
        shown.Follow(game);
        shown.Timing = true;
        GameManager.Instance.SetLevelData(LevelData.Load(game.World.Content, "TestLevel"));
        Visit(game, SceneNames.Game);
        game.Bot.Autoplay();
        game.Wait(2);
        Visit(game, SceneNames.Menu);
        game.Click("NavShop");
        game.Wait(1);
        game.Click("ChestCOMMON");
        game.Click("PurchaseBuy");
        game.Until("RewardContinue");
        game.Click("RewardContinue");
        game.Wait(1);
        return [new("worst_frame_ms", shown.Times.Max(), [.. trace.Slowest.Select(frame => $"frame {frame.Number}, {frame}")])];
    }

    static void Visit(GameDriver game, string scene)
    {
        TransitionManager.Instance.TransitionOut(scene);
        game.ArriveIn(scene);
    }
}

/// <summary>Sends each call on another thread, as the game's own backend does.</summary>
sealed class OffTheGamesThread(IBackendTransport backend) : IBackendTransport
{
    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
        Task.Run(() => backend.SendAsync(call, cancellation), cancellation);
}

/// <summary>What the process holds after the gallery's walks have shown every screen in a window.</summary>
sealed class ScreensBenchmark : IBenchmark
{
    const double BytesPerMb = 1024 * 1024;

    public string Name => "screens";

    public IEnumerable<Figure> Measure()
    {
        using var shown = new WindowedGame();

        // The cast is a sheet that the gallery draws at its own size, not a screen.
        foreach (var tour in Verbs.All<ITour>().Where(tour => tour is not CastTour))
        {
            using var game = new GameDriver(new DriverOptions { Progress = tour.Progress });
            shown.Follow(game);
            if (tour.Progress is not null)
            {
                game.EnterHub();
            }

            tour.Walk(game, _ => { });
        }

        // What the finished walks' worlds left is not what one player's game would hold.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return [new("rss_mb", Environment.WorkingSet / BytesPerMb)];
    }
}
