/*
 * Shows or hides the starter pack's hub button at StarterPackManager's request, and works out the
 * time left from the saved start.
 */
using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Economy.Offers;

/// <summary>The starter pack's entry on the hub.</summary>
sealed class StarterPackButtonHandler : Manager<StarterPackButtonHandler>
{
    static readonly TimeSpan Window = TimeSpan.FromHours(48);

    /// <summary>
    /// Turns negative once more than 48 hours have passed.
    /// </summary>
    public static TimeSpan TimeLeft => Window - (Clock.SteadyNow - PlayerDataManager.Instance.GetPromoStartTime());

    public void Initialize() => Node.Active = true;

    public void DisableAndHideButton()
    {
        StopRoutines();
        Node.Active = false;
    }
}
