using Quillocks.Engine.Storage;

namespace Quillocks.Game.Shell.Dialog.Triggers;

/// <summary>The campaign's triggers. An index is a trigger's key in the save, and the last progress at which it fires.</summary>
sealed record DialogTriggerData(IReadOnlyList<DialogTriggerEntry> DialogTriggerEntries)
{
    public const string File = "data/DialogTriggers.json";

    /// <summary>The file names each entry's index; the gaps are filled with entries that never fire.</summary>
    public static DialogTriggerData Load(ContentIndex content) => content.Shared(File, (content, name) =>
    {
        var entries = content.Json<Dictionary<int, DialogTriggerEntry>>(name);
        var padding = new DialogTriggerEntry();
        int count = entries.Keys.DefaultIfEmpty(-1).Max() + 1;
        return new DialogTriggerData([.. Enumerable.Range(0, count).Select(index => entries.GetValueOrDefault(index, padding))]);
    });
}
