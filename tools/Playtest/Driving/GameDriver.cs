using Quillocks.Backend;
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Desktop;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Storage;
using Quillocks.Game;
using Quillocks.Playtest.Battles;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Driving;

/// <summary>Runs the real game without a window, on a simulated clock. Any fault fails the frame in which it happens.</summary>
sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const float Patience = 30;

    static readonly Lazy<BackendContent> backendContent = new(() => BackendContentOf(ContentIndex.Shipped));

    const int LogLinesKept = 200;

    readonly DriverOptions options;
    readonly Queue<string> recentLog = new();
    readonly List<string> setAside = [];
    readonly IBackendTransport? transport;
    Renderer? renderer;
    int launches;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("quillocks").FullName;
        Folder = new DataFolder(folder) { IsDurable = false };
        Time = options.Time ?? new SimulatedTime(options.Clock);
        if (!options.Offline && options.Backend is null)
        {
            string database = options.DataFolder is null ? GameBackend.InMemory : Folder.PathOf("backend.db");
            int? seed = options.DataFolder is null ? options.Seed : null;
            var content = options.Content == ContentIndex.Shipped ? backendContent.Value : BackendContentOf(options.Content);
            // On the data folder's database, as the game opens it: a damaged one is set aside, and the game goes on.
            OwnBackend = options.DataFolder is null
                ? GameBackend.Open(content, database, Time.Server, seed)
                : BackendConnection.OpenOwn(content, database, Time.Server, setAside.Add, seed);
            OwnBackend.Faulted += BackendConnection.Report;
        }

        transport = options.Offline ? null : options.Line(options.Backend ?? OwnBackend!);
        Bot = new BattleBot(Step);
        World = Launch();
        World.MakeCurrent();
        setAside.ForEach(Log.Warning);
        if (options.Progress is { } progress)
        {
            Until(() => AccountManager.InstanceOrNull?.IsCloudStateFinal == true, "the login");
            SavedGames.AdvanceTo(progress);
            Restart();
        }
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; private set; }
    public DataFolder Folder { get; }
    public SimulatedTime Time { get; }
    public HeadlessPlatform Platform { get; } = new();
    public GameBackend? OwnBackend { get; }

    /// <summary>The backend's shipped content, which every driven game's own backend serves.</summary>
    public static BackendContent ShippedBackend => backendContent.Value;
    public BattleBot Bot { get; }

    /// <summary>The last lines of the log, over all launches.</summary>
    public IEnumerable<string> RecentLog => recentLog;

    /// <summary>Over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Starts from a save some way into the campaign, and clicks through the title.</summary>
    public static GameDriver InHub(int progress = 30, DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new DriverOptions()) with { Progress = progress });
        game.EnterHub();
        return game;
    }

    public void Step()
    {
        Frames++;
        Stepping?.Invoke();
        Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        World.Step(FrameSeconds);
        RequireNoFault();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds / FrameSeconds; frame++)
            Step();
    }

    public void Until(Func<bool> condition, string what = "the condition", float seconds = Patience)
    {
        World.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds / FrameSeconds)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts())}");
            Step();
        }
    }

    public void ArriveIn(string scene) =>
        Until(() => World.Scenes.ActiveName == scene && !TransitionManager.Instance.IsCovering, $"the scene {scene}");

    /// <summary>Goes from the launch through the title, and closes whatever greets the player.</summary>
    public void EnterHub()
    {
        ArriveIn(SceneNames.Menu);
        Until(() =>
        {
            Wait(1);
            if (CanClick("TitleStart"))
                Click("TitleStart");
            else if (!CanClick("BattleButton"))
                Dismiss();
            else
                return true;
            return false;
        }, "the hub", seconds: 20 * FrameSeconds);
    }

    /// <summary>Moves every clock on, as when the player comes back to the window after some hours.</summary>
    public void Skip(double hours) => AwayWhile(() => Time.Advance(TimeSpan.FromHours(hours)));

    /// <summary>Sets the device's clock by some hours, forwards or back, while the game is in the background.</summary>
    public void SetClockBy(double hours) => AwayWhile(() => Time.Jump(TimeSpan.FromHours(hours)));

    void AwayWhile(Action changeClock)
    {
        World.MakeCurrent();
        World.FocusChanged.Raise(false);
        changeClock();
        World.FocusChanged.Raise(true);
        Wait(1.5f);
    }

    public void Restart()
    {
        World.Dispose();
        RequireNoFault();
        World = Launch();
    }

    /// <summary>Ends the run as a crash or a kill would, with nothing told, sent or saved, and starts the game again.</summary>
    public void Crash()
    {
        World.Log.Dispose();
        World = Launch();
    }

    public void Shot(string path, int width = 540)
    {
        (renderer ??= new Renderer()).SavePng(World, path, width);
        RequireNoFault();
    }

    public void Dispose()
    {
        World.Dispose();
        renderer?.Dispose();
        OwnBackend?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(Folder.Path, recursive: true);
    }

    /// <summary>The backend's part of the content. Its fault is told as a content fault, named by its file.</summary>
    static BackendContent BackendContentOf(ContentIndex content)
    {
        try
        {
            return BackendContent.Load(Path.Combine(content.Folder, "backend"));
        }
        catch (InvalidDataException fault)
        {
            // The message begins with the file's path, which is given here as the game names its content files.
            string message = fault.Message.Replace(content.Folder + Path.DirectorySeparatorChar, "");
            throw message.Split(": ", 2) is [var file, var reason]
                ? new ContentException(file, reason)
                : new ContentException("backend", message);
        }
    }

    World Launch()
    {
        var world = new World(
            new WorldOptions(options.Content, Folder) { Time = Time, Platform = Platform, Seed = options.Seed + launches });
        world.Log.LineWritten += line =>
        {
            if (recentLog.Count == LogLinesKept)
                recentLog.Dequeue();
            recentLog.Enqueue($"{Frames} {line}");
        };
        if (launches++ == 0 && options.Language is { } language)
            world.Preferences.SetInt(Languages.PreferenceKey, (int)language);
        GameStart.Boot(world, transport);
        return world;
    }

    void RequireNoFault()
    {
        if (World.Log.Faults is [var fault, ..])
            throw new PlaytestFailure(fault);
    }
}
