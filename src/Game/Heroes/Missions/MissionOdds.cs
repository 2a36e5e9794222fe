using Quillocks.Core.Inventory;
using Quillocks.Core.Missions;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>A mission's chance of success, and what either outcome pays.</summary>
static class MissionOdds
{
    const float HighestShownRate = 99, FailureShare = 0.5f;

    /// <param name="skillTotals">The team's combat, intel, support and medic.</param>
    public static float SuccessRate(MissionData mission, IEnumerable<int> skillTotals) => Clamped(skillTotals
        .Zip([mission.ScaledCombatLevel, mission.ScaledIntelLevel, mission.ScaledSupportLevel, mission.ScaledMedicLevel],
            (total, required) => required == 0 ? 0 : (float)total / required)
        .Aggregate(mission.BaseSuccessRate, (rate, share) => rate + share));

    public static float Clamped(float rate) => Math.Clamp(rate, 0, HighestShownRate);

    /// <summary>The rate as a whole percentage, as in "37%", under the words that say what it is.</summary>
    public static string Whole(float rate) => LocalForms.Percent(MathF.Round(rate, MidpointRounding.AwayFromZero), "0");

    public static IEnumerable<Reward> Rewards(MissionData mission, bool success)
    {
        if (mission.LootReward.LootType is not Loot.None and var loot)
        {
            yield return new(loot, Paid(mission.ScaledLootQuantity), isNew: !LootDataManager.Instance.HasLoot(loot));
        }

        yield return new(RewardType.COIN, Paid(mission.ScaledGoldQuantity));
        yield return new(RewardType.EXP, Paid(mission.ScaledExpQuantity));

        int Paid(int quantity) => success ? quantity : (int)MathF.Ceiling(quantity * FailureShare);
    }
}
