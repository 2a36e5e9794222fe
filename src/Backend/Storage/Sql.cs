using System.Data.Common;
using Dapper;

namespace Quillocks.Backend.Storage;

/// <summary>Runs statements on a borrowed connection. Values always travel as parameters; rows are read into tuples.</summary>
sealed class Sql(DbConnection connection, Dialect dialect, DbTransaction? transaction = null)
{
    public Dialect Dialect => dialect;

    /// <summary>Runs a statement and tells whether it changed any row.</summary>
    public async Task<bool> ChangeAsync(string statement, object? values = null) =>
        await connection.ExecuteAsync(statement, values, transaction) > 0;

    /// <summary>The first row, or the type's default when there is none.</summary>
    public Task<T?> FirstAsync<T>(string query, object? values = null) =>
        connection.QueryFirstOrDefaultAsync<T>(query, values, transaction);

    public async Task<List<T>> ListAsync<T>(string query, object? values = null) =>
        (await connection.QueryAsync<T>(query, values, transaction)).AsList();

    public async Task<bool> AnyAsync(string query, object? values = null) => await FirstAsync<long?>(query, values) is not null;

    /// <summary>
    /// An expression for a row's place among those of its owner, newest last, for a table whose rows have a turn. Rows
    /// added in one second still have an order.
    /// </summary>
    /// <param name="owner">A condition that picks the owner's rows.</param>
    public static string NextTurn(string table, string owner) =>
        $"(SELECT coalesce(max(turn), 0) + 1 FROM {table} WHERE {owner})";

    /// <summary>
    /// Deletes the oldest rows of one owner beyond the newest <paramref name="kept"/>, by their turns, so that what a
    /// player can add stays within a number.
    /// </summary>
    /// <param name="key">A column that tells the owner's rows apart.</param>
    public Task<bool> KeepNewestAsync(string table, string owner, string key, int kept, object values) =>
        ChangeAsync(
            $"""
            DELETE FROM {table} WHERE {owner} AND {key} IN (
                SELECT {key} FROM {table} WHERE {owner} ORDER BY turn DESC LIMIT {long.MaxValue} OFFSET {kept})
            """, values);

    /// <summary>An expression for a sum that stops at the largest number the game can hold.</summary>
    public static string SaturatingSum(string a, string b) =>
        $"CASE WHEN {a} + {b} > {int.MaxValue} THEN {int.MaxValue} ELSE {a} + {b} END";
}
