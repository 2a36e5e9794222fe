using Quillocks.Game.Scenes;
using Quillocks.Game.Services.Online;
using Quillocks.Protocol;

namespace Quillocks.Game;

/// <summary>The game's way in for a host.</summary>
public static class GameStart
{
    /// <param name="backend">Null to play offline.</param>
    public static void Boot(World world, IBackendTransport? backend)
    {
        var client = world.Provide(new BackendClient(backend, () => world.Clock.RealTime));
        world.Provide(new FlushOnQuit(client));
        world.Persistent.Add(SystemsRoot.Build());
    }
}
