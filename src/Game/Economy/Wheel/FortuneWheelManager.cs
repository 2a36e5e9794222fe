/*
 * Runs the wheel's page, from the buttons to the prize. The claim button and the video both lead
 * to Spin, which locks the page and starts FortuneWheel; its OnEndedSpin brings the winning
 * segment to RewardPlayer, which pays, picks another set of prizes and unlocks the page. If the
 * game quits during a spin, PayUnfinishedSpin pays instead. The time of the last free spin and the
 * right to an extra one are kept in the player's data, and the index of the set in the
 * preferences.
 */
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Videos;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>The wheel's page: a free spin every few hours of server time, and one more after it for a video.</summary>
sealed class FortuneWheelManager : Manager<FortuneWheelManager>
{
    const string rewardVariationIndexKey = "FortuneWheelVariationIndex";

    public required FortuneWheel FortuneWheel { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label ClaimButtonText { get; init; }
    public required Node AdButton { get; init; }
    public required Node NavigationRoot { get; init; }

    /// <summary>Covers the screen, and holds off the back key, while the wheel turns.</summary>
    public required Node InputLock { get; init; }

    /// <summary>
    /// The server time is tested first, because TimeLeft would be worked out from an empty date
    /// without it.
    /// </summary>
    public static bool IsFree => HasServerTime && TimeLeft < TimeSpan.Zero;

    public static bool HasServerTime => ServerTime.Instance.Now != default;

    /// <summary>
    /// Falls below zero once the wait is over: with a wait of 8 hours, a spin 9 hours ago gives
    /// minus one hour.
    /// </summary>
    public static TimeSpan TimeLeft =>
        TimeSpan.FromHours(GameSettings.HoursBetweenSpins) - (ServerTime.Instance.Now - Player.GetLastFortuneWheelEvent());

    public static int RewardVariationIndex
    {
        get => Preferences.GetInt(rewardVariationIndexKey, 0, 0, rewardVariations.Count - 1);
        set => Preferences.SetInt(rewardVariationIndexKey, value);
    }

    static List<RewardPacket> rewardVariations => WheelData.Shipped.RewardVariations;

    /// <summary>
    /// Follows the saved index, so it must not change between the start of a spin and its payment,
    /// or the segment would name a prize other than the one shown.
    /// </summary>
    static RewardPacket Prizes => rewardVariations[RewardVariationIndex];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Any set but the one on the wheel, if there is another.</summary>
    public static int RandomizeRewardVariationIndex() =>
        rewardVariations.Count > 1 ? (RewardVariationIndex + Rng.Range(1, rewardVariations.Count)) % rewardVariations.Count : 0;

    public static void OnInfoButtonPressed() => Prompt.Show(
        OwnText.Of(OwnKeys.Rewards.Wheel), OwnText.Of(OwnKeys.Rewards.WheelInfo, GameSettings.HoursBetweenSpins), PopUpColor.TEAL);

    public static void OnBackButtonPressed() => MenuButton.HideMenu(MenuIds.FortuneWheelMenu);

    public void ShowFortuneWheelMenu()
    {
        RefreshPage();
        MenuButton.ShowMenu(MenuIds.FortuneWheelMenu);
    }

    /// <summary>
    /// Turns the wheel back to zero and lifts the input lock, so it belongs before or after a spin,
    /// not during one.
    /// </summary>
    public void RefreshPage()
    {
        RefreshButtons();
        FortuneWheel.InitializeWheel(Prizes);
        ShowNavigation(true);
    }

    public void OnClaimButtonPressed()
    {
        // Asked again here because the button's state is refreshed only once a second.
        if (!IsFree || FortuneWheel.IsSpinning)
            return;
        // Saved before the wheel turns, so the wait starts at once and quitting during the spin
        // does not bring the free spin back.
        Player.SaveFortuneWheelEvent(ServerTime.Instance.Now);
        Spin(leavesExtraSpin: true);
    }

    // The video covers the page, so the navigation hides only once the wheel turns.
    public void OnAdButtonPressed() =>
        RewardedVideoManager.TryShow(OnVideoEnded, result => OnVideoEnded(result == ShowResult.Finished));

    public void RewardPlayer(int rewardIndex)
    {
        // The prize is looked up before the index moves on, since Prizes reads that index. With
        // four sets and set 2 on the wheel, the next is 3, 0 or 1.
        RewardManager.Instance.Give([Prizes.Rewards[rewardIndex]], Rarity.RARE);
        RewardVariationIndex = RandomizeRewardVariationIndex();
        RefreshPage();
    }

    protected override void OnActivate()
    {
        InitializeWheelManager();
        Listen(FortuneWheel.OnEndedSpin, RewardPlayer);
        Listen(World.Quitting, PayUnfinishedSpin);
        Every(1, 1, RefreshButtons);
    }

    static void InitializeWheelManager()
    {
        // A saved index is kept, so a restart shows the same prizes. With none saved the getter
        // reads 0, and the draw then avoids set 0 if there are others.
        if (!Preferences.HasKey(rewardVariationIndexKey))
            RewardVariationIndex = RandomizeRewardVariationIndex();
    }

    void OnVideoEnded(bool watched)
    {
        // The right to the spin is checked when the video ends, not only when the button is shown.
        // A video that was not finished leaves that right unspent.
        if (watched && Player.GetFortuneWheelFreeSpinActive() && !FortuneWheel.IsSpinning)
            Spin(leavesExtraSpin: false);
    }

    void Spin(bool leavesExtraSpin)
    {
        // A free spin sets the flag and a video spin clears it, so each free spin allows at most
        // one more for a video. It is saved before the wheel starts.
        Player.SaveFortuneWheelFreeSpinActive(leavesExtraSpin);
        ShowNavigation(false);
        FortuneWheel.SpinWheel();
    }

    void PayUnfinishedSpin()
    {
        // CutShort gives null when no spin is under way. The wheel forgets its spin before it
        // raises OnEndedSpin, so a prize already handed to RewardPlayer is not paid again here.
        if (FortuneWheel.CutShort() is { } segment)
            RewardRules.Grant(Prizes.Rewards[segment]);
    }

    void ShowNavigation(bool shown) => (NavigationRoot.Active, InputLock.Active) = (shown, !shown);

    /// <summary>
    /// Runs every second as well as with the page, since the countdown and the supply of videos
    /// change without a press.
    /// </summary>
    void RefreshButtons()
    {
        ClaimButton.Enabled = IsFree;
        ClaimButtonText.Text = IsFree ? Countdowns.ClaimNow
            : HasServerTime ? Countdowns.Clock(TimeLeft).PadLeft("00:00:00".Length, '0')
            : UIDB.RowIds.InternetOffline.Text();
        AdButton.Active = !IsFree && RewardedVideoManager.HasVideo && Player.GetFortuneWheelFreeSpinActive();
    }
}
