using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Actions;

/// <summary>
/// The bus on which anything reports what the player did or saw, so that the reporter need not know who cares.
/// Report with <c>PlayerAction.OnSpendCoin.Report(50)</c>; hear one action with <c>Listen(PlayerAction.OnSpendCoin, Redraw)</c>.
/// </summary>
sealed class PlayerActionTracker : Manager<PlayerActionTracker>
{
    /// <summary>Every action, with its parameters: null, none, or up to three texts.</summary>
    public static Signal<PlayerAction, string[]?> OnPlayerAction => Topics<PlayerAction>.All;

    /// <summary>Writes each action to the log.</summary>
    public bool Debug { get; set; }

    public void ReportAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.None)
        {
            return;
        }

        OnPlayerAction.Raise(action, param);
        if (Debug)
        {
            Log.Info(action.ToString());
        }
    }
}

/// <summary>The short way to report an action.</summary>
static class PlayerActions
{
    public static void Report(this PlayerAction action, params string[] param) =>
        PlayerActionTracker.Instance.ReportAction(action, param);

    public static void Report(this PlayerAction action, long number) => action.Report($"{number}");
}
