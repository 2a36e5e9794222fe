using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Core.Missions;

/// <summary>A row of the mission table. What it asks and pays grows with the player's level.</summary>
sealed record MissionData
{
    const float Growth = 0.1f;
    const int LevelsPerStep = 5;

    /// <summary>The mission table, in content/data/Missions.json.</summary>
    public static IReadOnlyList<MissionData> All => GameData.Table<List<MissionData>>("Missions");

    public required int Id { get; init; }
    public required int LevelRequired { get; init; }
    public required MissionDB.RowIds MissionName { get; init; }

    /// <summary>In seconds.</summary>
    public required double Time { get; init; }

    /// <summary>In percent, before the team's skills are added.</summary>
    public required float BaseSuccessRate { get; init; }

    // Each divides the team's total in that skill, so the lowest is the skill that counts most.
    public required int CombatLevel { get; init; }
    public required int IntelLevel { get; init; }
    public required int SupportLevel { get; init; }
    public required int MedicLevel { get; init; }

    public int ExpReward { get; init; }
    public int GoldReward { get; init; }
    public LootData LootReward { get; init; } = new(Loot.None, 0);

    public static int MissionLevel => (int)GetDifficultyScalingMultiplier(1);

    public MissionDescriptionDB.RowIds MissionDescription => (MissionDescriptionDB.RowIds)MissionName;
    public int ScaledCombatLevel => Scaled(CombatLevel);
    public int ScaledIntelLevel => Scaled(IntelLevel);
    public int ScaledSupportLevel => Scaled(SupportLevel);
    public int ScaledMedicLevel => Scaled(MedicLevel);
    public int ScaledGoldQuantity =>
        (int)MathF.Ceiling((float)(((double)GetDifficultyScalingMultiplier(Growth) + 1) * GoldReward));
    public int ScaledLootQuantity => LootReward.Quantity + MissionLevel - 1;
    public int ScaledExpQuantity => ExpReward;

    public int LowestSkillIndex =>
        new[] { CombatLevel, IntelLevel, SupportLevel, MedicLevel }.Index().MinBy(skill => skill.Item).Index;

    public HeroSkill KeySkill => HeroSkill.All[LowestSkillIndex];

    /// <summary>A sum and not a product: its rounding drift shows in the scaled values, and the tuning counts on it.</summary>
    public static float GetDifficultyScalingMultiplier(float increment)
    {
        float multiplier = 0;
        for (int level = 0; level < PlayerDataManager.Instance.GetPlayerLevel(); level += LevelsPerStep)
        {
            multiplier += increment;
        }

        return multiplier;
    }

    static int Scaled(int requirement) => (int)MathF.Ceiling(requirement * GetDifficultyScalingMultiplier(Growth));
}
