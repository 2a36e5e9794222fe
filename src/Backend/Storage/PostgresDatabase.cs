using System.Data.Common;
using System.Text.RegularExpressions;
using Npgsql;

namespace Quillocks.Backend.Storage;

/// <summary>A PostgreSQL database, which any number of servers may share.</summary>
sealed partial class PostgresDatabase(string connectionString) : Database
{
    const int PreparedStatements = 128;
    const int DefaultPoolSize = 32;

    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(WithDefaults(connectionString));

    public override Dialect Dialect { get; } =
        new("BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY", "FOR UPDATE", "FOR SHARE", "SELECT pg_advisory_xact_lock(1)",
            StatementTriggers: true);

    public static bool IsConnection(string text) => NamesHost().IsMatch(text);

    // On the thread pool, so that the work never waits for the thread that is waiting for it.
    public override T Transact<T>(Func<Sql, Task<T>> work) => Task.Run(() => TransactAsync(work)).GetAwaiter().GetResult();

    public override void Dispose() => source.Dispose();

    protected override async Task<T> WithConnectionAsync<T>(Func<DbConnection, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(connection);
    }

    protected override bool IsDeadlock(DbException failure) => failure.SqlState == PostgresErrorCodes.DeadlockDetected;

    /// <summary>Puts our defaults first, where the operator's own settings override them.</summary>
    static string WithDefaults(string connectionString) =>
        $"Max Auto Prepare={PreparedStatements};No Reset On Close=true;Maximum Pool Size={DefaultPoolSize};{connectionString}";

    [GeneratedRegex(@"(^|;)\s*(Host|Server)\s*=", RegexOptions.IgnoreCase)]
    private static partial Regex NamesHost();
}
