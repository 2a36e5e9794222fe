using Microsoft.AspNetCore.Identity;
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>Game-services profiles: a name and a password that can stand for a player on any device.</summary>
sealed class Profiles(Database database, Tokens tokens, TimeProvider clock, IdSource ids) : IService
{
    public const int MaxGuesses = 5;
    public const int LockMinutes = 5;
    const string WrongPassword = "Wrong name or password.";

    readonly PasswordHasher<string> passwords = new();

    public void AddRoutes(Router router)
    {
        router.AddWithoutLogin<CreateProfile, ProfileSession>((_, request) => CreateAsync(request));
        router.AddWithoutLogin<SignInProfile, ProfileSession>((_, request) => SignInAsync(request));
        router.AddWithoutLogin<RequestAuthCode, AuthCode>((_, request) => IssueAuthCodeAsync(request));
    }

    Task<ProfileSession> CreateAsync(CreateProfile request)
    {
        string name = Require.Name(request.Name, CreateProfile.MinNameLength, CreateProfile.MaxNameLength);
        Require.Length(request.Password, CreateProfile.MinPasswordLength, CreateProfile.MaxPasswordLength, "password");
        string id = ids.NextId();
        string hash = passwords.HashPassword(id, request.Password);
        return database.TransactAsync(async sql =>
        {
            bool created = await sql.ChangeAsync(
                """
                INSERT INTO profiles (id, name, folded_name, password_hash) VALUES (@id, @name, @folded, @hash)
                ON CONFLICT DO NOTHING
                """, new { id, name, folded = Fold(name), hash });
            Require.That(created, ErrorCode.Conflict, "That name is taken.");
            return new ProfileSession(id, name, await tokens.IssueAsync(sql, TokenKind.Profile, id));
        });
    }

    async Task<ProfileSession> SignInAsync(SignInProfile request)
    {
        Require.That(request.Password.Length <= CreateProfile.MaxPasswordLength, ErrorCode.Unauthorized, WrongPassword);
        var (id, name, hash) = await database.RunAsync(sql => CountGuessAsync(sql, Fold(request.Name)));
        bool right = passwords.VerifyHashedPassword(id, hash, request.Password) != PasswordVerificationResult.Failed;
        Require.That(right, ErrorCode.Unauthorized, WrongPassword);
        return await database.TransactAsync(async sql =>
        {
            await sql.ChangeAsync("UPDATE profiles SET guesses = 0 WHERE id = @id", new { id });
            return new ProfileSession(id, name, await tokens.IssueAsync(sql, TokenKind.Profile, id));
        });
    }

    /// <summary>A guess is counted before it is checked, so that guessing in parallel gains nothing.</summary>
    async Task<(string Id, string Name, string Hash)> CountGuessAsync(Sql sql, string folded)
    {
        long lapsed = clock.UnixAfter(-TimeSpan.FromMinutes(LockMinutes));
        var values = new { folded, MaxGuesses, now = clock.UnixNow(), lapsed };
        var found = await sql.ListAsync<(string, string, string)>(
            """
            UPDATE profiles SET guesses = CASE WHEN guessed_at <= @lapsed THEN 1 ELSE guesses + 1 END, guessed_at = @now
            WHERE folded_name = @folded AND (guesses < @MaxGuesses OR guessed_at <= @lapsed)
            RETURNING id, name, password_hash
            """, values);
        if (found is [var profile])
        {
            return profile;
        }

        throw await sql.AnyAsync("SELECT 1 FROM profiles WHERE folded_name = @folded", values)
            ? new RefusalException(ErrorCode.TooManyRequests, $"Too many wrong passwords. Try again in {LockMinutes} minutes.")
            : new RefusalException(ErrorCode.Unauthorized, WrongPassword);
    }

    async Task<AuthCode> IssueAuthCodeAsync(RequestAuthCode request)
    {
        string profileId = await tokens.RequireProfileAsync(request);
        return new AuthCode(await database.RunAsync(sql => tokens.IssueAsync(sql, TokenKind.AuthCode, profileId)));
    }

    static string Fold(string name) => name.Trim().ToUpperInvariant();
}
