/*
 * Shows the consent panel with the clock stopped, saves the player's choice, restarts the clock
 * and runs the caller's callback. If the question was answered before, the callback runs at once.
 */
using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Economy.Ads;

/// <summary>Asks once whether videos may be personalised. The game stands still until it has the answer.</summary>
sealed class ConsentHandler : Manager<ConsentHandler>
{
    Action? consentDelegate;

    public Node ConsentUI { get; set; } = new();

    public void RequestConsent(Action onSettled)
    {
        consentDelegate = onSettled;
        ConsentUI.Active = !PlayerDataManager.Instance.HasAskedForConsent;
        if (ConsentUI.Active)
            Clock.TimeScale = 0;
        else
            onSettled();
    }

    public void SelectPersonalizedAds() => Settle(personalized: true);

    public void SelectNonPersonalizedAds() => Settle(personalized: false);

    void Settle(bool personalized)
    {
        ConsentUI.Active = false;
        // Saved before the callback runs, because RewardedVideoManager's callback builds its
        // request from the stored consent.
        PlayerDataManager.Instance.UpdateConsent(personalized);
        Clock.TimeScale = 1;
        consentDelegate?.Invoke();
    }
}
