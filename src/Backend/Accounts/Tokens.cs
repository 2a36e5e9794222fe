using System.Collections.Concurrent;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>A kind of token, and how long one lasts.</summary>
sealed record TokenKind(string Name, TimeSpan Lifetime)
{
    public static TokenKind Login { get; } = new("login", TimeSpan.FromDays(180));
    public static TokenKind Profile { get; } = new("profile", TimeSpan.FromDays(730));
    public static TokenKind AuthCode { get; } = new("code", TimeSpan.FromMinutes(10));
}

/// <summary>Issues and checks login tokens, profile tokens and auth codes.</summary>
sealed class Tokens(Database database, TimeProvider clock, IdSource ids)
{
    /// <summary>Tokens of one kind that one owner holds at once: a login for each of their devices, say.</summary>
    public const int MaxPerOwner = 16;

    const int MaxRememberedLogins = 100_000;
    const string Owner = "owner_id = @ownerId AND kind = @Name";

    // A login token never changes before it expires, so remembering one cannot make two servers disagree, but for one that
    // made way for its owner's newer ones, which a server that remembers it still takes until it expires.
    readonly ConcurrentDictionary<string, Holder> logins = new();

    public async Task<string> IssueAsync(Sql sql, TokenKind kind, string ownerId, string? previousOwnerId = null)
    {
        string token = ids.NextSecret();
        await sql.ChangeAsync(
            "DELETE FROM tokens WHERE owner_id = @ownerId AND expires_at <= @now", new { ownerId, now = clock.UnixNow() });
        var values = new
        {
            hash = Secrets.Hash(token),
            kind.Name,
            ownerId,
            previousOwnerId,
            expiresAt = clock.UnixAfter(kind.Lifetime),
        };
        await sql.ChangeAsync(
            $"""
            INSERT INTO tokens (hash, kind, owner_id, previous_owner_id, expires_at, turn)
            VALUES (@hash, @Name, @ownerId, @previousOwnerId, @expiresAt, {Sql.NextTurn("tokens", Owner)})
            """, values);
        await sql.KeepNewestAsync("tokens", Owner, "hash", MaxPerOwner, values);
        return token;
    }

    public async Task<Session?> FindSessionAsync(string token)
    {
        string hash = Secrets.Hash(token);
        if (!logins.TryGetValue(hash, out var holder) && (holder = await FindAsync(TokenKind.Login, hash)) is not null)
        {
            if (logins.Count >= MaxRememberedLogins)
            {
                logins.Clear();
            }

            logins[hash] = holder;
        }

        return holder?.ExpiresAt > clock.UnixNow() ? new Session(holder.Id, holder.PreviousId) : null;
    }

    /// <summary>The id of the profile in whose name a request is made.</summary>
    public async Task<string> RequireProfileAsync(ProfileRequest request)
    {
        var holder = await FindAsync(TokenKind.Profile, Secrets.Hash(request.ProfileToken));
        Require.That(holder?.ExpiresAt > clock.UnixNow(), ErrorCode.Unauthorized, "You are not signed in to a profile.");
        return holder.Id;
    }

    /// <summary>Uses up an auth code, and gives the id of the profile that asked for it.</summary>
    public async Task<string> RedeemAuthCodeAsync(Sql sql, string code) =>
        await sql.FirstAsync<string>(
            "DELETE FROM tokens WHERE hash = @hash AND kind = @Name AND expires_at > @now RETURNING owner_id",
            new { hash = Secrets.Hash(code), TokenKind.AuthCode.Name, now = clock.UnixNow() })
        ?? throw new RefusalException(ErrorCode.Unauthorized, "The sign-in has expired. Sign in again.");

    async Task<Holder?> FindAsync(TokenKind kind, string hash)
    {
        var (id, previousId, expiresAt) = await database.RunAsync(sql => sql.FirstAsync<(string?, string?, long)>(
            "SELECT owner_id, previous_owner_id, expires_at FROM tokens WHERE hash = @hash AND kind = @Name",
            new { hash, kind.Name }));
        return id is null ? null : new Holder(id, previousId, expiresAt);
    }

    sealed record Holder(string Id, string? PreviousId, long ExpiresAt);
}
