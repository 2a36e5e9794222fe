using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Core.Online;

/// <summary>
/// The game's line to the backend. Requests go out one at a time, so that they take effect in the order they were made,
/// and each is answered exactly once, in that order, at the start of a later frame.
/// </summary>
/// <param name="transport">The way to the backend, or null when the game has none.</param>
/// <param name="realTime">Unscaled seconds, on which requests time out.</param>
sealed class BackendClient(IBackendTransport? transport, Func<double> realTime) : IFrameService
{
    public const double TimeoutSeconds = 10;

    readonly Queue<PendingRequest> pending = new();
    string? token;
    double lastHeardAt;

    /// <summary>Whether the game has a network, as far as it can tell without trying.</summary>
    public bool IsReachable => transport is { IsReachable: true };

    /// <summary>Whether a login has succeeded in this run.</summary>
    public bool IsLoggedIn => token is not null;

    /// <summary>Whether every request has been answered.</summary>
    public bool IsIdle => pending.Count == 0;

    public void Send<TAnswer>(IRequest<TAnswer> request, Action<TAnswer>? onResult = null, Action<BackendError>? onError = null)
        where TAnswer : class
    {
        pending.Enqueue(new PendingRequest(BackendCall.For(request, token), realTime(), Deliver));
        StartNext();

        void Deliver(BackendReply reply)
        {
            if (reply.TryRead(out TAnswer? answer, out var error))
            {
                token = (answer as LoginResult)?.Token ?? token;
                onResult?.Invoke(answer);
            }
            else
            {
                onError?.Invoke(error);
            }
        }
    }

    public void BeginFrame()
    {
        // Counted first, so that a request made by one of these answers waits for another frame.
        for (int due = pending.Count; due > 0; due--)
        {
            var oldest = pending.Peek();
            if (oldest.IsFinished)
            {
                lastHeardAt = realTime();
            }
            // Time spent queueing behind a server that does answer is not held against a request.
            else if (realTime() - Math.Max(oldest.MadeAt, lastHeardAt) < TimeoutSeconds)
            {
                break;
            }

            var reply = pending.Dequeue().Close();
            StartNext();
            oldest.Deliver(reply);
        }
    }

    /// <summary>For quitting: blocks until every request has reached the backend, or patience ends. Nobody is answered.</summary>
    public void Flush(TimeSpan patience)
    {
        using var deadline = new CancellationTokenSource(patience);
        while (pending.TryDequeue(out var request))
        {
            if (!deadline.IsCancellationRequested)
            {
                request.Start(transport);
                request.Wait(deadline.Token);
            }

            request.Close();
        }
    }

    void StartNext()
    {
        foreach (var request in pending)
        {
            request.Start(transport);
            if (!request.IsFinished)
            {
                return;
            }
        }
    }
}
