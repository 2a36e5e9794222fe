using Quillocks.Core.Saves;

namespace Quillocks.Core.Tech;

/// <summary>The saved level of every tech tier (0 is not yet obtained) and the equipped tier of each type.</summary>
sealed class TechSaveData : ISaveRecord
{
    public List<int> lifeTechLevels = [];
    public List<int> boomTechLevels = [];
    public List<int> plasmaTechLevels = [];
    public int selectedLifeTechTierIndex;
    public int selectedBoomTechTierIndex;
    public int selectedPlasmaTechTierIndex;

    public int totalProgress => new[] { lifeTechLevels, boomTechLevels, plasmaTechLevels }.Total(levels => levels.Total());

    int ISaveRecord.Progress => totalProgress;

    public List<int> Levels(TechType type) => type switch
    {
        TechType.BOOM => boomTechLevels,
        TechType.PLASMA => plasmaTechLevels,
        TechType.LIFE => lifeTechLevels,
    };

    public ref int SelectedTier(TechType type) =>
        ref type == TechType.BOOM ? ref selectedBoomTechTierIndex
        : ref type == TechType.PLASMA ? ref selectedPlasmaTechTierIndex
        : ref selectedLifeTechTierIndex;
}
