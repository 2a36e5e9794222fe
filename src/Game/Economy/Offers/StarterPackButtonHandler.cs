using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Economy.Offers;

/// <summary>The starter pack's entry on the hub.</summary>
sealed class StarterPackButtonHandler(HubButton button) : Manager<StarterPackButtonHandler>
{
    static readonly TimeSpan Window = TimeSpan.FromHours(48);

    public static TimeSpan TimeLeft => Window - (Clock.SteadyNow - PlayerDataManager.Instance.GetPromoStartTime());

    public void Initialize() => Node.Active = true;

    public void DisableAndHideButton()
    {
        StopRoutines();
        Node.Active = false;
    }

    /// <summary>Would end the offer after its 48 hours. Nothing runs it, so that the pack waits for the player.</summary>
    public IEnumerator<Wait> TimerRoutine()
    {
        for (bool isClaimable = true; isClaimable;)
        {
            yield return Wait.Seconds(1);
            isClaimable = StarterPackManager.IsUnder48Hours;
            StarterPackManager.Instance.SetTimer(button.Countdown = isClaimable ? Countdowns.Clock(TimeLeft) : "-");
        }

        DisableAndHideButton();
    }
}
