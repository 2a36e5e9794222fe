using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Events;

/// <summary>A player's league, from 0, and whether they have yet to hear that they moved up to it.</summary>
readonly record struct Standing(int League, bool JustAdvanced)
{
    /// <param name="locking">One of the dialect's locks, when the transaction builds on the answer.</param>
    public static async Task<Standing> ReadAsync(Sql sql, string playerId, string locking = "")
    {
        var (league, advanced) = await sql.FirstAsync<(int, int)>(
            $"SELECT league, league_advanced FROM players WHERE id = @playerId {locking}", new { playerId });
        return new Standing(league, advanced != 0);
    }

    public Task WriteAsync(Sql sql, string playerId) => sql.ChangeAsync(
        "UPDATE players SET league = @League, league_advanced = @advanced WHERE id = @playerId",
        new { League, advanced = JustAdvanced ? 1 : 0, playerId });
}
