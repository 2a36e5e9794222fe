using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>Makes the systems that exist once in a run, on first demand. The first is the systems root.</summary>
/// <param name="templates">How to build each system, by name.</param>
/// <param name="afterFirstFrame">
/// Whether the systems root waits for the second frame, so that a window shows the splash, which needs none of it, as soon as
/// it opens: building the systems is the longest step of the start.
/// </param>
sealed class ResourcesManager(IReadOnlyDictionary<string, Func<Node>> templates, bool afterFirstFrame = false)
    : Manager<ResourcesManager>
{
    public const string SystemsTag = "Systems";
    public const string SystemsRoot = "GameManager";

    public void LoadResource(string name)
    {
        bool exists = World.Root.Subtree().Any(node => node.Tag == SystemsTag && node.Name.Contains(name));
        if (!exists && templates.TryGetValue(name, out var build))
            World.Persistent.Add(build().Named(name).Tagged(SystemsTag));
    }

    bool rootBuilt, firstFrameShown;

    protected override void OnAwake()
    {
        if (!afterFirstFrame)
            BuildRoot();
    }

    protected override void Update()
    {
        if (rootBuilt)
            return;
        if (firstFrameShown)
            BuildRoot();
        firstFrameShown = true;
    }

    void BuildRoot()
    {
        rootBuilt = true;
        LoadResource(SystemsRoot);
    }
}
