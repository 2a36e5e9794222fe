/*
 * Starts the server with "dotnet run" on a fresh schema, and reads its output until it tells the
 * address it listens on. From then on requests go to that address over HTTP, and an error reply
 * becomes an exception. Disposing stops the server before its schema is dropped.
 */
using System.Diagnostics;
using Quillocks.Desktop;
using Quillocks.Engine.Storage;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Bench;

/// <summary>The real server in a process of its own, on loopback and an empty PostgreSQL schema, with no rate limit.</summary>
sealed class BenchServer : IDisposable
{
    const string Listening = "Listening on ";

    /// <summary>
    /// Initialised before the constructor's body, so without a database the refusal comes before a
    /// process is started.
    /// </summary>
    readonly ScratchSchema schema = ScratchSchema.IsAvailable ? new() : throw new StartupException(ScratchSchema.HowToGetOne);
    readonly Process process;
    readonly HttpTransport transport;

    public BenchServer()
    {
        string project = Path.Combine(ContentIndex.Shipped.Folder, "..", "src", "Server");
        // Port 0 lets the system pick a free one, so several servers can run side by side; the
        // real port is known only from the output.
        process = Process.Start(new ProcessStartInfo(
            "dotnet",
            ["run", "-c", "Release", "--project", project, "--", "serve", "--urls", "http://127.0.0.1:0", "--rate", "0"])
        {
            RedirectStandardOutput = true,
            Environment = { ["QUILLOCKS_DATABASE"] = Connection },
        })!;

        string? line;
        do
        {
            // Lines before the awaited one are skipped. Null means that the output has closed, so
            // the address can no longer come.
            line = process.StandardOutput.ReadLine() ?? throw new StartupException("The server did not start.");
        }
        while (!line.StartsWith(Listening, StringComparison.Ordinal));
        transport = new HttpTransport(new Uri(line[Listening.Length..]));
    }

    public string Connection => schema.Connection;

    public Task<LoginResult> LoginAsync(string device) => AskAsync(new Login(IdentityProvider.Device, device), null);

    public async Task<TAnswer> AskAsync<TAnswer>(IRequest<TAnswer> request, LoginResult? login) where TAnswer : class
    {
        var reply = await transport.SendAsync(BackendCall.For(request, login?.Token), CancellationToken.None);
        return reply.TryRead(out TAnswer? answer, out var error) ? answer : throw new InvalidOperationException(error.Message);
    }

    public void Dispose()
    {
        transport.Dispose();
        // The server runs as a child of "dotnet run", so killing that process alone could leave it
        // running and still connected to the schema.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        schema.Dispose();
    }
}
