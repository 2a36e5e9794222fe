/*
 * Records and lists achievements by profile, not by player account. Requests carry a profile token
 * in place of a login, so both handlers first trade it for a profile id through
 * RequireProfileAsync, which throws if it is unknown or expired.
 */
using Quillocks.Backend.Routing;
using Quillocks.Backend.Storage;

namespace Quillocks.Backend.Accounts;

/// <summary>The achievements of game-services profiles.</summary>
sealed class Achievements(Database database, Tokens tokens, IReadOnlyList<string> known, TimeProvider clock) : IService
{
    public void AddRoutes(Router router)
    {
        router.AddWithoutLogin<UnlockAchievement, Done>((_, request) => UnlockAsync(request));
        router.AddWithoutLogin<GetAchievements, AchievementList>((_, request) => ListAsync(request));
    }

    async Task<Done> UnlockAsync(UnlockAchievement request)
    {
        string profileId = await tokens.RequireProfileAsync(request);
        Require.That(known.Contains(request.AchievementId), ErrorCode.NotFound, "There is no such achievement.");
        // Unlocking again changes nothing: the first time is kept, and the answer is still Done.
        await database.RunAsync(sql => sql.ChangeAsync(
            "INSERT INTO achievements VALUES (@profileId, @AchievementId, @now) ON CONFLICT DO NOTHING",
            new { profileId, request.AchievementId, now = clock.UnixNow() }));
        return new Done();
    }

    async Task<AchievementList> ListAsync(GetAchievements request)
    {
        string profileId = await tokens.RequireProfileAsync(request);
        var rows = await database.RunAsync(sql => sql.ListAsync<(string Name, long UnlockedAt)>(
            "SELECT name, unlocked_at FROM achievements WHERE profile_id = @profileId ORDER BY name", new { profileId }));
        // ToDictionary throws on a repeated name, so this relies on the table holding one row per
        // profile and name.
        return new AchievementList(rows.ToDictionary(row => row.Name, row => UnixTime.ToUtc(row.UnlockedAt)));
    }
}
