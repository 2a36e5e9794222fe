/*
 * Logs players in by the identities linked to their accounts, and lets a logged-in player change
 * those links and the display name. A login or a link first goes through IdentifyAsync, which
 * reduces a credential to a provider name and a hash; the identities table maps that pair to one
 * player id. Logging in, with any account it makes, is one transaction, and so is linking, because
 * both can still refuse after they have written rows.
 */
using Quillocks.Backend.Mail;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>Accounts: logging in, the identities that lead to each, and display names.</summary>
sealed class AccountService(
    Database database, Tokens tokens, Inventory inventory, NewAccounts newAccounts, TimeProvider clock, IdSource ids) : IService
{
    const int MaxIdentities = 64;

    public void AddRoutes(Router router)
    {
        // The one route open without a login, so its handler may get a null session.
        router.AddWithoutLogin<Login, LoginResult>(LoginAsync);
        router.Add<LinkAccount>(LinkAsync);
        router.Add<UnlinkAccount>(UnlinkAsync);
        router.Add<GetPlayerProfile, PlayerProfile>(GetProfileAsync);
        router.Add<UpdateDisplayName>(RenameAsync);
    }

    Task<LoginResult> LoginAsync(Session? previous, string origin, Login login) => database.TransactAsync(async sql =>
    {
        Require.That(login.TitleId == Wire.TitleId, ErrorCode.BadRequest, "This server is for another game.");
        // Checked here and not in IdentifyAsync, so linking still takes this provider.
        Require.That(login.Provider != IdentityProvider.GameCenter, ErrorCode.Forbidden, "A public id cannot log in.");
        // Called once per login: a game-service code is used up by it, and a second call would be
        // refused.
        var identity = await IdentifyAsync(sql, login.Provider, login.Credential);
        // False also when the identity already exists; the login then goes on to that identity's
        // owner.
        bool created = login.CreateAccount && await TryCreateAsync(sql, identity, origin);
        string playerId = await OwnerAsync(sql, identity)
            ?? throw new RefusalException(ErrorCode.NotFound, "No account is linked to this identity.");
        // The player of the session that made this call, if any, is stored with the token, and
        // later sessions found by it carry that id.
        string token = await tokens.IssueAsync(sql, TokenKind.Login, playerId, previous?.PlayerId);
        return new LoginResult(token, await ProfileAsync(sql, playerId), created);
    });

    /// <summary>The identity is claimed first, so of two first logins at once only one makes an account.</summary>
    async Task<bool> TryCreateAsync(Sql sql, Identity identity, string origin)
    {
        string playerId = ids.NextId();
        // On a conflict nothing is written and the drawn id is dropped.
        if (!await sql.ChangeAsync(
            "INSERT INTO identities VALUES (@Provider, @Hash, @playerId) ON CONFLICT DO NOTHING",
            new { identity.Provider, identity.Hash, playerId }))
        {
            return false;
        }

        // Counted only after the claim succeeds, so logging in to an existing account uses up none
        // of the day's allowance. A refusal here throws, which must also undo the claim.
        await newAccounts.CountAsync(sql, origin);

        await sql.ChangeAsync(
            "INSERT INTO players (id, created_at) VALUES (@playerId, @now)", new { playerId, now = clock.UnixNow() });
        await inventory.WelcomeAsync(sql, playerId);
        return true;
    }

    Task LinkAsync(Session session, LinkAccount link) => database.TransactAsync(async sql =>
    {
        var identity = await IdentifyAsync(sql, link.Provider, link.Credential);
        var values = new { identity.Provider, identity.Hash, session.PlayerId, force = link.ForceLink ? 1 : 0 };

        // Links to one account are made one at a time, or each of many at once would count the others' as not there yet.
        await sql.FirstAsync<int>($"SELECT 1 FROM players WHERE id = @PlayerId {sql.Dialect.ForUpdate}", values);
        // A new pair is inserted. A pair that this player already holds is updated to itself, so
        // linking twice succeeds. Another player's pair moves only when force is 1; otherwise no
        // row changes and linked is false.
        bool linked = await sql.ChangeAsync(
            """
            INSERT INTO identities VALUES (@Provider, @Hash, @PlayerId)
            ON CONFLICT (provider, hash) DO UPDATE SET player_id = @PlayerId WHERE @force = 1 OR identities.player_id = @PlayerId
            """, values);
        Require.That(linked, ErrorCode.Conflict, "This is already linked to another account.");
        // Counted with the new link included: a 64th passes, while a 65th is refused and its
        // insert undone with the transaction.
        long count = await sql.FirstAsync<long>("SELECT count(*) FROM identities WHERE player_id = @PlayerId", values);
        Require.That(count <= MaxIdentities, ErrorCode.Conflict, "This account has too many links.");
    });

    async Task UnlinkAsync(Session session, UnlinkAccount unlink)
    {
        // Matches by provider alone, so several identities of one provider go together.
        bool removed = await database.RunAsync(sql => sql.ChangeAsync(
            "DELETE FROM identities WHERE player_id = @PlayerId AND provider = @provider",
            new { session.PlayerId, provider = unlink.Provider.ToString() }));
        Require.That(removed, ErrorCode.NotFound, "The account has no such link.");
    }

    Task<PlayerProfile> GetProfileAsync(Session session, GetPlayerProfile request)
    {
        Require.Own(session, request.PlayerId);
        return database.RunAsync(sql => ProfileAsync(sql, session.PlayerId));
    }

    Task RenameAsync(Session session, UpdateDisplayName request)
    {
        string name = Require.Name(request.DisplayName, UpdateDisplayName.MinLength, UpdateDisplayName.MaxLength);
        return database.RunAsync(sql => sql.ChangeAsync(
            "UPDATE players SET display_name = @name WHERE id = @PlayerId", new { name, session.PlayerId }));
    }

    async Task<Identity> IdentifyAsync(Sql sql, IdentityProvider provider, string credential)
    {
        // An undefined value would otherwise turn into its number as text and be stored as a
        // provider name.
        Require.That(Enum.IsDefined(provider), ErrorCode.BadRequest, "There is no such kind of identity.");
        Require.Secret(credential, "credential");
        // An auth code differs at each sign-in, so the profile id that it yields is hashed
        // instead; that way every code of one profile leads to the same identity.
        string key = provider == IdentityProvider.GameService ? await tokens.RedeemAuthCodeAsync(sql, credential) : credential;
        return new Identity(provider.ToString(), Secrets.Hash(key));
    }

    static Task<string?> OwnerAsync(Sql sql, Identity identity) =>
        sql.FirstAsync<string>("SELECT player_id FROM identities WHERE provider = @Provider AND hash = @Hash", identity);

    static async Task<PlayerProfile> ProfileAsync(Sql sql, string playerId)
    {
        string? name = await sql.FirstAsync<string>("SELECT display_name FROM players WHERE id = @playerId", new { playerId });
        // Two identities of one provider show as a single link.
        var providers = await sql.ListAsync<string>(
            "SELECT DISTINCT provider FROM identities WHERE player_id = @playerId", new { playerId });
        // Parses the names that IdentifyAsync wrote, so renaming an enum member would break on
        // stored rows. The order is that of the enum's values, not of the text.
        var links = providers.Select(Enum.Parse<IdentityProvider>).Order().Select(provider => new LinkedAccount(provider));
        return new PlayerProfile(playerId, name, [.. links]);
    }

    /// <summary>
    /// The property names double as the SQL parameters in OwnerAsync.
    /// </summary>
    sealed record Identity(string Provider, string Hash);
}
