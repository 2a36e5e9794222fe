/*
 * Offers to grant the rewards on screen once more for a watched video. When the reveal reports
 * that the rewards are out, OnRewardDistributed opens the offer if ShowRewardMenu allowed it, and
 * CheckRewardDoubler shows either the button or a countdown. A finished video counts one use,
 * queues the same list again through SaveRewardDatas and flashes the cards. The count of uses and
 * the date from which the wait runs are held by the player's data, not by this screen.
 */
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Ads;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Rewards;

// The offer to grant the same rewards again for watching a video, a few times in so many hours.
sealed partial class RewardManager
{
    // The opened chest would show through the doubler's panel, which stands where it was.
    const float DimmedChest = 0, RefreshDelay = 0.4f, FirstFlashDelay = 0.5f, FlashInterval = 0.3f;

    readonly AdsButton adsButton = new();
    /// <summary>
    /// Spent by the first report after ShowRewardMenu sets it, so a later report does not open the
    /// offer again.
    /// </summary>
    bool allowRewardDoubler;

    public required Node RewardDoublerRoot { get; init; }
    public required Node AdButton { get; init; }
    public required Label AdDoublerUsageLabel { get; init; }
    public required Node AdDoublerWaitRoot { get; init; }
    public required Label AdDoublerWaitLabel { get; init; }

    static TimeSpan TotalHoursLapsedSinceRewardDoublerRefresh => Clock.SteadyNow - Player.GetLastRewardDoublerRefreshDate();

    static int DoublingsLeft => GameSettings.MaxAdmaxRewardDoublerUsageDoublerUsage - Player.GetRewardDoublerUsed();

    public void OnWatchRewardDoublerAd() => adsButton.ShowRewardedVideo(OnFinishedRewardDoublerAd);

    public void OnFinishedRewardDoublerAd(bool result)
    {
        if (!result)
        {
            AudioManager.Play(UiSounds.Error);
            GenericPromptManager.Instance.ShowError(PromptsDB.RowIds.AdSkipped.Text());
            return;
        }

        // Asked before the count goes up: with a limit of 3 and 2 used, 1 is left, so this is the
        // last and the wait starts now. Asked afterwards, it would already hold for the use before
        // it.
        if (DoublingsLeft <= 1)
            Player.SetRewardDoublerRefreshDate(Clock.SteadyNow);
        Player.SetRewardDoublerUsed(1, Operation.Addition);
        HideRewardDoubler();
        ShowNavigation(false);
        Clock.TimeScale = 1;
        SaveRewardDatas(rewards);
        // Kept in the reveal's field so that ResetCards can stop it.
        openChestRoutine = Run(FlashDoubleRewardCards());
        After(RefreshDelay, RefreshUI);
    }

    void OnRewardDistributed()
    {
        if (allowRewardDoubler)
            InitializeAdDoubler();
    }

    void InitializeAdDoubler()
    {
        (allowRewardDoubler, ChestCanvas.Alpha) = (false, DimmedChest);
        // The timer is set before the first check, because that check cancels it when a doubling
        // is left; the other way round it would go on ticking behind the offer.
        Every(1, 1, CheckRewardDoubler);
        CheckRewardDoubler();
    }

    void CheckRewardDoubler()
    {
        // With a reset of 4 hours, 1.5 hours lapsed leave 2.5, while 5 lapsed give minus 1 and
        // renew the uses below.
        var left = TimeSpan.FromHours(GameSettings.RewardDoublerResetHours) - TotalHoursLapsedSinceRewardDoublerRefresh;
        if (left <= TimeSpan.Zero)
        {
            Player.SetRewardDoublerUsed(0, Operation.Overwrite);
            Player.SetRewardDoublerRefreshDate(Clock.SteadyNow);
        }

        if (DoublingsLeft > 0)
            ShowRewardDoubler();
        else
            ShowRewardDoublerWaitPanel(left);
    }

    void ShowRewardDoubler()
    {
        CancelTimers(CheckRewardDoubler);
        (RewardDoublerRoot.Active, AdButton.Active, AdDoublerWaitRoot.Active) = (true, true, false);
        AdDoublerUsageLabel.Text = UIDB.RowIds.AdsRemaining.Text($"{DoublingsLeft}/{GameSettings.MaxAdmaxRewardDoublerUsageDoublerUsage}");
        ContinueLabel.Text = UIDB.RowIds.NoThanks.Text().ToUpperInvariant();
        ContinueFace.Color = Theme.Red;
    }

    void ShowRewardDoublerWaitPanel(TimeSpan left)
    {
        (RewardDoublerRoot.Active, AdButton.Active, AdDoublerWaitRoot.Active) = (true, false, true);
        AdDoublerWaitLabel.Text = Countdowns.Clock(left);
    }

    /// <summary>
    /// Also run on layout and on opening, to put back the chest and the green button whatever the
    /// last offer left.
    /// </summary>
    void HideRewardDoubler()
    {
        CancelTimers(CheckRewardDoubler);
        (RewardDoublerRoot.Active, ChestCanvas.Alpha) = (false, 1);
        ContinueLabel.Text = PromptsDB.RowIds.Awesome.Text().ToUpperInvariant();
        ContinueFace.Color = Theme.Green;
    }

    /// <summary>Green takes what is won; red turns the offer down.</summary>
    Plate ContinueFace => (Plate)NavigationBar.Children[0];

    /// <summary>
    /// Holds the navigation back for 0.5 seconds, 0.3 per card and 0.3 more, so 1.7 for three
    /// cards.
    /// </summary>
    IEnumerator<Wait> FlashDoubleRewardCards()
    {
        yield return Wait.Seconds(FirstFlashDelay);
        foreach (var card in RewardCards.Take(RewardCount))
        {
            card.UpdateDoubleReward();
            yield return Wait.Seconds(FlashInterval);
        }

        yield return Wait.Seconds(FlashInterval);
        ShowNavigation(true);
    }
}
