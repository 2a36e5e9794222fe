namespace Quillocks.Backend;

/// <summary>
/// Runs a backend in this process but off the caller's thread, so that no frame waits for the disk. Owns it. The backend
/// may still be opening: calls wait for it on their own threads, so that the game's first frames need not.
/// </summary>
public sealed class BackgroundTransport(Task<GameBackend> opening) : IBackendTransport, IDisposable
{
    public BackgroundTransport(GameBackend backend)
        : this(Task.FromResult(backend))
    {
    }

    /// <summary>Why the backend could not be opened, once that is known.</summary>
    public Exception? Refusal => opening.IsFaulted ? opening.Exception.InnerException : null;

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
        Task.Run(async () => await (await opening).SendAsync(call), cancellation);

    public void Dispose()
    {
        // A backend that failed to open holds nothing: its refusal is told through Refusal.
        ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }
}
