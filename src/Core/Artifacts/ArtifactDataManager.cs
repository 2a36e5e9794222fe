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

    public ArtifactData ArtifactData { get; } = artifactData;
    public ArtifactSaveData ActiveArtifactData => Live;
    public int MaxLevel => Stats(0).Power.Count;

    public int GetArtifactLevel(int index) => Live.Levels.GrownTo(index)[index];
    public int GetSelectedArtifactIndex() => Live.SelectedArtifact;
    public ArtifactDB.RowIds GetSelectedArtifact() => Stats(Math.Max(0, Live.SelectedArtifact)).ArtifactName;

    public float GetPowerValue(int index) => Stats(index).Power[Row(index)];
    public int GetUseLimit(int index) => Stats(index).UseLimit;
    public int GetUnlockCost(int index) => Stats(index).UnlockCost;
    public int GetHexCost(int index) => Stats(index).HexCoinCost[Row(index)];
    public int GetMedalCost(int index) => Stats(index).MedalsCost[Row(index)];

    public Loot GetLootRequired(int index, int lootIndex) =>
        LootSlot.Choose(lootIndex, Stats(index).Loot0[Row(index)], Stats(index).Loot1[Row(index)]);

    public int GetLootCost(int index, int lootIndex) =>
        LootSlot.Choose(lootIndex, Stats(index).Loot0Cost[Row(index)], Stats(index).Loot1Cost[Row(index)]);

    public string GetIcon(int index) => $"Artifacts/{Stats(index).ArtifactName}";
    public string GetDisplayName(int index) => Stats(index).ArtifactName.Text();
    public string GetInfo(int index) => Stats(index).ArtifactInfo.Text(GetPowerValue(index));

    /// <summary>Raises the artifact a level and equips it. The caller charges the medals.</summary>
    public void UnlockAndSaveData(int index)
    {
        Live.SelectedArtifact = index;
        LevelUpAndSaveData(index);
        ArtifactUnlocked.Raise();
    }

    public void LevelUpAndSaveData(int index)
    {
        var level = Math.Clamp(GetArtifactLevel(index) + 1, 0, MaxLevel);
        Change(data => data.Levels[index] = level);
    }

    public void SetSelectionAndSaveData(int index) => Change(data => data.SelectedArtifact = index);

    public void LoadArtifactData() => Load();

    protected override void CheckRanges(ArtifactSaveData data, RangeCheck check) =>
        check.NotLonger(data.Levels, ArtifactData.Stats.Count)
            .Each(data.Levels, level => level, 0, MaxLevel);

    protected override void Complete(ArtifactSaveData record)
    {
        if (record.SelectedArtifact >= ArtifactData.Stats.Count)
        {
            record.SelectedArtifact = 0;
        }
    }

    ArtifactStats Stats(int index) => ArtifactData.Stats[index];

    // A locked artifact shows what level 1 would give.
    int Row(int index) => Math.Clamp(GetArtifactLevel(index), 1, MaxLevel) - 1;
}
