using System.Text.Json;

namespace Quillocks.Backend.Content;

/// <summary>A community boss. Its <paramref name="Name"/> names its portrait.</summary>
sealed record Boss(string Name, LeagueScaling Scaling, BossTier[] Tiers, string Level) : IChecked
{
    public void Check() => Rule.Holds(Rule.Ascends([0, .. Tiers.Select(tier => tier.Milestone)]), "milestones must go up from 1");
}

/// <summary>A prize that everyone can claim once the community's damage reaches its milestone.</summary>
sealed record BossTier(int Milestone, JsonElement Reward);
