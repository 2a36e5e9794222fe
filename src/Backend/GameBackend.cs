using System.Data.Common;
using Microsoft.Data.Sqlite;
using Quillocks.Backend.Accounts;
using Quillocks.Backend.Data;
using Quillocks.Backend.Events;
using Quillocks.Backend.Mail;
using Quillocks.Backend.Push;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Statistics;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend;

/// <summary>
/// The whole backend on one database. It is its own transport: on SQLite a call is answered before it returns, on the
/// caller's thread.
/// </summary>
public sealed class GameBackend : IBackendTransport, IDisposable
{
    /// <summary>The name of a database that lives and ends with its backend.</summary>
    public const string InMemory = ":memory:";

    const int SqliteFull = 13;

    readonly Database database;
    readonly Router router;
    readonly NewAccounts newAccounts;

    GameBackend(BackendContent content, Database database, TimeProvider deviceClock, IdSource ids)
    {
        this.database = database;
        var clock = new FlooredClock(deviceClock);
        var calendar = new EventCalendar(content, clock);
        var tokens = new Tokens(database, clock, ids);
        var closing = new LeagueClosing(database, content.League, calendar, clock);
        closing.HoldClockPastClosedWeeks();
        var inventory = new Inventory(database, content.Mail, closing);
        var store = new Store(database, content.Store);
        var readOnlyData = new ReadOnlyData(database, content.Store.SpecialOffers, clock);
        var push = new PushService(database);
        var matches = new Matches(database, clock);
        var league = new League(database, content.League, calendar, closing, matches);

        newAccounts = new NewAccounts(clock);
        router = new Router(tokens,
        [
            new AccountService(database, tokens, inventory, newAccounts, clock, ids),
            new Profiles(database, tokens, newAccounts, clock, ids),
            new Achievements(database, tokens, content.Achievements, clock),
            new CloudData(database, league),
            new TitleData(content, calendar),
            new PlayerStatisticsService(database, content.Statistics, calendar),
            new Leaderboards(database, calendar, closing),
            new CommunityBoss(database, calendar, matches),
            new LeagueTransfer(database, closing),
            readOnlyData, inventory, store, push, matches, league,
        ]);
        Operator = new Operator(database, readOnlyData, inventory, store, push);
    }

    /// <summary>Raised for a failure of the backend itself, which the caller only learns of as a 5xx answer.</summary>
    public event Action<Exception>? Faulted;

    public Operator Operator { get; }

    /// <summary>
    /// New accounts and profiles that one origin may make in a day, or null for no limit. Calls made in process have no
    /// origin, and no such limit.
    /// </summary>
    public int? NewAccountsADay
    {
        get => newAccounts.MostADay;
        set => newAccounts.MostADay = value;
    }

    internal IEnumerable<Type> RequestTypes => router.RequestTypes;

    /// <summary>Opens the database, and creates or migrates its schema.</summary>
    /// <param name="database">A SQLite file, <see cref="InMemory"/>, or a PostgreSQL connection string.</param>
    /// <param name="seed">Makes ids and tokens repeatable, and so guessable: for tests only.</param>
    public static GameBackend Open(BackendContent content, string database, TimeProvider? clock = null, int? seed = null)
    {
        var opened = Database.Open(database);
        try
        {
            // Seeded ids start somewhere else at each opening, or they would meet their own earlier selves.
            var ids = seed is { } first ? IdSource.Seeded(first, Settings.CountOpening(opened)) : IdSource.Secure;
            return new GameBackend(content, opened, clock ?? TimeProvider.System, ids);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Whether a failure that <see cref="Faulted"/> tells of is the database's disk, or its file, being full.</summary>
    public static bool IsOutOfSpace(Exception fault) => fault is SqliteException { SqliteErrorCode: SqliteFull };

    /// <summary>Whether opening this database would create a file.</summary>
    public static bool IsMissingFile(string database) => !PostgresDatabase.IsConnection(database) && !File.Exists(database);

    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) =>
        AnswerAsync(() => router.DispatchAsync(call));

    /// <summary>Succeeds when the database answers.</summary>
    public Task<BackendReply> CheckHealthAsync() => AnswerAsync(async () =>
    {
        await database.RunAsync(sql => sql.FirstAsync<long>("SELECT version FROM schema_version"));
        return BackendReply.Success(new { Status = "ok" });
    });

    public void Dispose() => database.Dispose();

    async Task<BackendReply> AnswerAsync(Func<Task<BackendReply>> work)
    {
        try
        {
            return await work();
        }
        catch (RefusalException refusal)
        {
            return BackendReply.Failure(refusal.Code, refusal.Message);
        }
        catch (Exception fault)
        {
            Faulted?.Invoke(fault);
            return fault is DbException { IsTransient: true }
                ? BackendReply.Failure(ErrorCode.Unreachable, "The server is busy. Try again later.")
                : BackendReply.Failure(ErrorCode.ServerFault, "Something went wrong on the server.");
        }
    }
}
