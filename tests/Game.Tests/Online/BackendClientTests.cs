/*
 * Drives a BackendClient by hand: the test class is itself the transport, so it records each call
 * and decides when the reply completes, and a field serves as the clock. Tests queue requests with
 * Write, complete replies through the recorded calls, run frames with BeginFrame or FrameAfter,
 * and compare what the callbacks noted in heard.
 */
using Quillocks.Core.Online;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Online;

public class BackendClientTests : IBackendTransport
{
    static readonly BackendReply Ok = BackendReply.Success(new Done());

    /// <summary>
    /// Calls in the order they reached the transport, each with the source that completes its reply
    /// and the token that shows whether the client gave up on it.
    /// </summary>
    readonly List<(BackendCall Call, TaskCompletionSource<BackendReply> Reply, CancellationToken Abandoned)> sent = [];
    readonly List<string> heard = [];
    readonly BackendClient client;
    /// <summary>
    /// When set, it answers each call at once; when null, a reply stays pending until a test
    /// completes it.
    /// </summary>
    BackendReply? instantReply;
    double now;

    public BackendClientTests() => client = new BackendClient(this, () => now);

    Task<BackendReply> IBackendTransport.SendAsync(BackendCall call, CancellationToken cancellation)
    {
        sent.Add((call, new(), cancellation));
        return instantReply is null ? sent[^1].Reply.Task : Task.FromResult(instantReply);
    }

    [Fact]
    public void EvenAnInstantAnswerWaitsForALaterFrame()
    {
        instantReply = Ok;
        client.Send(new LeagueAdvanceShown(), _ => Write("inner"));
        Write("outer");
        Assert.Empty(heard);

        client.BeginFrame();
        Assert.Equal(["outer"], heard);
        // The inner write was sent from the first frame's callback, so its instant reply has to
        // wait for this second frame.
        client.BeginFrame();
        Assert.Equal(["outer", "inner"], heard);
    }

    [Fact]
    public void ASlowServerGetsOneRequestAtATimeAndNoneTimesOutInTheQueue()
    {
        string[] keys = ["a", "b", "c"];
        Array.ForEach(keys, Write);
        for (int answered = 1; answered <= keys.Length; answered++)
        {
            // Request "c" sits in the queue through two such waits before it is sent, so its
            // timeout must start at sending.
            FrameAfter(BackendClient.TimeoutSeconds - 1);
            Assert.Equal(answered, sent.Count);
            sent[^1].Reply.SetResult(Ok);
            FrameAfter(0);
        }

        Assert.Equal(keys, heard);
    }

    [Fact]
    public void ASilentServerFailsEveryRequestOnceWithinOneTimeout()
    {
        Write("a");
        Write("b");
        FrameAfter(BackendClient.TimeoutSeconds);
        // This reply comes after the timeout was reported and must not give "a" a second outcome.
        sent[0].Reply.SetResult(Ok);
        FrameAfter(1);

        Assert.Equal(["a TimedOut", "b TimedOut"], heard);
        Assert.All(sent, call => Assert.True(call.Abandoned.IsCancellationRequested));
        Assert.True(client.IsIdle);
    }

    [Theory]
    [InlineData(200, "<html>Sign in to this hotspot</html>", ErrorCode.Unreadable)]
    [InlineData(200, "{}", ErrorCode.Unreadable)]
    [InlineData(502, "Bad gateway", ErrorCode.Unreadable)]
    [InlineData(401, """{ "Code": "Unauthorized", "Message": "No" }""", ErrorCode.Unauthorized)]
    public void AnythingButAWholeAnswerIsAnError(int status, string body, ErrorCode expected)
    {
        instantReply = new BackendReply(status, body);
        client.Send(new GetPlayerData(["Save"]), _ => heard.Add("no copy"), error => heard.Add($"{error.Code}"));
        client.BeginFrame();
        Assert.Equal([$"{expected}"], heard);
    }

    [Fact]
    public void ARequestKeepsTheTokenOfTheAccountItWasMadeFor()
    {
        foreach (string account in (string[])["first", "second"])
        {
            client.Send(new Login(IdentityProvider.Custom, account));
            Write("meanwhile");
            sent[^1].Reply.SetResult(BackendReply.Success(new LoginResult(account, new(account, null, []), false)));
            client.BeginFrame();
            sent[^1].Reply.SetResult(Ok);
            client.BeginFrame();
        }

        Write("afterwards");
        // A token is fixed when a request is made: the first "meanwhile" was queued before its
        // login was answered, so it goes out with null, and the second still carries "first".
        Assert.Equal([null, null, "first", "first", "second"], sent.Select(each => each.Call.Token));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AFlushSendsWhatIsQueuedButGivesUpOnSilence(bool serverAnswers, int expectedCalls)
    {
        Array.ForEach(["a", "b", "c"], Write);
        if (serverAnswers)
        {
            instantReply = Ok;
            sent[0].Reply.SetResult(Ok);
        }

        // With answers, the flush sends "b" and "c" after "a", three calls in all; on silence it
        // drops them after one. Neither way runs a callback.
        client.Flush(serverAnswers ? Timeout.InfiniteTimeSpan : TimeSpan.FromMilliseconds(1));

        Assert.Equal(expectedCalls, sent.Count);
        Assert.True(client.IsIdle);
        Assert.Empty(heard);
    }

    void Write(string key) =>
        client.Send(new SetPlayerData(key, ""), _ => heard.Add(key), error => heard.Add($"{key} {error.Code}"));

    void FrameAfter(double seconds)
    {
        now += seconds;
        client.BeginFrame();
    }
}
