using Quillocks.Game.Core;
using Quillocks.Game.Core.Startup;
using Quillocks.Game.Scenes;
using Quillocks.Game.Services.Online;
using Quillocks.Protocol;

namespace Quillocks.Game;

/// <summary>The game's way in for a host.</summary>
public static class GameStart
{
    /// <summary>Reads what <see cref="Boot"/> reads first, so that a host can have it read on another thread while it opens.</summary>
    public static void ReadAhead(ContentIndex content) => CoreSystems.Prefetch(content);

    /// <param name="backend">Null to play offline.</param>
    public static void Boot(World world, IBackendTransport? backend)
    {
        var client = world.Provide(new BackendClient(backend, () => world.Clock.RealTime));
        world.Provide(new FlushOnQuit(client));
        var systems = new Dictionary<string, Func<Node>> { [ResourcesManager.SystemsRoot] = SystemsRoot.Build };
        world.Persistent.AddComponent(new ResourcesManager(systems));
        SceneCatalog.Register(world.Scenes);
        world.Scenes.Loaded.Add(scene =>
        {
            if (scene == SceneNames.Menu)
                FirstTimeWork.Start(world.Content);
        });
        world.Scenes.Load(SceneNames.Splashscreen);
    }
}
