namespace Quillocks.Engine.Nodes;

/// <summary>
/// Swaps the one scene for another, at the start of a frame: the old one is destroyed, the new one is built, its components
/// wake and activate, <see cref="Loaded"/> is raised, and then they start.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly List<(string Name, Func<Node> Build)> scenes = [];
    SceneLoad? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Raised with the new scene's name.</summary>
    public Signal<string> Loaded { get; } = new();

    public string ActiveName { get; private set; } = "";

    public int ActiveIndex => IndexOf(ActiveName);

    public Node? Root { get; private set; }

    /// <summary>Scenes are numbered in the order of their registration.</summary>
    public void Register(string name, Func<Node> build) => scenes.Add((name, build));

    public int IndexOf(string name) => scenes.FindIndex(scene => scene.Name == name);

    public void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Readies a scene, which then waits for leave to take over. It replaces any load that is still waiting.</summary>
    public SceneLoad LoadInBackground(string name) =>
        pending = IndexOf(name) >= 0 ? new SceneLoad(name) : throw new ArgumentException($"There is no scene named {name}.");

    internal void BeginFrame()
    {
        if (pending is not { } load)
            return;
        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
            Activate(load);
    }

    void Activate(SceneLoad load)
    {
        pending = null;
        Root?.Destroy();
        ActiveName = load.Name;
        Guard.Run(() => world.Root.Add(Root = scenes[ActiveIndex].Build().Named(load.Name).Fill()));
        load.Progress = 1;
        world.LayOut();
        Loaded.Raise(load.Name);
        world.Updates.RunStarts();
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a scene waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
}
