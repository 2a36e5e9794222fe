namespace Quillocks.Backend;

/// <summary>Runs a backend in this process but off the caller's thread, so that no frame waits for the disk. Owns it.</summary>
public sealed class BackgroundTransport(GameBackend backend) : IBackendTransport, IDisposable
{
    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
        Task.Run(() => backend.SendAsync(call), cancellation);

    public void Dispose() => backend.Dispose();
}
