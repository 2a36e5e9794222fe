using Quillocks.Core.Player;
using Quillocks.Core.Tables;
using Quillocks.Core.Tuning;
using Quillocks.Engine;

namespace Quillocks.Playtest.Checks;

/// <summary>The tuning values, tables and starting records of a running game keep what their readers assume.</summary>
sealed class DataCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
    [
        .. TuningRules.ProblemsIn(GameSettings.Instance.Data),
        .. BackendRules.ProblemsIn(World.Current.Content, GameSettings.Instance.Data),
        .. TuningRules.ProblemsIn(GameData.Table<PlayerLevelUpCurve>("PlayerLevels")),
        .. ProgressionRules.Problems(),
    ];
}
