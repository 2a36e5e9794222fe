using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>How many accounts and profiles one origin makes in a day. Calls made in process have no origin, and no limit.</summary>
sealed class NewAccounts(TimeProvider clock)
{
    const int DefaultADay = 100;
    const long SecondsADay = 24 * 60 * 60;

    /// <summary>The most that one origin makes in a day, or null for no limit.</summary>
    public int? MostADay { get; set; } = DefaultADay;

    /// <summary>Counts one more, in the transaction that makes it, or refuses it.</summary>
    public async Task CountAsync(Sql sql, string origin)
    {
        if (origin == "" || MostADay is not { } most)
        {
            return;
        }

        // Counted by the day, and forgotten the day after, so that no address is kept for long.
        var values = new { origin, day = clock.UnixNow() / SecondsADay, most };
        await sql.ChangeAsync("DELETE FROM new_accounts WHERE day < @day", values);
        Require.That(await sql.ChangeAsync(
            """
            INSERT INTO new_accounts VALUES (@origin, @day, 1)
            ON CONFLICT (origin, day) DO UPDATE SET made = new_accounts.made + 1 WHERE new_accounts.made < @most
            """, values), ErrorCode.TooManyRequests, "Too many new accounts have been made from here today.");
    }
}
