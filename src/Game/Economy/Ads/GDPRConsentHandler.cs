/*
 * Puts the consent panel up and stops time until a button is pressed; both buttons end in Settle,
 * which saves the choice and calls back. A player who has already answered goes straight to the
 * callback.
 */
using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Economy.Ads;

/// <summary>Asks once whether videos may be personalised. The game stands still until it has the answer.</summary>
sealed class GDPRConsentHandler : Manager<GDPRConsentHandler>
{
    Action? consentDelegate;

    public Node consentUI { get; set; } = new();

    public void RequestConsent(Action onSettled)
    {
        consentDelegate = onSettled;
        consentUI.Active = !PlayerDataManager.Instance.hasAskedForConsent;
        if (consentUI.Active)
            Clock.TimeScale = 0;
        else
            onSettled();
    }

    public void SelectPersonalizedAds() => Settle(personalized: true);

    public void SelectNonPersonalizedAds() => Settle(personalized: false);

    void Settle(bool personalized)
    {
        consentUI.Active = false;
        // Must come before the callback, since AdMobManager's reads the stored consent when it
        // loads a video.
        PlayerDataManager.Instance.UpdateConsent(personalized);
        Clock.TimeScale = 1;
        consentDelegate?.Invoke();
    }
}
