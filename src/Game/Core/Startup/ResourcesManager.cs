namespace Quillocks.Game.Core.Startup;

/// <summary>Makes the systems that exist once in a run, on first demand. The first is the systems root.</summary>
/// <param name="templates">How to build each system, by name.</param>
sealed class ResourcesManager(IReadOnlyDictionary<string, Func<Node>> templates) : Manager<ResourcesManager>
{
    public const string SystemsTag = "Systems";
    public const string SystemsRoot = "GameManager";

    public void LoadResource(string name)
    {
        bool exists = World.Root.Subtree().Any(node => node.Tag == SystemsTag && node.Name.Contains(name));
        if (!exists && templates.TryGetValue(name, out var build))
            World.Persistent.Add(build().Named(name).Tagged(SystemsTag));
    }

    protected override void OnAwake() => LoadResource(SystemsRoot);
}
