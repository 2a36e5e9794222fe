using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Tuning;

/// <summary>The developers' test switches, as the rest of the game reads them.</summary>
[TuningOf(typeof(GameEditorSettingsData))]
sealed partial class GameEditorSettings(GameEditorSettingsData data) : Manager<GameEditorSettings>
{
    public GameEditorSettingsData Data { get; set; } = data;
}
