using Quillocks.Core.Saves;

namespace Quillocks.Core.Artifacts;

/// <summary>The saved level of every artifact (0 is locked) and the equipped one (0 or less is none).</summary>
sealed class ArtifactSaveData : ICountedRecord
{
    public int transactions;
    public List<int> levels = [];
    public int selectedArtifact;

    ref int ICountedRecord.Transactions => ref transactions;
}
