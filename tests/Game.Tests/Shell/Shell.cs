using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Shell;

/// <summary>What the shell's tests start from: the whole game, on a line to its backend that a test can disturb.</summary>
static class Shell
{
    /// <summary>In the hub of a player early in the campaign, before the tech tab opens.</summary>
    public static GameDriver InHub(bool online = false, Line? line = null) =>
        GameDriver.InHub(progress: 3, Options(online, line));

    /// <param name="progress">Null for a first launch.</param>
    public static GameDriver Launch(int? progress, bool online = false, Line? line = null) =>
        new(Options(online, line) with { Progress = progress });

    static DriverOptions Options(bool online, Line? line) =>
        new() { Offline = !online, Line = backend => line?.Around(backend) ?? backend };

    /// <summary>Passes calls on to the backend, unless told to answer them in its place.</summary>
    public sealed class Line : IBackendTransport
    {
        IBackendTransport? backend;

        /// <summary>Answers a call in the backend's place, or lets it through with null.</summary>
        public Func<BackendCall, Task<BackendReply>?> Interfere { get; set; } = _ => null;

        public IBackendTransport Around(IBackendTransport backend)
        {
            this.backend = backend;
            return this;
        }

        public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
            Interfere(call) ?? backend!.SendAsync(call, cancellation);
    }
}
