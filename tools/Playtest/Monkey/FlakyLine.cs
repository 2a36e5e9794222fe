using Quillocks.Protocol;

namespace Quillocks.Playtest.Monkey;

/// <summary>
/// A line to a backend on which some calls fail, hang, are lost after the backend took them, or are answered with nonsense.
/// </summary>
sealed class FlakyLine(IBackendTransport inner, Random random) : IBackendTransport
{
    /// <summary>The ways a call goes wrong, in the order of <see cref="Troubles"/>.</summary>
    public static readonly string[] Kinds = ["failed", "hung", "lost", "nonsense"];

    static readonly BackendReply[] nonsense =
    [
        new(200, ""), new(200, "null"), new(200, "{}"), new(200, "[1,2"), new(200, "<html>"), new(200, "{\"Token\":7}"),
        new(500, ""), new(502, "<html>"), new(401, "{}"), new(404, "not found"),
    ];

    // An answer to another call, which has the right form for some other request.
    BackendReply? lastAnswer;

    /// <summary>The share of calls that go wrong.</summary>
    public double Trouble { get; set; }

    /// <summary>How many calls went wrong in each way.</summary>
    public long[] Troubles { get; } = new long[Kinds.Length];

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
    {
        int kind = random.NextDouble() < Trouble ? random.Next(Kinds.Length) : -1;
        if (kind >= 0)
            Troubles[kind]++;
        switch (kind)
        {
            case 0:
                return Task.FromResult(BackendReply.Failure(BackendError.Unreachable));
            case 1:
                return new TaskCompletionSource<BackendReply>().Task;
            case 2:
                _ = inner.SendAsync(call, cancellation);
                return new TaskCompletionSource<BackendReply>().Task;
            case 3:
                var garbled = lastAnswer is { } other && random.Next(3) == 0 ? other : nonsense[random.Next(nonsense.Length)];
                return Task.FromResult(garbled);
            default:
                var answer = inner.SendAsync(call, cancellation);
                if (answer.IsCompletedSuccessfully && answer.Result.Status == BackendReply.Ok)
                    lastAnswer = answer.Result;
                return answer;
        }
    }
}
