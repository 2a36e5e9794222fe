using Quillocks.Backend;
using Quillocks.Protocol;
using Quillocks.Server;

namespace Quillocks.Game.Tests;

/// <summary>A real server on a free loopback port, and the HTTP line to it.</summary>
sealed class LoopbackServer : IBackendTransport, IDisposable
{
    readonly IAsyncDisposable server;
    readonly HttpTransport http;

    public LoopbackServer(GameBackend backend)
    {
        var started = GameServer.Create(backend, "http://127.0.0.1:0");
        Task.Run(() => started.StartAsync()).GetAwaiter().GetResult();
        (server, http) = (started, new HttpTransport(new Uri(started.Urls.First())));
    }

    public bool IsReachable => true;

    /// <summary>The simulated clock would time a real request out, so each is waited for on the spot.</summary>
    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
        Task.FromResult(Task.Run(() => http.SendAsync(call, cancellation)).GetAwaiter().GetResult());

    public void Dispose()
    {
        http.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
