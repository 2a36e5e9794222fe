using Microsoft.Data.Sqlite;

namespace Quillocks.Backend.Tests;

public class OutOfSpaceTests
{
    /// <summary>The game tells its player of a database that can grow no more, and takes any other failure as a fault.</summary>
    [Fact]
    public void ADatabaseThatCannotGrowIsToldApartFromOtherFailures()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Run("PRAGMA max_page_count = 4; CREATE TABLE filler (bytes BLOB)");

        var full = Assert.Throws<SqliteException>(() =>
        {
            for (int row = 0; row < 100; row++)
                Run("INSERT INTO filler VALUES (zeroblob(4096))");
        });
        var other = Assert.Throws<SqliteException>(() => Run("SELECT * FROM missing"));

        Assert.Equal((true, false), (GameBackend.IsOutOfSpace(full), GameBackend.IsOutOfSpace(other)));

        void Run(string statement)
        {
            using var command = connection.CreateCommand();
            command.CommandText = statement;
            command.ExecuteNonQuery();
        }
    }
}
