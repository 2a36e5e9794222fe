using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using Quillocks.Protocol;

namespace Quillocks.Backend.Tests.Support;

/// <summary>
/// The server program in a process of its own on a loopback port, which can be killed as a crash or the system would.
/// Its line tells an answer that came over the wire from a server that could not be reached.
/// </summary>
sealed class ServerProcess : IDisposable
{
    const string DatabaseVariable = "QUILLOCKS_DATABASE";
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(1);

    readonly string database;
    readonly ConcurrentQueue<string> output = new();
    readonly HttpClient http = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        RequestHeaderEncodingSelector = (_, _) => Encoding.Latin1,
    })
    {
        Timeout = TimeSpan.FromMinutes(1),
    };

    Process? process;

    ServerProcess(string database) => this.database = database;

    public Uri Url { get; private set; } = null!;

    /// <summary>What the server wrote, in all its runs.</summary>
    public IEnumerable<string> Output => output;

    /// <summary>What it logged as its own failures.</summary>
    public IEnumerable<string> Faults => output.Where(line => line.StartsWith("fail:") || line.StartsWith("crit:"));

    /// <param name="database">
    /// A SQLite file or a PostgreSQL connection, passed as the operator is told to pass a password.
    /// </param>
    public static ServerProcess Start(string database)
    {
        var server = new ServerProcess(database);
        server.Start();
        return server;
    }

    /// <summary>Starts the server again, on another port: the database is all that it keeps.</summary>
    public void Start()
    {
        string name = OperatingSystem.IsWindows() ? "Quillocks.Server.exe" : "Quillocks.Server";
        string program = Path.Combine(AppContext.BaseDirectory, name);
        var start = new ProcessStartInfo(program, ["serve", "--urls", "http://127.0.0.1:0", "--rate", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [DatabaseVariable] = database },
        };
        process = Process.Start(start)!;
        var listening = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        process.OutputDataReceived += (_, line) => Keep(line.Data, listening);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, listening);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!listening.Task.Wait(StartPatience))
            throw new TimeoutException($"The server did not start: {string.Join('\n', output)}");
        Url = new Uri(listening.Task.Result);
    }

    /// <summary>SIGKILL: no request is finished, no connection closed, nothing flushed.</summary>
    public void Kill()
    {
        process!.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        process = null;
    }

    /// <summary>Null when no server answered at all, as while it is down.</summary>
    public async Task<BackendReply?> SendAsync(BackendCall call, CancellationToken cancellation = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Url, Wire.ApiPath + call.Operation))
        {
            Content = new StringContent(call.Body, Encoding.UTF8, "application/json"),
        };
        if (call.Token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", call.Token);
        return await SendAsync(request, cancellation) is { } answer ? new BackendReply(answer.Status, answer.Body) : null;
    }

    /// <summary>Any request at all; null when no answer came.</summary>
    public async Task<(int Status, string Body)?> SendAsync(HttpRequestMessage request, CancellationToken cancellation = default)
    {
        try
        {
            using var response = await http.SendAsync(request, cancellation);
            return ((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
        }
        catch (HttpRequestException)
        {
            return null;
        }
        catch (TaskCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // A request that a killed server took and never answered runs out of time: no answer either, to try again.
            return null;
        }
    }

    public void Dispose()
    {
        if (process is not null)
            Kill();
        http.Dispose();
    }

    void Keep(string? line, TaskCompletionSource<string> listening)
    {
        if (line is null)
            return;
        output.Enqueue(line);
        const string Listening = "Listening on ";
        if (line.StartsWith(Listening))
            listening.TrySetResult(line[Listening.Length..].Split(' ')[0]);
    }
}
