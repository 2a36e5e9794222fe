/*
 * Shares one SQLite connection among all callers by letting one piece of work use it at a time.
 * WithConnectionAsync and Dispose both take the same semaphore, so closing waits for running work.
 */
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quillocks.Backend.Storage;

/// <summary>A database in a file or in memory, behind one connection that callers take in turn.</summary>
sealed class SqliteDatabase : Database
{
    /// <summary>
    /// Not re-entrant: work that asks this database for the connection again would wait on itself
    /// forever.
    /// </summary>
    readonly SemaphoreSlim turn = new(1);
    readonly SqliteConnection connection;

    public SqliteDatabase(string file)
    {
        // Without pooling, disposing the connection really closes the file.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL");
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose.
            connection.Dispose();
            throw;
        }
    }

    public override Dialect Dialect { get; } = new("INTEGER PRIMARY KEY AUTOINCREMENT", "", "", "SELECT 1", StatementTriggers: false);

    public override void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        // Lets callers still waiting go on, to meet the check in WithConnectionAsync.
        turn.Release();
    }

    protected override async Task<T> WithConnectionAsync<T>(Func<DbConnection, Task<T>> work)
    {
        await turn.WaitAsync();
        try
        {
            // Checked only once the turn is held, as Dispose may have run during the wait.
            ObjectDisposedException.ThrowIf(connection.State != System.Data.ConnectionState.Open, this);
            return await work(connection);
        }
        finally
        {
            turn.Release();
        }
    }
}
