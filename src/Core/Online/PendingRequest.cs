using Quillocks.Protocol;

namespace Quillocks.Core.Online;

/// <summary>A request between being made and being answered.</summary>
sealed class PendingRequest(BackendCall call, double madeAt, Action<BackendReply> deliver)
{
    readonly CancellationTokenSource abandon = new();
    Task<BackendReply>? reply;

    public double MadeAt => madeAt;
    public bool IsFinished => reply is { IsCompleted: true };

    /// <summary>Sends the request, unless it is on its way already.</summary>
    public void Start(IBackendTransport? transport) =>
        reply ??= transport is { IsReachable: true }
            ? transport.SendAsync(call, abandon.Token)
            : Task.FromResult(BackendReply.Failure(BackendError.Unreachable));

    public void Wait(CancellationToken deadline) =>
        ((Task?)reply)?.WaitAsync(deadline).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    /// <summary>Stops waiting, and gives the reply or the reason why there is none.</summary>
    public BackendReply Close()
    {
        if (reply is { IsCompletedSuccessfully: true })
        {
            return reply.Result;
        }

        var reason = IsFinished ? BackendError.Unreachable : BackendError.TimedOut;
        abandon.Cancel();
        return BackendReply.Failure(reason);
    }

    public void Deliver(BackendReply answer) => deliver(answer);
}
