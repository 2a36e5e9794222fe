using Quillocks.Core.Player;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;

namespace Quillocks.Game.Shell.Hub;

enum Feature
{
    HeroPage,
    LootPage,
    TechPage,
    ShopPage,
}

enum FeatureLockRequirement
{
    Progress,
    Level,
}

/// <summary>What a feature waits for, and the text that says so; its "{0}" receives the minimum.</summary>
sealed record FeatureLock(
    Feature Feature, FeatureLockRequirement RequirementType, int RequirementMinValue, PromptsDB.RowIds Prompt)
{
    public bool IsMet => RequirementType switch
    {
        FeatureLockRequirement.Progress => PlayerDataManager.Instance.GetPlayerProgress() >= RequirementMinValue,
        FeatureLockRequirement.Level => PlayerDataManager.Instance.GetPlayerLevel() >= RequirementMinValue,
    };

    public string Explanation => Prompt.Text(RequirementMinValue);
}

/// <summary>The locks of the hub's features.</summary>
sealed record FeatureLockData(List<FeatureLock> FeatureLocks)
{
    public static FeatureLockData Shared => GameData.Table<FeatureLockData>("FeatureLocks");

    /// <summary>Of several locks on a feature the last counts; a feature with none is open from level 0.</summary>
    public FeatureLock For(Feature feature) =>
        FeatureLocks.FindLast(entry => entry.Feature == feature) ?? new(feature, FeatureLockRequirement.Level, 0, default);
}
