using Quillocks.Core.Missions;
using Quillocks.Core.Online;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Scenes;
using Quillocks.Game.Scenes.Startup;
using Quillocks.Game.Services.Online;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game;

/// <summary>The game's way in for a host.</summary>
public static class GameStart
{
    /// <summary>
    /// Reads what <see cref="Boot"/> reads first, so that a host can have it read on another thread while it opens; then the
    /// languages' forms of numbers, which the first screen with a number would otherwise read on the game's thread.
    /// </summary>
    public static void ReadAhead(ContentIndex content)
    {
        CoreSystems.Prefetch(content, () => GameData.Table<List<MissionData>>(content, "Missions"));
        LocalForms.ReadAhead();
    }

    /// <param name="backend">Null to play offline.</param>
    /// <param name="splashFirst">
    /// Whether the first frame shows the splash before the systems that live through every scene are built, as a window
    /// wants; otherwise they are there as soon as this returns, as a driver wants.
    /// </param>
    public static void Boot(World world, IBackendTransport? backend, bool splashFirst = false)
    {
        var client = world.Provide(new BackendClient(backend, () => world.Clock.RealTime));
        world.Provide(new FlushOnQuit(client));
        var systems = new Dictionary<string, Func<Node>> { [ResourcesManager.SystemsRoot] = SystemsRoot.Build };
        world.Persistent.AddComponent(new ResourcesManager(systems, afterFirstFrame: splashFirst));
        SceneCatalog.Register(world.Scenes);
        world.Scenes.Loaded.Add(scene =>
        {
            if (scene is SceneNames.Preloader or SceneNames.Menu)
                FirstTimeWork.Start(world.Content);
        });
        world.Scenes.Load(SceneNames.Splashscreen);
    }
}
