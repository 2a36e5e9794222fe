/*
 * Logs in 32 clients, then has them write one save repeatedly, taking turns between the server and
 * CloudData.WriteStatement run directly on that server's database. RateAsync turns each turn into
 * writes a second. Measure blocks on the asynchronous work and returns the median of each path's
 * measured rounds.
 */
using System.Diagnostics;
using Quillocks.Backend.Data;
using Quillocks.Backend.Storage;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Bench;

/// <summary>Cloud saves a second through the server, beside the same statement sent straight to its PostgreSQL.</summary>
sealed class WritesBenchmark : IBenchmark
{
    const int Clients = 32;
    const int SaveBytes = 3000;
    const int WarmUpRounds = 3;
    const int MeasuredRounds = 5;
    const string Key = "PlayerSaveData";
    static readonly TimeSpan Round = TimeSpan.FromSeconds(1.5);

    public string Name => "writes";

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        using var server = new BenchServer();
        using var database = Database.Open(server.Connection);
        var logins = await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => server.LoginAsync($"client {client}")));

        // Like a real save, cipher text that no database can compress.
        byte[] bytes = new byte[SaveBytes];
        // The fixed seed gives the same 3000 bytes on each run; in Base64 they become 4000
        // characters.
        new Random(1).NextBytes(bytes);
        string save = Convert.ToBase64String(bytes);

        // The two take turns, so that other work on the machine weighs on both alike.
        List<double> served = [], direct = [];
        // Eight rounds of two 1.5 second turns take at least 24 seconds; Skip drops the first
        // three rounds from both medians.
        for (int round = 0; round < WarmUpRounds + MeasuredRounds; round++)
        {
            served.Add(await RateAsync(logins, login => server.AskAsync(new SetPlayerData(Key, save), login)));
            direct.Add(await RateAsync(logins, login => database.RunAsync(
                sql => sql.ChangeAsync(CloudData.WriteStatement, new { login.Profile.PlayerId, Key, Value = save }))));
        }

        return
        [
            Figure.Median("server_writes_per_s", served.Skip(WarmUpRounds)),
            Figure.Median("database_writes_per_s", direct.Skip(WarmUpRounds)),
        ];
    }

    static async Task<double> RateAsync(LoginResult[] logins, Func<LoginResult, Task> write)
    {
        int writes = 0;
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(logins.Select(async login =>
        {
            // The clock is read only between writes, so a write begun just in time still finishes
            // and counts. The rate therefore divides by the time really elapsed: 9600 writes in
            // 1.6 seconds give 6000.
            while (watch.Elapsed < Round)
            {
                await write(login);
                // Clients may resume on different threads, where a plain increment could lose
                // counts.
                Interlocked.Increment(ref writes);
            }
        }));
        return writes / watch.Elapsed.TotalSeconds;
    }
}
