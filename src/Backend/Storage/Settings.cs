namespace Quillocks.Backend.Storage;

/// <summary>Named numbers that belong to the whole database. One that was never written is 0.</summary>
static class Settings
{
    const string Openings = "Openings";

    public static Task<long> ReadAsync(Sql sql, string name) =>
        sql.FirstAsync<long>("SELECT value FROM settings WHERE name = @name", new { name });

    public static Task WriteAsync(Sql sql, string name, long value) => sql.ChangeAsync(
        "INSERT INTO settings VALUES (@name, @value) ON CONFLICT (name) DO UPDATE SET value = @value", new { name, value });

    /// <summary>Counts one more opening of the database and gives its number.</summary>
    public static int CountOpening(Database database) => database.Transact(sql => sql.FirstAsync<int>(
        "INSERT INTO settings VALUES (@Openings, 1) ON CONFLICT (name) DO UPDATE SET value = settings.value + 1 RETURNING value",
        new { Openings }));
}
