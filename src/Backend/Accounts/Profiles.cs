using Microsoft.AspNetCore.Identity;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>Game-services profiles: a name and a password that can stand for a player on any device.</summary>
sealed class Profiles(Database database, Tokens tokens, NewAccounts newAccounts, TimeProvider clock, IdSource ids)
    : IService
{
    public const int MaxGuesses = 5;
    public const int LockMinutes = 5;
    const string WrongPassword = "Wrong name or password.";
    const string Decoy = "decoy";
    const string SkeletonVersionSetting = "NameSkeletons";
    static readonly TimeSpan LockTime = TimeSpan.FromMinutes(LockMinutes);

    readonly PasswordHasher<string> passwords = new();

    /// <summary>What a password is checked against when no profile has the name. It lets nobody in.</summary>
    readonly Lazy<string> decoy = new(() => new PasswordHasher<string>().HashPassword(Decoy, Decoy));

    public void AddRoutes(Router router)
    {
        router.AddWithoutLogin<CreateProfile, ProfileSession>((_, origin, request) => CreateAsync(origin, request));
        router.AddWithoutLogin<SignInProfile, ProfileSession>((_, origin, request) => SignInAsync(origin, request));
        router.AddWithoutLogin<RequestAuthCode, AuthCode>((_, request) => IssueAuthCodeAsync(request));
    }

    Task<ProfileSession> CreateAsync(string origin, CreateProfile request)
    {
        string name = Require.Name(request.Name, CreateProfile.MinNameLength, CreateProfile.MaxNameLength);
        Require.Length(request.Password, CreateProfile.MinPasswordLength, CreateProfile.MaxPasswordLength, "password");
        string id = ids.NextId();
        string hash = passwords.HashPassword(id, request.Password);
        return database.TransactAsync(async sql =>
        {
            bool created = await sql.ChangeAsync(
                """
                INSERT INTO profiles (id, name, folded_name, password_hash, skeleton)
                VALUES (@id, @name, @folded, @hash, @skeleton)
                ON CONFLICT DO NOTHING
                """, new { id, name, folded = Fold(name), hash, skeleton = Names.Skeleton(name) });
            Require.That(created, ErrorCode.Conflict, "That name is taken.");
            await newAccounts.CountAsync(sql, origin);
            return new ProfileSession(id, name, await tokens.IssueAsync(sql, TokenKind.Profile, id));
        });
    }

    /// <summary>
    /// A name that no profile has is refused after the same work as one that a profile has, so that the time taken
    /// does not tell which names are taken.
    /// </summary>
    async Task<ProfileSession> SignInAsync(string origin, SignInProfile request)
    {
        Require.That(request.Password.Length <= CreateProfile.MaxPasswordLength, ErrorCode.Unauthorized, WrongPassword);
        // A name stored before names were normalised is found as it was typed then.
        string folded = Fold(Names.Normalize(request.Name)), asTyped = Fold(request.Name);
        Require.That(await database.TransactAsync(sql => CountGuessAsync(sql, folded, origin)), ErrorCode.TooManyRequests,
            $"Too many wrong passwords. Try again in {LockMinutes} minutes.");
        var (id, name, hash) = await database.RunAsync(sql => sql.FirstAsync<(string?, string?, string?)>(
            """
            SELECT id, name, password_hash FROM profiles WHERE folded_name IN (@folded, @asTyped)
            ORDER BY folded_name = @folded DESC LIMIT 1
            """, new { folded, asTyped }));
        bool right = passwords.VerifyHashedPassword(id ?? Decoy, hash ?? decoy.Value, request.Password)
            != PasswordVerificationResult.Failed;
        Require.That(right && id is not null, ErrorCode.Unauthorized, WrongPassword);
        return await database.TransactAsync(async sql =>
        {
            await sql.ChangeAsync(
                "DELETE FROM sign_in_guesses WHERE name_hash = @name AND origin = @origin",
                new { name = Secrets.Hash(folded), origin });
            return new ProfileSession(id, name!, await tokens.IssueAsync(sql, TokenKind.Profile, id));
        });
    }

    /// <summary>
    /// Counts a guess at a name from one origin before it is checked, so that guessing in parallel gains nothing, and
    /// answers false once that origin has guessed wrong too often. Other origins, the owner's among them, go on as
    /// before. A count is forgotten a while after its last guess, so the table holds only the recent ones.
    /// </summary>
    async Task<bool> CountGuessAsync(Sql sql, string folded, string origin)
    {
        // A guessed name is kept as a hash: it is of any length, and may be what someone typed in the wrong field.
        var values = new
        {
            name = Secrets.Hash(folded),
            origin,
            MaxGuesses,
            now = clock.UnixNow(),
            lapsed = clock.UnixAfter(-LockTime),
        };
        await sql.ChangeAsync("DELETE FROM sign_in_guesses WHERE guessed_at <= @lapsed", values);
        return await sql.ChangeAsync(
            """
            INSERT INTO sign_in_guesses VALUES (@name, @origin, 1, @now)
            ON CONFLICT (name_hash, origin) DO UPDATE SET guesses = sign_in_guesses.guesses + 1, guessed_at = @now
            WHERE sign_in_guesses.guesses < @MaxGuesses
            """, values);
    }

    async Task<AuthCode> IssueAuthCodeAsync(RequestAuthCode request)
    {
        string profileId = await tokens.RequireProfileAsync(request);
        return new AuthCode(await database.RunAsync(sql => tokens.IssueAsync(sql, TokenKind.AuthCode, profileId)));
    }

    static string Fold(string name) => name.Trim().ToUpperInvariant();

    /// <summary>
    /// Takes the profiles' skeletons again when ICU's data, or the way a skeleton is taken, is not what they were taken
    /// with: an upgrade that maps more look-alikes then holds for the names already stored too. Of two stored names that
    /// now look alike, the first by id keeps the skeleton, as below.
    /// </summary>
    public static async Task RenewSkeletonsAsync(Sql sql)
    {
        long version = Names.SkeletonVersion;
        if (await Settings.ReadAsync(sql, SkeletonVersionSetting) == version)
            return;
        await sql.ChangeAsync("UPDATE profiles SET skeleton = NULL");
        await StoreSkeletonsAsync(sql);
        await Settings.WriteAsync(sql, SkeletonVersionSetting, version);
    }

    /// <summary>
    /// Gives the profiles made before skeletons were kept theirs, so that no new name can pass for one of them. Of two
    /// old names that already look alike, the first by id holds the skeleton; the other keeps working, and holds none.
    /// </summary>
    public static async Task StoreSkeletonsAsync(Sql sql)
    {
        foreach (var (id, name) in await sql.ListAsync<(string, string)>("SELECT id, name FROM profiles ORDER BY id"))
        {
            await sql.ChangeAsync(
                """
                UPDATE profiles SET skeleton = @skeleton
                WHERE id = @id AND NOT EXISTS (SELECT 1 FROM profiles WHERE skeleton = @skeleton)
                """, new { id, skeleton = Names.Skeleton(Names.Normalize(name)) });
        }
    }
}
