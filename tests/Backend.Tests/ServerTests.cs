/*
 * Tests the server from its operator's side: the command line, the health check, the rate limit,
 * and what players keep through a lost connection or a restart. RunAsync carries out commands
 * inside the test process, against a database that a Deployment may be serving at that moment.
 * Their effect is then read back through a player's own requests, which shows that the running
 * backend took notice.
 */
using System.CommandLine;
using System.Net;
using Quillocks.Backend.Storage;
using Quillocks.Server;

namespace Quillocks.Backend.Tests;

public class ServerTests
{
    [Theory, InProcess, OverHttp]
    public async Task TheOperatorsCommandsReachARunningBackend(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var player = await backend.LoginAsync("phone");
        await player.AskAsync(new RegisterPushDevice("device"));
        string[][] commands =
        [
            ["set", player.Id, "LevelBalancing", "-2"],
            ["mail", player.Id, "Sorry"],
            ["push", "Hi", "All well?"],
            ["store", "off"],
        ];
        // The device was registered before this, so that the push has somebody to reach. Each
        // command must both succeed and write no error.
        foreach (string[] command in commands)
        {
            Assert.Equal((0, ""), await RunAsync(backend.Source, command));
        }

        Assert.Equal("-2", (await player.AskAsync(new GetReadOnlyData(["LevelBalancing"]))).Data["LevelBalancing"]);
        Assert.Equal("DVG02", (await player.MailAsync())[^1].ItemClass);
        Assert.Equal([new("Hi", "All well?")], (await player.AskAsync(new PollPushMessages("device"))).Messages);
        Assert.False((await player.AskAsync(new GetStoreCatalog())).IsOpen);

        Assert.Equal((1, "There is no player NOBODY."), await RunAsync(backend.Source, "mail", "NOBODY", "Sorry"));
        Assert.Equal(1, (await RunAsync(backend.Source, "mail", player.Id, "HCOgift.-1")).ExitCode);
    }

    /// <summary>
    /// A mistyped path must fail without leaving a new file behind, and a database with a schema
    /// newer than the program knows must be refused by number.
    /// </summary>
    [Fact]
    public async Task AWrongDatabaseIsReportedAndLeftAlone()
    {
        using var folder = new TempFolder();
        Assert.Equal(1, (await RunAsync(folder["typo.db"], "store", "off")).ExitCode);
        Assert.Empty(Directory.GetFiles(folder.Root));

        using (var database = Database.Open(folder["newer.db"]))
        {
            await database.RunAsync(sql => sql.ChangeAsync("UPDATE schema_version SET version = 999"));
        }

        // This call returns only because serving is refused; a server that started would run on.
        Assert.Contains("schema 999", (await RunAsync(folder["newer.db"], "serve")).Errors);
    }

    [Theory, OverHttp]
    public async Task HealthAnswersAndFloodsAreTurnedAway(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting, rate: 1);
        using var http = new HttpClient { BaseAddress = backend.Url };
        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync("health")).StatusCode);

        // These callers bring no token, so a request that gets past the limit is answered
        // Unauthorized and one that does not TooManyRequests. Both must occur.
        var flood = await Task.WhenAll(
            Enumerable.Range(0, RateLimits.BurstSeconds * 20).Select(_ => backend.Stranger().TryAsync(new GetTime())));
        Assert.Equal([ErrorCode.Unauthorized, ErrorCode.TooManyRequests], flood.Distinct().Order());
    }

    [Theory, OverHttp]
    public async Task ALostDatabaseConnectionIsAnErrorAndThenForgotten(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        // The unique name marks this instance's connections, so that the query below cuts them and
        // spares those of the other openings.
        string name = $"severed-{Guid.NewGuid()}";
        using var instance = GameBackend.Open(Deployment.Content, $"{backend.Source};Application Name={name}");
        var player = await new Player(instance).LoginAsync(IdentityProvider.Device, "phone");
        await player.AskAsync(new SetPlayerData("Save", "kept"));

        using var database = Database.Open(backend.Source);
        // The second argument waits up to 10,000 ms for each connection's process to end, so that
        // the next request meets a severed connection and not a dying one.
        await database.RunAsync(sql => sql.ListAsync<bool>(
            "SELECT pg_terminate_backend(pid, 10000) FROM pg_stat_activity WHERE application_name = @name", new { name }));

        Assert.Equal(ErrorCode.Unreachable, await player.TryAsync(new GetPlayerData(["Save"])));
        Assert.Equal("kept", await player.ReadAsync("Save"));
    }

    [Theory, OverHttp]
    public async Task ARestartInMidPlayLosesNoAcknowledgedWrite(Hosting hosting)
    {
        await using var backend = await Deployment.StartAsync(hosting);
        var players = await Race.RunAsync(runner => backend.LoginAsync($"player {runner}"));
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var writers = Race.RunAsync(async runner =>
        {
            int acknowledged = 0;
            // TryAsync gives null on success, so the first error, brought by the stop, ends the
            // writer.
            while (await players[runner].TryAsync(new SetPlayerData("Save", $"{acknowledged + 1}")) is null)
            {
                // One writer at ten is enough to go on. Others may reach it too, hence
                // TrySetResult, which tolerates a second call.
                if (++acknowledged == 10)
                {
                    busy.TrySetResult();
                }
            }

            return acknowledged;
        });

        // Should all writers fail before ten writes, they finish first and this fails, instead of
        // waiting for a signal that cannot come.
        Assert.Same(busy.Task, await Task.WhenAny(busy.Task, writers));
        await backend.StopAsync();
        int[] lastAcknowledged = await writers;
        await backend.StartAsync();

        foreach (var (player, last) in players.Zip(lastAcknowledged))
        {
            // One more than acknowledged is allowed: after 12 acknowledgements, 13 may have been
            // stored while its answer was lost. Less than 12 would be a lost write.
            Assert.InRange(int.Parse(await player.ReadAsync("Save") ?? "0"), last, last + 1);
        }
    }

    /// <summary>
    /// Output is dropped and errors are caught, trimmed so that a silent command gives an empty
    /// string.
    /// </summary>
    static async Task<(int ExitCode, string Errors)> RunAsync(string database, params string[] command)
    {
        var console = new InvocationConfiguration { Output = TextWriter.Null, Error = new StringWriter() };
        int exitCode = await ServerCommands.Create().Parse([.. command, "--database", database]).InvokeAsync(console);
        return (exitCode, $"{console.Error}".Trim());
    }
}
