namespace Quillocks.Engine;

/// <summary>One running game: its nodes, clocks, random numbers, preferences and services.</summary>
public sealed class World : IDisposable
{
    /// <summary>The size of the interface, in interface units, whatever the size of the window.</summary>
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly List<IFrameService> frameServices = [];
    bool disposed;

    public World(WorldOptions options)
    {
        current = this;
        Content = options.Content;
        DataFolder = options.DataFolder;
        Platform = options.Platform;
        Log = new Log(DataFolder);
        Clock = new Clock(options.Time);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Preferences = new Preferences(DataFolder);
        Timers = new TimerQueue(this);
        Routines = new RoutineRunner(this);
        Screen = new ScreenEffects(Clock);
        Root = new Node("Root") { Size = ScreenSize, Position = ScreenSize / 2 };
        Root.BecomeRootOf(this);
        Persistent = Root.Add(new Node("Persistent") { Stretch = Axes.Both, Order = 1 });
        Input = new Input(this);
        Scenes = new SceneManager(this);
    }

    /// <summary>The world that this thread runs. Every <c>Instance</c> and static signal is a view onto it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public static World? CurrentOrNull => current;

    public Node Root { get; }

    /// <summary>The parent of whatever outlives scene loads. It is drawn over the scene.</summary>
    public Node Persistent { get; }

    public SceneManager Scenes { get; }
    public Clock Clock { get; }
    public Input Input { get; }
    public ScreenEffects Screen { get; }
    public Colliders Colliders { get; } = new();
    public Preferences Preferences { get; }
    public ContentIndex Content { get; }
    public DataFolder DataFolder { get; }
    public IPlatform Platform { get; }
    public Log Log { get; }

    /// <summary>Silent, and all but free, until a host connects an audio device.</summary>
    public Mixer Mixer => field ??= new Mixer(() => SoundBank.Of(Content), Log.Fault);

    /// <summary>Raised by the host when the window gains (true) or loses the focus.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>The last chance to save: raised once, while every node is still alive.</summary>
    public Signal Quitting { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Times each step of the frames, for a bench that looks for hitches; none in a game.</summary>
    public FrameTrace? Trace { get; set; }

    internal Random Random { get; }

    /// <summary>For sparks and shakes, so that what is drawn never changes what happens.</summary>
    internal Random CosmeticRandom { get; } = new(1);

    internal UpdateLoop Updates { get; } = new();
    internal TimerQueue Timers { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal LocalSlots Locals { get; } = new();

    /// <summary>The current world's service of a type.</summary>
    public static T Service<T>() where T : class =>
        ServiceOrNull<T>() ?? throw new InvalidOperationException($"The world has no {typeof(T).Name}.");

    public static T? ServiceOrNull<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>Hands the world a service. A disposable one is disposed with the world.</summary>
    public T Provide<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        if (service is IFrameService frameService)
            frameServices.Add(frameService);
        return service;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens a web page or a mail; any other kind of link is refused. <paramref name="failed"/> runs, at once or in a later
    /// frame, when the link was refused or there is no program to open it.
    /// </summary>
    public bool OpenLink(string link, Action? failed = null)
    {
        failed ??= () => { };
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Refused to open a link that is neither a web page nor a mail");
            failed();
            return false;
        }

        Platform.OpenLink(uri, failed);
        return true;
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step(float realSeconds)
    {
        current = this;
        Clock.Advance(realSeconds);
        Scenes.BeginFrame();
        Trace?.Lap("scene loading");
        foreach (var service in frameServices)
            Guard.Run(service, static service => service.BeginFrame());
        Trace?.Lap("service answers");
        Input.BeginFrame();
        Trace?.Lap("input");
        Updates.RunStarts();
        Trace?.Lap("starts");
        while (Clock.TakeFixedStep())
        {
            Updates.Run(UpdatePhase.Fixed);
            Colliders.ReportTriggers();
        }

        Trace?.Lap("fixed steps");
        Updates.Run(UpdatePhase.Frame);
        Trace?.Lap("updates");
        Timers.RunDue();
        Trace?.Lap("timers");
        Routines.Resume();
        Trace?.Lap("routines");
        Updates.Run(UpdatePhase.Late);
        Tweens.Advance(Clock);
        Trace?.Lap("late updates and tweens");
        LayOut();
        Preferences.SaveIfDue(Clock.RealTime);
        Trace?.Lap("layout");
    }

    /// <summary>Brings every size and place up to date now, rather than at the end of the frame.</summary>
    public void LayOut() => Root.Arrange(ScreenSize);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        current = this;
        Quitting.Raise();
        Root.Destroy();
        foreach (var service in services.Values.Distinct().OfType<IDisposable>().Reverse())
            service.Dispose();
        Preferences.Save();
        Log.Dispose();
        current = null;
    }
}
