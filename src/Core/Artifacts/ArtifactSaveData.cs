using Quillocks.Core.Saves;

namespace Quillocks.Core.Artifacts;

/// <summary>The saved level of every artifact (0 is locked) and the equipped one (0 or less is none).</summary>
sealed class ArtifactSaveData : ICountedRecord
{
    public int Transactions;
    public List<int> Levels = [];
    public int SelectedArtifact;

    ref int ICountedRecord.Transactions => ref Transactions;
}
