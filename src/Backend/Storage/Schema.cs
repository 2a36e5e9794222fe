/*
 * Brings the database from whatever version it holds to the newest one this program knows, when
 * MigrateAsync is called with a Sql. It reads the stored number, then takes the later entries of
 * Steps in order; After supplies program code for a version whose SQL alone is not enough. The
 * number is stored again after each step, so the schema_version table says where the next run
 * begins. No transaction is opened here: whether a failed step is undone rests on the Sql that the
 * caller passes in.
 */
using Quillocks.Backend.Accounts;
using Quillocks.Backend.Statistics;

namespace Quillocks.Backend.Storage;

/// <summary>The tables. Times are Unix seconds, and no secret is stored but as a hash.</summary>
static class Schema
{
    /// <summary>Brings the database up to date and gives its version.</summary>
    public static async Task<int> MigrateAsync(Sql sql)
    {
        // Comes before the version is read, since the number found must still hold while the steps
        // below run.
        await sql.ChangeAsync(sql.Dialect.LockSchema);
        // Has to work on a new database and an old one alike, because it runs before anything is
        // known about the version.
        await sql.ChangeAsync("CREATE TABLE IF NOT EXISTS schema_version (version BIGINT NOT NULL)");
        // A new database has no row here, so FirstAsync gives 0 and the loop starts with the first
        // step.
        int found = await sql.FirstAsync<int>("SELECT version FROM schema_version");
        // A step's place in the array is its version, so a new step goes at the end; one put in
        // between would shift the numbers that databases already hold. The dialect is needed for
        // the key type and the rank tree.
        string[] steps = Steps(sql.Dialect);
        // A database from a newer program is refused before any step or skeleton work touches its
        // data. With four steps, a stored 5 throws, while a stored 4 passes and skips the loop.
        if (found > steps.Length)
        {
            throw new InvalidDataException($"The database has schema {found}, and this program knows only {steps.Length}.");
        }

        // Versions count from 1 and the array from 0. With 2 found and four steps, versions 3 and
        // 4 run, from steps[2] and steps[3].
        for (int version = found + 1; version <= steps.Length; version++)
        {
            await sql.ChangeAsync(steps[version - 1]);
            // Follows the SQL because the code may need what it made: version 4 adds the skeleton
            // column, which is null in every old row until StoreSkeletonsAsync runs. Its unique
            // index can be made before that, as nulls do not clash. For other versions After gives
            // null, and a completed task is awaited instead.
            await (After(version)?.Invoke(sql) ?? Task.CompletedTask);
            // The table has no key, so the old row must go before the new one is added; otherwise
            // rows would pile up and the read above could pick an outdated number.
            await sql.ChangeAsync("DELETE FROM schema_version");
            await sql.ChangeAsync("INSERT INTO schema_version VALUES (@version)", new { version });
        }

        // Runs on every call, even when no step was due, and needs the skeleton column that
        // version 4 adds, so it stays after the loop.
        await Profiles.RenewSkeletonsAsync(sql);
        return steps.Length;
    }

    /// <summary>One step for each version. A released step is never edited: a change is a new step.</summary>
    static string[] Steps(Dialect dialect) =>
    [
        $"""
        CREATE TABLE settings (name TEXT PRIMARY KEY, value BIGINT NOT NULL);

        CREATE TABLE players (
            id TEXT PRIMARY KEY, created_at BIGINT NOT NULL, display_name TEXT,
            league BIGINT NOT NULL DEFAULT 0, league_advanced BIGINT NOT NULL DEFAULT 0, bought_offer_round BIGINT);
        CREATE TABLE identities (
            provider TEXT NOT NULL, hash TEXT NOT NULL, player_id TEXT NOT NULL, PRIMARY KEY (provider, hash));
        CREATE INDEX identities_by_player ON identities (player_id);
        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY, kind TEXT NOT NULL, owner_id TEXT NOT NULL, previous_owner_id TEXT,
            expires_at BIGINT NOT NULL);
        CREATE INDEX tokens_by_owner ON tokens (owner_id);

        CREATE TABLE profiles (
            id TEXT PRIMARY KEY, name TEXT NOT NULL, folded_name TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL,
            guesses BIGINT NOT NULL DEFAULT 0, guessed_at BIGINT NOT NULL DEFAULT 0);
        CREATE TABLE achievements (
            profile_id TEXT NOT NULL, name TEXT NOT NULL, unlocked_at BIGINT NOT NULL, PRIMARY KEY (profile_id, name));

        CREATE TABLE player_data (
            player_id TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player_id, name));
        CREATE TABLE read_only_data (
            player_id TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player_id, name));
        CREATE TABLE statistics (
            player_id TEXT NOT NULL, name TEXT NOT NULL, value BIGINT NOT NULL, PRIMARY KEY (player_id, name));

        CREATE TABLE inventory (
            id {dialect.SerialKey}, player_id TEXT NOT NULL, item_id TEXT NOT NULL, item_class TEXT NOT NULL, contents TEXT);
        CREATE INDEX inventory_by_player ON inventory (player_id, id);
        CREATE TABLE orders (
            player_id TEXT NOT NULL, id TEXT NOT NULL, product_id TEXT NOT NULL, PRIMARY KEY (player_id, id));

        CREATE TABLE push_messages (id {dialect.SerialKey}, device_hash TEXT, title TEXT NOT NULL, body TEXT NOT NULL);
        CREATE TABLE push_devices (hash TEXT PRIMARY KEY, player_id TEXT NOT NULL, last_message_id BIGINT NOT NULL);

        CREATE TABLE matches (
            player_id TEXT NOT NULL, id TEXT NOT NULL, logged_at BIGINT NOT NULL, scored BIGINT NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, id));
        CREATE TABLE scores (
            statistic TEXT NOT NULL, week BIGINT NOT NULL, player_id TEXT NOT NULL, league BIGINT NOT NULL,
            value BIGINT NOT NULL, reached_at BIGINT NOT NULL, PRIMARY KEY (statistic, week, player_id));
        CREATE INDEX scores_by_rank ON scores (statistic, week, league, value DESC, reached_at, player_id);
        CREATE TABLE totals (name TEXT NOT NULL, week BIGINT NOT NULL, value BIGINT NOT NULL, PRIMARY KEY (name, week));
        CREATE TABLE league_weeks (week BIGINT PRIMARY KEY, closed BIGINT NOT NULL DEFAULT 0);
        """,
        """
        CREATE TABLE sign_in_guesses (
            name_hash TEXT NOT NULL, origin TEXT NOT NULL, guesses BIGINT NOT NULL, guessed_at BIGINT NOT NULL,
            PRIMARY KEY (name_hash, origin));
        CREATE INDEX sign_in_guesses_by_time ON sign_in_guesses (guessed_at);
        ALTER TABLE push_devices ADD COLUMN turn BIGINT NOT NULL DEFAULT 0;
        CREATE INDEX push_devices_by_player ON push_devices (player_id);
        ALTER TABLE orders ADD COLUMN turn BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE tokens ADD COLUMN turn BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE matches ADD COLUMN turn BIGINT NOT NULL DEFAULT 0;
        ALTER TABLE matches ADD COLUMN score BIGINT;
        ALTER TABLE matches ADD COLUMN scored_at BIGINT;
        CREATE TABLE new_accounts (origin TEXT NOT NULL, day BIGINT NOT NULL, made BIGINT NOT NULL, PRIMARY KEY (origin, day));
        """,
        RankTree.Schema(dialect),
        """
        ALTER TABLE profiles ADD COLUMN skeleton TEXT;
        CREATE UNIQUE INDEX profiles_by_skeleton ON profiles (skeleton);
        """,
    ];

    /// <summary>What a step needs of this program's code, done after the step's SQL.</summary>
    static Func<Sql, Task>? After(int version) => version switch
    {
        4 => Profiles.StoreSkeletonsAsync,
        _ => null,
    };
}
