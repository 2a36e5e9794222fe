using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Win32.SafeHandles;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Game;
using Quillocks.Protocol;

namespace Quillocks.Desktop;

/// <summary>Puts the game together with the machine it runs on.</summary>
static class Program
{
    const string Title = "Quillocks";
    const string Icon = Art.AppIcon;
    const int IconPixels = 128;

    static int Main(string[] args)
    {
        // Before any culture is read, the engine's first among them: without ICU the runtime would end the process there,
        // with its stack.
        if (Names.MissingUnicodeData() is { } missing)
        {
            // The console would read the culture to choose its encoding, so the line goes straight to the error stream.
            const int StandardError = 2;
            using var errors = OperatingSystem.IsWindows()
                ? Console.OpenStandardError()
                : new FileStream(new SafeFileHandle(StandardError, ownsHandle: false), FileAccess.Write);
            errors.Write(System.Text.Encoding.UTF8.GetBytes(missing + "\n"));
            return 1;
        }

        return Start(args);
    }

    /// <summary>Apart from <see cref="Main"/>, so that the engine, which sets the culture as it loads, is loaded only here.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Start(string[] args)
    {
        // Before the options are read: the machine's locale writes no number that the game reads or stores.
        Cultures.UseInvariant();
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
            {
                Play(options);
            }

            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or ContentException or InvalidDataException)
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <param name="frameShown">Called after each frame is shown, as by a measurement of start-up.</param>
    // Disposal runs from the bottom up: the world saves and flushes while its backend and its folder are still there.
    internal static void Play(LaunchOptions options, Action<World>? frameShown = null)
    {
        // Read the first time, the content that the world starts from is most of what stands before the first frame.
        // The sounds are first needed when the first scene plays one: until then the game goes on without them.
        var readingSounds = Task.Run(() => SoundBank.Of(ContentIndex.Shipped));
        _ = Task.Run(() => GameStart.ReadAhead(ContentIndex.Shipped));

        // Drawn while the window, the backend and the first scene open, the icon also readies the picture reader for the
        // first frame.
        var drawingIcon = Task.Run(() => Renderer.Raster(ContentIndex.Shipped, Icon, IconPixels));
        using var signals = new QuitSignals();
        using var claim = DataFolderLock.Take(options.DataFolder);
        using var backend = new BackendConnection(options);
        using var window = new Window(Title, Window.SizeThatFits(World.ScreenSize), options.UseGpu);
        using var renderer = new Renderer { WaitsForPictures = false };
        using var world = new World(new WorldOptions(ContentIndex.Shipped, new DataFolder(options.DataFolder))
        {
            Platform = new DesktopPlatform(window),
            Time = SleepProofTime.ForThisMachine,
        });
        using var speakers = AudioDevice.Open(world.Mixer);
        Log.Info(window.UsesGpu ? "Drawing with OpenGL" : "Drawing on the processor");
        Log.Info(speakers is null ? "No audio device" : "Playing sound");

        world.Provide<IFrameService>(backend);
        bool iconSet = false;
        var loop = new GameLoop(window, world, renderer) { FrameShown = frameShown, BetweenFrames = BetweenFrames };
        GameStart.Boot(world, backend.Transport, splashFirst: true);
        loop.Run(signals);

        // What was opened on other threads is taken up as it is ready, or ends the run with what went wrong.
        void BetweenFrames()
        {
            backend.ThrowIfRefused();
            if (readingSounds.IsFaulted)
                ExceptionDispatchInfo.Throw(readingSounds.Exception.InnerException!);
            if (iconSet || !drawingIcon.IsCompleted)
                return;
            iconSet = true;
            using var icon = drawingIcon.GetAwaiter().GetResult();
            window.SetIcon(icon);
        }
    }
}
