global using Quillocks.Engine.Interaction;
global using Quillocks.Engine.Maths;
global using Quillocks.Engine.Nodes;
global using Quillocks.Engine.Timing;
using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests;

/// <summary>A fresh world for each test, and a list of what happened in it.</summary>
public class TestWorld : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillocks-engine");

    public TestWorld() => World = new World(new WorldOptions(ContentIndex.Shipped, new DataFolder(folder.FullName)) { Seed = 7 });

    public World World { get; }
    public List<string> Seen { get; } = [];

    public Probe AddProbe(string name) => World.Persistent.Add(new Node(name)).AddComponent(new Probe(name, Seen));

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            World.Step(Clock.FixedStep);
    }

    /// <summary>Asserts what has happened since the last time of asking.</summary>
    public void Saw(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Seen));
        Seen.Clear();
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}

/// <summary>Notes its life's events under its name; with no name it notes nothing.</summary>
public sealed class Probe(string name, List<string> seen) : Component
{
    protected override void OnAwake() => Note("awake");

    protected override void OnActivate() => Note("activate");

    protected override void OnStart() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    void Note(string what)
    {
        if (name != "")
            seen.Add($"{name}.{what}");
    }
}
