/*
 * Runs a button that pays random coins for a video and then counts down to the next. The wait is
 * not held here: it is worked out from the last ad time in the player's record, which GrantCoins
 * writes. A routine redraws the button each second, and a rewarded video seen elsewhere redraws it
 * too.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Ads;

/// <summary>The free-coins button: a video every five minutes pays a few coins.</summary>
sealed class PeriodicAdsManager(AdsButton adButton, Picture icon, Label timerLabel, Node buttonFlash) : Component
{
    /// <summary>
    /// The test pause is 0.0003 minutes, or 18 milliseconds, so a tester hardly waits.
    /// </summary>
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(5), TestPause = TimeSpan.FromMinutes(0.0003);

    public static bool IsWatchable => timeSpan > (GameSettings.UseTestAds ? TestPause : Pause);

    static DateTime lastEvent => PlayerDataManager.Instance.GetLastAdEvent();

    static TimeSpan timeSpan => Clock.SteadyNow - lastEvent;

    public static Node BuildButton()
    {
        // Declared empty first because the button's action needs the manager and the manager needs
        // the button's parts; the action reads the variable only when pressed.
        PeriodicAdsManager? manager = null;
        // Named like the other entries, with its state on the line beneath, as "CLAIM NOW" is under the free gift.
        var button = new HubButton("FreeCoinsButton", Art.Icons.Video, OwnText.Of(OwnKeys.Rewards.CoinVideo), () => manager!.ShowRewardedVideo());
        manager = new PeriodicAdsManager(button.AddComponent(new AdsButton()), button.Icon, button.CountdownLabel, button.Badge);
        return button.Silent().With(manager);
    }

    /// <summary>Pays for a coin video, here or on a prompt, and starts the wait for the next.</summary>
    public static void GrantCoins()
    {
        // Uses the same clock as timeSpan, so that the difference between them is the true wait.
        PlayerDataManager.Instance.SaveAdEvent(Clock.SteadyNow);
        RewardManager.Instance.Give([new Reward(RewardType.COIN, Rng.Pick(GameSettings.AdCoinRewards))], isParcel: true);
    }

    public void ShowRewardedVideo()
    {
        // Checked on the press itself, as Redraw changes only the look of the button and does not
        // disable it.
        if (IsWatchable)
            adButton.ShowRewardedVideo(HandleShowResult);
        else
            AdsButton.ShowNotAvailable();
    }

    public void HandleShowResult(bool earned)
    {
        if (earned)
        {
            GrantCoins();
            // AdsButton reports OnRewardedAds before it calls this method, so a redraw from that
            // event can still see the old time. This one shows the new wait at once.
            Redraw();
            return;
        }

        GenericPromptManager.Instance.ShowGenericPromptMenu(new(
            Prompt.UhOhTitle, PromptsDB.RowIds.AdFailed.Text(), null, PopUpColor.VIOLET, icon.Source, ButtonOption.SINGLE, null));
        PlayerAction.OnFailedAds.Report();
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnRewardedAds, Redraw);
        Run(TimerRoutine());
    }

    IEnumerator<Wait> TimerRoutine()
    {
        while (true)
        {
            Redraw();
            yield return Wait.Seconds(1);
        }
    }

    void Redraw()
    {
        buttonFlash.Active = IsWatchable;
        // Ninety seconds after a payout, for example, the label shows the 3 minutes 30 seconds
        // that are left.
        timerLabel.Text = buttonFlash.Active
            ? UIDB.RowIds.FreeCoins.Text().ToUpperInvariant()
            : TimeTexts.MinutesToSeconds(Pause - timeSpan);
    }
}
