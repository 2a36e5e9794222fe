/*
 * Holds one list of levels per tech type, indexed by tier, and one selected tier index per type.
 * Levels and SelectedTier turn a TechType into the matching field and hand out the field's own
 * list or a reference to it, so callers change the record through them.
 */
using Quillocks.Core.Saves;

namespace Quillocks.Core.Tech;

/// <summary>The saved level of every tech tier (0 is not yet obtained) and the equipped tier of each type.</summary>
sealed class TechSaveData : ISaveRecord
{
    public List<int> LifeTechLevels = [];
    public List<int> BoomTechLevels = [];
    public List<int> PlasmaTechLevels = [];
    public int SelectedLifeTechTierIndex;
    public int SelectedBoomTechTierIndex;
    public int SelectedPlasmaTechTierIndex;

    public int TotalProgress => new[] { LifeTechLevels, BoomTechLevels, PlasmaTechLevels }.Total(levels => levels.Total());

    int ISaveRecord.Progress => TotalProgress;

    /// <summary>
    /// Throws for a value outside the three types, whereas SelectedTier treats such a value as
    /// life.
    /// </summary>
    public List<int> Levels(TechType type) => type switch
    {
        TechType.BOOM => BoomTechLevels,
        TechType.PLASMA => PlasmaTechLevels,
        TechType.LIFE => LifeTechLevels,
    };

    public ref int SelectedTier(TechType type) =>
        ref type == TechType.BOOM ? ref SelectedBoomTechTierIndex
        : ref type == TechType.PLASMA ? ref SelectedPlasmaTechTierIndex
        : ref SelectedLifeTechTierIndex;
}
