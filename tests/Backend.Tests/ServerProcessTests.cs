/*
 * Runs the server as a process of its own on a fresh store and talks to it over real sockets, so
 * that kills, broken HTTP and refusals to start are met as a deployed server meets them. Most
 * tests take a store from Database, start a ServerProcess on its Source, sign in through
 * LoginAsync, and then send typed requests through Call or raw bytes through a TcpClient. They
 * judge the server by what it acknowledged, what it later reads back and what it wrote to its
 * output. The store is declared before the server because disposal runs in reverse order, and the
 * server must go first.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using Xunit.Sdk;

namespace Quillocks.Backend.Tests;

/// <summary>The server as it is deployed: a process of its own on loopback, on SQLite or PostgreSQL.</summary>
public class ServerProcessTests
{
    /// <summary>
    /// A value comes to a theory from OnEachStoreAttribute, and Database turns it into storage.
    /// </summary>
    public enum Store
    {
        SQLite,
        PostgreSQL,
    }

    /// <summary>
    /// Writers is the number of accounts and of slots in the acknowledged array. The two write
    /// counts are minimums for each writer, not totals. StormRequests also gives the seeds, 0 to
    /// 9,999.
    /// </summary>
    const int Writers = 8, WritesBeforeTheKill = 20, WritesAfterTheRestart = 20, StormRequests = 10_000;
    /// <summary>
    /// A CancellationTokenSource made with this starts counting at once, so in one test a single
    /// span covers all the waits that share it. When it is spent, a wait throws and the test fails
    /// instead of hanging.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Reflection finds the types in Login's assembly that implement some closed IRequest&lt;&gt;,
    /// so a new request type joins the storm without an edit here. A seed picks the same operation
    /// only while this set and its order stay the same.
    /// </summary>
    static readonly string[] Operations = [.. typeof(Login).Assembly.GetTypes()
        .Where(type => type.GetInterfaces()
            .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IRequest<>)))
        .Select(type => type.Name)];

    /// <summary>
    /// Each writer counts upwards in the key Save of its own account, so the saved value must equal
    /// its count of acknowledgements. A write that was stored while its answer was lost does no
    /// harm: a writer at 23 sends 24 again until it gets Ok, and the count and the store agree once
    /// more.
    /// </summary>
    [Theory, OnEachStore]
    public async Task AKilledServerLosesNoAcknowledgedWrite(Store store)
    {
        using var database = Database(store);
        using var server = ServerProcess.Start(database.Source);
        var tokens = await Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => LoginAsync(server, $"writer {writer}")));
        // One slot for each writer, changed by that writer's task alone and read by the waits
        // below while the tasks run.
        var acknowledged = new int[Writers];
        var faults = new ConcurrentQueue<string>();
        using var stop = new CancellationTokenSource(Patience);

        // Each writes one number after another, and tries the same number again until the server says it has it.
        var writers = Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => Task.Run(async () =>
        {
            // The token is looked at between requests and is not handed to SendAsync, so a write
            // in flight is finished and counted before the writer ends. Cancelling it midway could
            // leave a stored number that the count lacks, and the comparison at the end would
            // fail.
            while (!stop.IsCancellationRequested)
            {
                var write = new SetPlayerData("Save", $"{acknowledged[writer] + 1}");
                var reply = await server.SendAsync(Call(write, tokens[writer]));
                // A null reply, or a status under 500 other than Ok, enters neither branch: the
                // count stays, and the loop sends the same number again.
                if (reply is { Status: BackendReply.Ok })
                    Volatile.Write(ref acknowledged[writer], acknowledged[writer] + 1);
                else if (reply is { Status: >= 500 })
                    faults.Enqueue($"{reply.Status} {reply.Body}");
            }
        })));

        // The kill waits for the slowest writer, so that it falls while all of them are writing.
        await UntilAsync(() => acknowledged.All(count => count >= WritesBeforeTheKill), stop.Token);
        server.Kill();
        // An answer already received may still raise a count after this copy, which is only the
        // base of the next wait: a writer copied at 27 must reach 47.
        int[] atTheKill = [.. acknowledged];
        server.Start();
        await UntilAsync(
            () => acknowledged.Zip(atTheKill).All(pair => pair.First >= pair.Second + WritesAfterTheRestart), stop.Token);
        await stop.CancelAsync();
        // The counts are final only when the writers have ended. Reading sooner could find a
        // stored number whose acknowledgement is not counted yet.
        await writers;

        // WhenAll keeps the order of the tokens, so each value lines up with its writer's count. A
        // failed read or a missing key becomes null, which equals no count and so fails the
        // comparison.
        var saved = await Task.WhenAll(tokens.Select(async token =>
            await server.SendAsync(Call(new GetPlayerData(["Save"]), token)) is { } reply
                && reply.TryRead(out KeyedData? data, out _)
                ? data.Data.GetValueOrDefault("Save")
                : null));
        Assert.Equal(acknowledged.Select(count => $"{count}"), saved);
        Assert.Empty(faults);
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// One player keeps writing during the storm and must be served each time, while a bystander's
    /// value, written once beforehand, must still be there afterwards.
    /// </summary>
    [Theory, OnEachStore]
    public async Task AStormOfMalformedAndUnauthorisedRequestsGetsNo5xxAndLosesNoWrite(Store store)
    {
        using var database = Database(store);
        using var server = ServerProcess.Start(database.Source);
        string token = await LoginAsync(server, "player");
        string otherToken = await LoginAsync(server, "bystander");
        Assert.Equal(BackendReply.Ok, (await server.SendAsync(Call(new SetPlayerData("Save", "untouched"), otherToken)))!.Status);
        using var stop = new CancellationTokenSource(Patience);
        // Tallies the answers by status, with 0 for a sender that hung up. A request without a
        // status goes to unanswered instead, so the tallies must add up to StormRequests.
        var statuses = new ConcurrentDictionary<int, int>();
        var unanswered = new ConcurrentQueue<string>();
        int acknowledged = 0;

        // A player plays on through the storm.
        bool storming = true;
        // A write that is not answered Ok throws inside this task and ends it. The test learns of
        // it at the await after the storm.
        var player = Task.Run(async () =>
        {
            while (Volatile.Read(ref storming) && !stop.IsCancellationRequested)
            {
                var reply = await server.SendAsync(Call(new SetPlayerData("Save", $"{acknowledged + 1}"), token));
                Assert.Equal(BackendReply.Ok, reply?.Status);
                acknowledged++;
            }
        });

        var storm = new ParallelOptions { MaxDegreeOfParallelism = 16, CancellationToken = stop.Token };
        await Parallel.ForEachAsync(Enumerable.Range(0, StormRequests), storm,
            async (seed, cancellation) =>
            {
                // The request's own number seeds its choices, so request 4,711 is built alike in
                // each run, apart from the token, however the sixteen workers are scheduled.
                var (what, status) = await SendHostileAsync(server, new Random(seed), token, cancellation);
                if (status is { } answered)
                    statuses.AddOrUpdate(answered, 1, (_, count) => count + 1);
                else
                    unanswered.Enqueue(what);
            });
        // The flag falls only after the last hostile request, and the await then lets the write in
        // flight finish, so that acknowledged is final before it is compared with the store.
        Volatile.Write(ref storming, false);
        await player;

        Assert.DoesNotContain(statuses.Keys, status => status >= 500);
        Assert.Empty(unanswered);
        Assert.Equal(StormRequests, statuses.Values.Sum());
        Assert.Equal($"{acknowledged}", await ReadAsync(server, token));
        Assert.Equal("untouched", await ReadAsync(server, otherToken));
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// Each malformed body, and each caller who leaves halfway through one, is one line in the log without a stack; those
    /// who stay are answered 400. A body that is not UTF-8 is refused, not read with U+FFFD in place of its bytes.
    /// </summary>
    /// <summary>
    /// On a machine without ICU the server does not start, and names the package to install, where it would otherwise
    /// say that it is healthy and fail every request that brings a name.
    /// </summary>
    [WithoutIcuFact]
    public void WithoutIcuTheServerRefusesToStartAndNamesThePackage()
    {
        string folder = Directory.CreateTempSubdirectory("quillocks-icu").FullName;
        try
        {
            string database = Path.Combine(folder, "backend.db");
            string program = Path.Combine(AppContext.BaseDirectory, "Quillocks.Server");
            var output = new ConcurrentQueue<string>();
            // Port 0 has the system choose a free port, so a server that does start cannot collide
            // with another.
            using var server = Process.Start(
                WithoutIcu.Start(program, "serve", "--urls", "http://127.0.0.1:0", "--database", database))!;
            // Data is null at the end of a stream and becomes an empty line here, which is why the
            // check below counts only lines with text.
            server.OutputDataReceived += (_, line) => output.Enqueue($"{line.Data}");
            server.ErrorDataReceived += (_, line) => output.Enqueue($"{line.Data}");
            // Both streams are drained during the wait, since a process that writes to a full pipe
            // blocks and would not exit.
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            var waited = Stopwatch.StartNew();
            // WaitForExit(100) is also the pause of this loop. A line that starts with Listening
            // shows that the server did start, and ends the wait at once instead of after the
            // whole of Patience.
            while (!server.WaitForExit(100) && waited.Elapsed < Patience && !output.Any(line => line.StartsWith("Listening")))
            {
            }

            // Read before Kill, because a killed process has exited too.
            bool exited = server.HasExited;
            if (!exited)
                server.Kill(entireProcessTree: true);
            // Without a timeout this also waits for the redirected output to end, so that no line
            // is still on its way when output is examined.
            server.WaitForExit();
            Assert.True(exited, string.Join('\n', output));
            Assert.Equal(1, server.ExitCode);
            Assert.Contains("install the package libicu", Assert.Single(output, line => line.Length > 0), StringComparison.Ordinal);
            // The refusal must come before the storage is opened, so no file may have been made.
            Assert.False(File.Exists(database));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Raw sockets are used because HttpClient frames a body by itself and would not send a wrong
    /// chunk size.
    /// </summary>
    [Theory, OnEachStore]
    public async Task AMalformedBodyIsRefusedWithALineInTheLog(Store store)
    {
        using var database = Database(store);
        using var server = ServerProcess.Start(database.Source);
        // What the server wrote while starting is left out by its count, so that only lines caused
        // by the cases are compared.
        int before = server.Output.Count();
        const string Chunked = "POST /api/GetTime HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n";
        // The bytes 0xFF and 0xFE occur in no UTF-8 text, while the JSON around them is well
        // formed, so the encoding alone is the ground for refusal.
        byte[] notUtf8 = [.. "{\"Provider\":0,\"Credential\":\"a long enough"u8, 0xFF, 0xFE, .. " device secret\"}"u8];
        (string Head, byte[] Body, bool Leaves)[] cases =
        [
            (Chunked, "zz\r\nhello\r\n0\r\n\r\n"u8.ToArray(), false),
            (Chunked, "5\r\nhello world\r\n0\r\n\r\n"u8.ToArray(), false),
            (Chunked, "99999999999\r\n"u8.ToArray(), false),
            ("POST /api/Login HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n", "{\"Provider\""u8.ToArray(), true),
            ("POST /api/Login HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n", "{\"Provider\""u8.ToArray(), true),
            ($"POST /api/Login HTTP/1.1\r\nHost: x\r\nContent-Length: {notUtf8.Length}\r\nConnection: close\r\n\r\n", notUtf8, false),
        ];
        // The first three cases break the chunked framing: zz is no hexadecimal number, 5 is
        // followed by eleven characters where a line should end after five, and eleven digits of 9
        // are more than 32 bits hold. The two that leave declare 100 bytes and send 11.
        foreach (var (head, body, leaves) in cases)
        {
            using var client = new TcpClient();
            await client.ConnectAsync(server.Url.Host, server.Url.Port);
            var stream = client.GetStream();
            await stream.WriteAsync((byte[])[.. Encoding.Latin1.GetBytes(head), .. body]);
            // A caller who has gone can read no status, so only the log shows how the server took
            // it.
            if (leaves)
            {
                client.Close();
                continue;
            }

            using var reader = new StreamReader(stream, Encoding.Latin1);
            Assert.StartsWith("HTTP/1.1 400", await reader.ReadLineAsync());
        }

        // The line about a caller who left may come after the loop has ended, so the test waits
        // for the count instead of reading the log at once.
        await UntilAsync(() => server.Output.Count() >= before + cases.Length, new CancellationTokenSource(Patience).Token);
        // The wait above ends at the least number of lines. This pause gives surplus ones, such as
        // a stack trace, time to appear and break the equality below.
        await Task.Delay(200);
        var lines = server.Output.Skip(before).ToList();
        Assert.Equal(cases.Length, lines.Count);
        Assert.All(lines, line => Assert.Contains("was refused", line));
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// A body over the limit is answered 413, whether it is a little over or declares more than the web server would read
    /// at all, and whether it is sent whole or the caller stops after its head.
    /// </summary>
    [Theory, OnEachStore]
    public async Task ABodyOverTheLimitIsTooLargeHoweverLong(Store store)
    {
        using var database = Database(store);
        using var server = ServerProcess.Start(database.Source);
        // The first length is the smallest that is over the limit. The last does not fit in an
        // int, hence the longs.
        foreach (long declared in new long[] { Wire.MaxBodyBytes + 1, 31_000_000, 5_000_000_000 })
        {
            using var client = new TcpClient();
            await client.ConnectAsync(server.Url.Host, server.Url.Port);
            var stream = client.GetStream();
            string head = $"POST /api/GetTime HTTP/1.1\r\nHost: x\r\nContent-Length: {declared}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
            // No more than one byte over the limit is sent, whatever the head declares. The first
            // case thus sends its whole body, while a longer one stops short, and a server that
            // waited for the rest would give no answer.
            byte[] part = new byte[(int)Math.Min(declared, Wire.MaxBodyBytes + 1)];
            Array.Fill(part, (byte)'x');
            await stream.WriteAsync(part);

            using var reader = new StreamReader(stream, Encoding.Latin1);
            Assert.StartsWith("HTTP/1.1 413", await reader.ReadLineAsync());
        }

        Assert.Empty(server.Faults);
    }

    /// <summary>One request that is malformed in some layer, or not allowed; gives what it was and the status, if any.</summary>
    static async Task<(string What, int? Status)> SendHostileAsync(
        ServerProcess server, Random random, string token, CancellationToken cancellation)
    {
        // The choices are drawn from one Random in a fixed order, so a draw added or moved changes
        // what the later ones give for each seed. Three requests in four name a real operation, to
        // get past the routing.
        string operation = random.Next(4) switch
        {
            0 => Pick(
            [
                "", "..%2F..%2Fetc%2Fpasswd", "%00", "Login%2F..%2FSetPlayerData", new string('A', 5000), "set player data", "😀",
            ]),
            _ => Pick(Operations),
        };
        // Among these are deep nesting, a value that fills the limit before the JSON around it is
        // counted, and an escaped lone surrogate beside a number too large for a double. Others
        // are well formed but seldom fit the operation they are sent to.
        string body = random.Next(12) switch
        {
            0 => "",
            1 => "{",
            2 => "null",
            3 => "[]",
            4 => new string('[', 5000),
            5 => """{"Key":"Save","Value":"stolen"}""",
            6 => """{"Keys":["Save"],"PlayerId":"someone else"}""",
            7 => """{"Provider":"Device","Credential":""}""",
            8 => $$"""{"Key":"Save","Value":"{{new string('x', Wire.MaxBodyBytes)}}"}""",
            9 => "{\"Key\":\"\\ud800\",\"Value\":1e999}",
            10 => """{"Provider":"Custom","Credential":"x","TitleId":"ELSE"}""",
            _ => """{"Score":2147483647,"MatchId":"none"}""",
        };
        // No choice is the player's exact token under Bearer: it is absent, guessed, one character
        // short, under another scheme, or one character too long.
        string? authorization = random.Next(7) switch
        {
            0 => null,
            1 => "Bearer",
            2 => "Bearer guess",
            3 => $"Bearer {token[..^1]}",
            4 => $"Basic {token}",
            5 => $"Bearer {new string('t', 10_000)}",
            _ => $"Bearer {token}\u00e9",
        };
        var method = random.Next(10) switch
        {
            0 => HttpMethod.Get,
            1 => HttpMethod.Put,
            2 => HttpMethod.Delete,
            _ => HttpMethod.Post,
        };
        // Names the request in a failure message. Both texts can be thousands of characters long,
        // and Math.Min keeps the range within the short ones.
        string what = $"{method} {operation[..Math.Min(40, operation.Length)]} {body[..Math.Min(40, body.Length)]}";

        // One request in twenty goes out as raw bytes, and the choices drawn above are then
        // dropped.
        if (random.Next(20) == 0)
        {
            var (raw, status) = await SendRawAsync(server.Url, random, cancellation);
            return ($"raw {raw}", status);
        }

        using var request = new HttpRequestMessage(method, new Uri(server.Url, Wire.ApiPath + operation));
        // One body in five ends in bytes that UTF-8 never contains, and ByteArrayContent gives it
        // no content type. A third of the others are labelled as plain text.
        request.Content = random.Next(5) == 0
            ? new ByteArrayContent([.. Encoding.UTF8.GetBytes(body), 0xff, 0xfe, 0xc0])
            : new StringContent(body, Encoding.UTF8, random.Next(3) == 0 ? "text/plain" : "application/json");
        if (authorization is not null)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        return (what, (await server.SendAsync(request, cancellation))?.Status);

        T Pick<T>(T[] options) => options[random.Next(options.Length)];
    }

    /// <summary>
    /// Bytes that are hardly HTTP at all, as a scanner sends, which the server must refuse; or a request whose sender hangs
    /// up halfway, which nobody is left to answer (0).
    /// </summary>
    static async Task<(string, int?)> SendRawAsync(Uri server, Random random, CancellationToken cancellation)
    {
        var (request, hangsUp) = random.Next(5) switch
        {
            0 => ("HELLO\r\n\r\n", false),
            1 => ("GET /../../etc/passwd HTTP/1.1\r\nHost: x\r\nConnection: close\r\n\r\n", false),
            2 => ($"POST /api/GetTime HTTP/1.1\r\nHost: x\r\nConnection: close\r\nX-Big: {new string('h', 40_000)}\r\n\r\n",
                false),
            3 => ("POST /api/GetTime HTTP/1.1\r\nHost: x\r\nConnection: close\r\nContent-Length: -5\r\n\r\n", false),
            _ => ("POST /api/Login HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n{\"Provider\"", true),
        };
        using var client = new TcpClient();
        await client.ConnectAsync(server.Host, server.Port, cancellation);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.Latin1.GetBytes(request), cancellation);
        // The 0 is a status and not null, so the storm tallies this request and its sum still
        // comes out.
        if (hangsUp)
        {
            client.Close();
            return (request, 0);
        }

        // The server closes the connection after a refusal, maybe before it has read all, so the answer is what came first.
        var answered = new MemoryStream();
        // Two things can stop the reading: ten seconds for this answer alone, or the end of the
        // whole storm. The filter below swallows the first and lets the second pass to the caller.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        patience.CancelAfter(TimeSpan.FromSeconds(10));
        try
        {
            // A reset connection ends the copy with an IOException, but the bytes that came before
            // it are already in answered and are still judged.
            await stream.CopyToAsync(answered, patience.Token);
        }
        catch (Exception stopped)
            when (stopped is IOException || (stopped is OperationCanceledException && !cancellation.IsCancellationRequested))
        {
        }

        // The status stands after the nine characters of "HTTP/1.1 ", so "HTTP/1.1 400 Bad
        // Request" gives 400. Other text, or none at all, gives null and counts as unanswered.
        string answer = Encoding.Latin1.GetString(answered.ToArray());
        return (request.Split('\r')[0],
            answer.StartsWith("HTTP/1.1 ") && int.TryParse(answer.AsSpan(9, 3), out int status) ? status : null);
    }

    /// <summary>
    /// The device name is part of the credential, so different names sign in to different accounts.
    /// A refused login throws with its error, and the test stops there.
    /// </summary>
    static async Task<string> LoginAsync(ServerProcess server, string device)
    {
        var reply = await server.SendAsync(Call(new Login(IdentityProvider.Device, $"{device} with a long enough secret"), null));
        return reply!.TryRead(out LoginResult? login, out var error)
            ? login.Token
            : throw new InvalidOperationException($"{error}");
    }

    static async Task<string?> ReadAsync(ServerProcess server, string token) =>
        (await server.SendAsync(Call(new GetPlayerData(["Save"]), token)))!.TryRead(out KeyedData? data, out _)
            ? data.Data.GetValueOrDefault("Save")
            : null;

    static BackendCall Call<TAnswer>(IRequest<TAnswer> request, string? token) => BackendCall.For(request, token);

    /// <summary>
    /// Tests the condition before the first delay, so one already met returns at once. One that is
    /// never met ends in the exception that Task.Delay throws on cancellation.
    /// </summary>
    static async Task UntilAsync(Func<bool> condition, CancellationToken cancellation)
    {
        while (!condition())
            await Task.Delay(10, cancellation);
    }

    /// <summary>
    /// The caller owns the storage and must dispose of it after the server.
    /// </summary>
    static IStorage Database(Store store) => store == Store.PostgreSQL ? new Postgres() : new SQLiteFile();

    interface IStorage : IDisposable
    {
        /// <summary>
        /// What the server is started with: a file path for SQLite, a connection string for
        /// PostgreSQL.
        /// </summary>
        string Source { get; }
    }

    sealed class SQLiteFile : IStorage
    {
        readonly TempFolder folder = new();

        public string Source => folder["backend.db"];

        public void Dispose() => folder.Dispose();
    }

    sealed class Postgres : IStorage
    {
        readonly Playtest.Bench.ScratchSchema schema = new();

        public string Source => schema.Connection;

        public void Dispose() => schema.Dispose();
    }

    /// <summary>Runs a theory on a SQLite file and on PostgreSQL, where there is one.</summary>
    sealed class OnEachStoreAttribute : DataAttribute
    {
        public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
            Playtest.Bench.ScratchSchema.IsAvailable ? [[Store.SQLite], [Store.PostgreSQL]] : [[Store.SQLite]];
    }
}
