using System.Text.Json.Serialization;

namespace Quillocks.Protocol;

/// <summary>Reports a statistic: counting ones add up, totals keep the last value.</summary>
public sealed record UpdateStatistics(
    [property: JsonPropertyName("statName")] string StatName,
    [property: JsonPropertyName("statValue")] int StatValue) : IRequest<FunctionResult>;

/// <summary>Reports the average damage of a hero turn in the battle just ended.</summary>
public sealed record ReportAverageDamage(int Value, [property: JsonPropertyName("statName")] string StatName = "AverageDamage")
    : IRequest<FunctionResult>;

/// <summary>Marks the caller's special offer as bought.</summary>
public sealed record DisableSpecialOffer : IRequest<FunctionResult>;

/// <summary>Reads the record of this week's league.</summary>
public sealed record GetDominationLeagueData : IRequest<FunctionResult>;

/// <summary>Reads the top of the caller's league, and the caller's own row.</summary>
public sealed record GetLeagueLeaderboard(int LeaderboardVersion) : IRequest<LeagueResult>;

/// <summary>Says that the caller has seen the news of their promotion.</summary>
public sealed record LeagueAdvanceShown : IRequest<Done>;

/// <summary>Moves league standing here from the account that this game was logged in to before the current login.</summary>
public sealed record TransferLeagueDominationData([property: JsonPropertyName("playerID")] string PlayerId) : IRequest<Done>;

/// <summary>Starts a match, under which one score may then be submitted.</summary>
public sealed record LogTime([property: JsonPropertyName("matchID")] string MatchId) : IRequest<Done>;

/// <summary>Submits the score of a league match. The week's best counts.</summary>
public sealed record SubmitLeagueScore(
    [property: JsonPropertyName("score")] int Score,
    [property: JsonPropertyName("matchID")] string MatchId) : IRequest<Done>;

/// <summary>Submits the damage of a boss match, which adds to the caller's and the community's sums.</summary>
public sealed record SubmitMobScore(
    [property: JsonPropertyName("score")] int Score,
    [property: JsonPropertyName("matchID")] string MatchId) : IRequest<Done>;

/// <summary>As <see cref="SubmitMobScore"/>, and the damage adds to a team's sum too.</summary>
public sealed record SubmitClanScore(
    [property: JsonPropertyName("score")] int Score,
    [property: JsonPropertyName("matchID")] string MatchId,
    [property: JsonPropertyName("team")] int Team) : IRequest<Done>;

/// <summary>What a cloud function returned, as JSON text.</summary>
public sealed record FunctionResult(string Json);

/// <summary>The caller's league (from 0), its top rows, and the caller's own row once they have a score.</summary>
public sealed record LeagueResult(int League, LeaderboardPage Leaderboard, LeaderboardPage PlayerInfo);
