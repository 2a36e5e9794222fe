using System.Data.Common;

namespace Quillocks.Backend.Storage;

/// <summary>A SQLite or PostgreSQL database. Both run the same SQL, but for their <see cref="Dialect"/>.</summary>
abstract class Database : IDisposable
{
    const int TransactionAttempts = 4;

    public abstract Dialect Dialect { get; }

    public static Database Open(string fileOrConnection)
    {
        Database database = PostgresDatabase.IsConnection(fileOrConnection)
            ? new PostgresDatabase(fileOrConnection)
            : new SqliteDatabase(fileOrConnection);
        try
        {
            database.Transact(Schema.MigrateAsync);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Runs statements that each stand alone.</summary>
    public Task<T> RunAsync<T>(Func<Sql, Task<T>> work) => WithConnectionAsync(connection => work(new Sql(connection, Dialect)));

    public Task RunAsync(Func<Sql, Task> work) => RunAsync(WithResult(work));

    /// <summary>Runs statements that take effect together or not at all. The loser of a deadlock starts again.</summary>
    public async Task<T> TransactAsync<T>(Func<Sql, Task<T>> work)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await WithConnectionAsync(async connection =>
                {
                    await using var transaction = await connection.BeginTransactionAsync();
                    var result = await work(new Sql(connection, Dialect, transaction));
                    await transaction.CommitAsync();
                    return result;
                });
            }
            catch (DbException failure) when (attempt < TransactionAttempts && IsDeadlock(failure))
            {
            }
        }
    }

    public Task TransactAsync(Func<Sql, Task> work) => TransactAsync(WithResult(work));

    /// <summary>For start-up: blocks until the transaction is done.</summary>
    public virtual T Transact<T>(Func<Sql, Task<T>> work) => TransactAsync(work).GetAwaiter().GetResult();

    public abstract void Dispose();

    protected abstract Task<T> WithConnectionAsync<T>(Func<DbConnection, Task<T>> work);

    protected virtual bool IsDeadlock(DbException failure) => false;

    static Func<Sql, Task<bool>> WithResult(Func<Sql, Task> work) => async sql =>
    {
        await work(sql);
        return true;
    };
}
