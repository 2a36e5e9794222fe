/*
 * Limits requests with token buckets, two for each origin: one for signing in and creating
 * profiles, one for the rest, so that spending one leaves the other untouched. The split reads the
 * operation from the route, so routing must run before the limiter.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Quillocks.Protocol;

namespace Quillocks.Server;

/// <summary>How often one address may call. Passwords get a far smaller share, being slow to check and worth guessing.</summary>
static class RateLimits
{
    public const int BurstSeconds = 10;
    const int CallsPerPassword = 100;

    public static void Configure(RateLimiterOptions options, int rate)
    {
        options.GlobalLimiter = PartitionedRateLimiter.Create((HttpContext context) =>
        {
            bool hasPassword = GameServer.OperationOf(context) is nameof(SignInProfile) or nameof(CreateProfile);
            // At a rate of 100, passwords get 1 a second; at 50 the division gives 0, which
            // Math.Max raises to 1, since a bucket must gain at least one token.
            return RateLimitPartition.GetTokenBucketLimiter(
                (GameServer.OriginOf(context), hasPassword),
                key => Bucket(key.hasPassword ? Math.Max(1, rate / CallsPerPassword) : rate));
        });
        options.OnRejected = (rejected, _) => new ValueTask(GameServer.WriteAsync(
            rejected.HttpContext, BackendReply.Failure(ErrorCode.TooManyRequests, "Too many requests. Try again in a moment.")));
    }

    /// <summary>
    /// A rate of 100 allows 1,000 calls at once, then 100 a second. The product is taken as a long,
    /// because a rate of 300,000,000 would overflow an int before the cap applied.
    /// </summary>
    static TokenBucketRateLimiterOptions Bucket(int perSecond) => new()
    {
        TokenLimit = (int)Math.Min(int.MaxValue, (long)perSecond * BurstSeconds),
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
    };
}
