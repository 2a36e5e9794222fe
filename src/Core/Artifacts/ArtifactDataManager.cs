using Quillocks.Core.Inventory;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Core.Artifacts;

/// <summary>The store of the player's artifacts. Powers and upgrade prices are those of the artifact's present level.</summary>
sealed class ArtifactDataManager(ArtifactData artifactData) : SaveStore<ArtifactDataManager, ArtifactSaveData>("ArtifactSaveData")
{
    /// <summary>The artifact that raises coin rewards, whether equipped or not.</summary>
    public const int CoinBankIndex = 4;

    /// <summary>Raised when an artifact is unlocked or equipped, so that whatever lists the artifacts draws them anew.</summary>
    public static readonly Signal ArtifactUnlocked = Signal.PerWorld();

    public ArtifactData artifactData { get; } = artifactData;
    public ArtifactSaveData activeArtifactData => Live;
    public int maxLevel => Stats(0).power.Count;

    public int GetArtifactLevel(int index) => Live.levels.GrownTo(index)[index];
    public int GetSelectedArtifactIndex() => Live.selectedArtifact;
    public ArtifactDB.rowIds GetSelectedArtifact() => Stats(Math.Max(0, Live.selectedArtifact)).artifactName;

    public float GetPowerValue(int index) => Stats(index).power[Row(index)];
    public int GetUseLimit(int index) => Stats(index).useLimit;
    public int GetUnlockCost(int index) => Stats(index).unlockCost;
    public int GetHexCost(int index) => Stats(index).hexCoinCost[Row(index)];
    public int GetMedalCost(int index) => Stats(index).medalsCost[Row(index)];

    public Loot GetLootRequired(int index, int lootIndex) =>
        LootSlot.Choose(lootIndex, Stats(index).loot0[Row(index)], Stats(index).loot1[Row(index)]);

    public int GetLootCost(int index, int lootIndex) =>
        LootSlot.Choose(lootIndex, Stats(index).loot0Cost[Row(index)], Stats(index).loot1Cost[Row(index)]);

    public string GetIcon(int index) => $"Artifacts/{Stats(index).artifactName}";
    public string GetDisplayName(int index) => Stats(index).artifactName.Text();
    public string GetInfo(int index) => Stats(index).artifactInfo.Text(GetPowerValue(index));

    /// <summary>Raises the artifact a level and equips it. The caller charges the medals.</summary>
    public void UnlockAndSaveData(int index)
    {
        Live.selectedArtifact = index;
        LevelUpAndSaveData(index);
        ArtifactUnlocked.Raise();
    }

    public void LevelUpAndSaveData(int index)
    {
        var level = Math.Clamp(GetArtifactLevel(index) + 1, 0, maxLevel);
        Change(data => data.levels[index] = level);
    }

    public void SetSelectionAndSaveData(int index) => Change(data => data.selectedArtifact = index);

    public void LoadArtifactData() => Load();

    protected override void CheckRanges(ArtifactSaveData data, RangeCheck check) =>
        check.NotLonger(data.levels, artifactData.stats.Count)
            .Each(data.levels, level => level, 0, maxLevel);

    protected override void Complete(ArtifactSaveData record)
    {
        if (record.selectedArtifact >= artifactData.stats.Count)
        {
            record.selectedArtifact = 0;
        }
    }

    ArtifactStats Stats(int index) => artifactData.stats[index];

    // A locked artifact shows what level 1 would give.
    int Row(int index) => Math.Clamp(GetArtifactLevel(index), 1, maxLevel) - 1;
}
