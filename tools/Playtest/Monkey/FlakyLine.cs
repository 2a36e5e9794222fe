using Quillocks.Protocol;

namespace Quillocks.Playtest.Monkey;

/// <summary>A line to a backend on which some calls fail, hang or are answered with nonsense.</summary>
sealed class FlakyLine(IBackendTransport inner, Random random) : IBackendTransport
{
    static readonly string[] nonsense = ["", "null", "{}", "[1,2", "<html>"];

    /// <summary>The share of calls that go wrong.</summary>
    public double Trouble { get; set; }

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation) =>
        (random.NextDouble() < Trouble ? random.Next(3) : -1) switch
        {
            0 => Task.FromResult(BackendReply.Failure(BackendError.Unreachable)),
            1 => new TaskCompletionSource<BackendReply>().Task,
            2 => Task.FromResult(new BackendReply(200, nonsense[random.Next(nonsense.Length)])),
            _ => inner.SendAsync(call, cancellation),
        };
}
