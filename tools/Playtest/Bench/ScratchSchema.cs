/*
 * Creates a schema on construction and drops it on disposal; its connection string sets the search
 * path, so table names without a schema resolve inside it.
 */
using Dapper;
using Npgsql;

namespace Quillocks.Playtest.Bench;

/// <summary>An empty schema on the PostgreSQL that scripts/with-postgres.sh started, dropped when it is disposed.</summary>
sealed class ScratchSchema : IDisposable
{
    public const string HowToGetOne = "This needs PostgreSQL: run it through scripts/with-postgres.sh.";

    /// <summary>
    /// The "N" format has no hyphens, so the name needs no quotes in the statements.
    /// </summary>
    readonly string name = $"scratch_{Guid.NewGuid():N}";

    public ScratchSchema() => Execute($"CREATE SCHEMA {name}");

    public static bool IsAvailable => !string.IsNullOrEmpty(Server);

    public string Connection => $"{Server};Search Path={name}";

    static string? Server => Environment.GetEnvironmentVariable("QUILLOCKS_POSTGRES");

    /// <summary>
    /// PostgreSQL refuses to drop a schema that still holds tables unless CASCADE is given.
    /// </summary>
    public void Dispose() => Execute($"DROP SCHEMA {name} CASCADE");

    static void Execute(string statement)
    {
        using var connection = new NpgsqlConnection(Server);
        connection.Execute(statement);
    }
}
