namespace Quillocks.Protocol;

/// <summary>Reads the caller's own statistics. One that was never reported is left out.</summary>
public sealed record GetPlayerStatistics(IReadOnlyList<string> StatisticNames) : IRequest<PlayerStatistics>;

/// <summary>Values by statistic name.</summary>
public sealed record PlayerStatistics(IReadOnlyDictionary<string, int> Statistics);

/// <summary>Reads the best rows of a statistic; without a <paramref name="Version"/>, those of the running event.</summary>
public sealed record GetLeaderboard(string StatisticName, int MaxResultsCount = 10, int? Version = null)
    : IRequest<LeaderboardPage>;

/// <summary>Reads the caller's own row of a statistic; the page is empty while the caller has no score.</summary>
public sealed record GetLeaderboardAroundPlayer(string StatisticName, int? Version = null) : IRequest<LeaderboardPage>;

/// <summary>Rows of a leaderboard, best first.</summary>
public sealed record LeaderboardPage(IReadOnlyList<LeaderboardRow> Leaderboard)
{
    public const int MaxRows = 100;
}

/// <summary>One place on a leaderboard. <paramref name="Position"/> counts from 0; a community total has no profile.</summary>
public sealed record LeaderboardRow(string DisplayName, int StatValue, int Position, RowProfile? Profile);

/// <summary>Whose a leaderboard row is.</summary>
public sealed record RowProfile(string PlayerId);

/// <summary>The statistics that the backend keeps from submitted scores, and that no player can report directly.</summary>
public static class ScoreStatistics
{
    public const string Dominance = "Dominance";
    public const string DominanceCheater = "DominanceCheater";
    public const string MobScore = "MobScore";
    public const string MobScoreCheater = "MobScoreCheater";
    public const string MobTotalScore = "MobTotalScore";
}
