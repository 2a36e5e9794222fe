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
    bool allowRewardDoubler;

    public required Node rewardDoublerRoot { get; init; }
    public required Node adButton { get; init; }
    public required Label adDoublerUsageLabel { get; init; }
    public required Node adDoublerWaitRoot { get; init; }
    public required Label adDoublerWaitLabel { get; init; }

    static TimeSpan TotalHoursLapsedSinceRewardDoublerRefresh => Clock.SteadyNow - Player.GetLastRewardDoublerRefreshDate();

    static int DoublingsLeft => GameSettings.maxAdmaxRewardDoublerUsageDoublerUsage - Player.GetRewardDoublerUsed();

    public void OnWatchRewardDoublerAd() => adsButton.ShowRewardedVideo(OnFinishedRewardDoublerAd);

    public void OnFinishedRewardDoublerAd(bool result)
    {
        if (!result)
        {
            AudioManager.Play(UiSounds.Error);
            GenericPromptManager.Instance.ShowError(PromptsDB.rowIds.AdSkipped.Text());
            return;
        }

        if (DoublingsLeft <= 1)
            Player.SetRewardDoublerRefreshDate(Clock.SteadyNow);
        Player.SetRewardDoublerUsed(1, Operation.Addition);
        HideRewardDoubler();
        ShowNavigation(false);
        Clock.TimeScale = 1;
        SaveRewardDatas(rewards);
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
        (allowRewardDoubler, chestCanvas.Alpha) = (false, DimmedChest);
        Every(1, 1, CheckRewardDoubler);
        CheckRewardDoubler();
    }

    void CheckRewardDoubler()
    {
        var left = TimeSpan.FromHours(GameSettings.rewardDoublerResetHours) - TotalHoursLapsedSinceRewardDoublerRefresh;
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
        (rewardDoublerRoot.Active, adButton.Active, adDoublerWaitRoot.Active) = (true, true, false);
        adDoublerUsageLabel.Text = UIDB.rowIds.AdsRemaining.Text($"{DoublingsLeft}/{GameSettings.maxAdmaxRewardDoublerUsageDoublerUsage}");
        continueLabel.Text = UIDB.rowIds.NoThanks.Text().ToUpperInvariant();
        ContinueFace.Color = Theme.Red;
    }

    void ShowRewardDoublerWaitPanel(TimeSpan left)
    {
        (rewardDoublerRoot.Active, adButton.Active, adDoublerWaitRoot.Active) = (true, false, true);
        adDoublerWaitLabel.Text = Countdowns.Clock(left);
    }

    void HideRewardDoubler()
    {
        CancelTimers(CheckRewardDoubler);
        (rewardDoublerRoot.Active, chestCanvas.Alpha) = (false, 1);
        continueLabel.Text = PromptsDB.rowIds.Awesome.Text().ToUpperInvariant();
        ContinueFace.Color = Theme.Green;
    }

    /// <summary>Green takes what is won; red turns the offer down.</summary>
    Plate ContinueFace => (Plate)navigationBar.Children[0];

    IEnumerator<Wait> FlashDoubleRewardCards()
    {
        yield return Wait.Seconds(FirstFlashDelay);
        foreach (var card in rewardCards.Take(rewardCount))
        {
            card.UpdateDoubleReward();
            yield return Wait.Seconds(FlashInterval);
        }

        yield return Wait.Seconds(FlashInterval);
        ShowNavigation(true);
    }
}
