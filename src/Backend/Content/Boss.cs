using System.Text.Json;

namespace Quillocks.Backend.Content;

/// <summary>A community boss. Its <paramref name="Name"/> names its portrait.</summary>
/// <param name="MostScorePerSecond">
/// More than the best team can score in a second of the boss's level: a score above it for the time since its match
/// started is refused.
/// </param>
sealed record Boss(
    string Name, LeagueScaling Scaling, BossTier[] Tiers, string Level, int MostScorePerSecond = Boss.DefaultMostScorePerSecond)
    : IChecked
{
    /// <summary>Some tens of hits a second, each of up to a couple of thousand from a team at its strongest.</summary>
    const int DefaultMostScorePerSecond = 50_000;

    /// <summary>The most that one player's damage adds to the community's total: enough to reach every tier alone.</summary>
    public int MostContribution => Tiers.Length == 0 ? 0 : Tiers[^1].Milestone;

    public void Check()
    {
        Rule.Holds(Rule.Ascends([0, .. Tiers.Select(tier => tier.Milestone)]), "milestones must go up from 1");
        Rule.Holds(MostScorePerSecond > 0, "mostScorePerSecond must be above 0");
    }
}

/// <summary>A prize that everyone can claim once the community's damage reaches its milestone.</summary>
sealed record BossTier(int Milestone, JsonElement Reward);
