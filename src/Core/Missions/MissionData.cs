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

    public required int id { get; init; }
    public required int levelRequired { get; init; }
    public required MissionDB.rowIds missionName { get; init; }

    /// <summary>In seconds.</summary>
    public required double time { get; init; }

    /// <summary>In percent, before the team's skills are added.</summary>
    public required float baseSuccessRate { get; init; }

    // Each divides the team's total in that skill, so the lowest is the skill that counts most.
    public required int combatLevel { get; init; }
    public required int intelLevel { get; init; }
    public required int supportLevel { get; init; }
    public required int medicLevel { get; init; }

    public int expReward { get; init; }
    public int goldReward { get; init; }
    public LootData lootReward { get; init; } = new(Loot.None, 0);

    public static int MissionLevel => (int)GetDifficultyScalingMultiplier(1);

    public MissionDescriptionDB.rowIds missionDescription => (MissionDescriptionDB.rowIds)missionName;
    public int scaledCombatLevel => Scaled(combatLevel);
    public int scaledIntelLevel => Scaled(intelLevel);
    public int scaledSupportLevel => Scaled(supportLevel);
    public int scaledMedicLevel => Scaled(medicLevel);
    public int scaledGoldQuantity =>
        (int)MathF.Ceiling((float)(((double)GetDifficultyScalingMultiplier(Growth) + 1) * goldReward));
    public int scaledLootQuantity => lootReward.quantity + MissionLevel - 1;
    public int scaledExpQuantity => expReward;

    public int lowestSkillIndex =>
        new[] { combatLevel, intelLevel, supportLevel, medicLevel }.Index().MinBy(skill => skill.Item).Index;

    public HeroSkill KeySkill => HeroSkill.All[lowestSkillIndex];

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
