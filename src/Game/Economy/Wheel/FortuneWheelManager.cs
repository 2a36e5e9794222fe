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

    public required FortuneWheel fortuneWheel { get; init; }
    public required Button claimButton { get; init; }
    public required Label claimButtonText { get; init; }
    public required Node adButton { get; init; }
    public required Node navigationRoot { get; init; }

    /// <summary>Covers the screen, and holds off the back key, while the wheel turns.</summary>
    public required Node inputLock { get; init; }

    public static bool IsFree => HasServerTime && TimeLeft < TimeSpan.Zero;

    public static bool HasServerTime => ServerTime.Instance.now != default;

    public static TimeSpan TimeLeft =>
        TimeSpan.FromHours(GameSettings.hoursBetweenSpins) - (ServerTime.Instance.now - Player.GetLastFortuneWheelEvent());

    public static int RewardVariationIndex
    {
        get => Preferences.GetInt(rewardVariationIndexKey, 0, 0, rewardVariations.Count - 1);
        set => Preferences.SetInt(rewardVariationIndexKey, value);
    }

    static List<RewardPacket> rewardVariations => WheelData.Shipped.rewardVariations;

    static RewardPacket Prizes => rewardVariations[RewardVariationIndex];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Any set but the one on the wheel, if there is another.</summary>
    public static int RandomizeRewardVariationIndex() =>
        rewardVariations.Count > 1 ? (RewardVariationIndex + Rng.Range(1, rewardVariations.Count)) % rewardVariations.Count : 0;

    public static void OnInfoButtonPressed() => Prompt.Show(
        OwnText.Of(OwnKeys.Rewards.Wheel), OwnText.Of(OwnKeys.Rewards.WheelInfo, GameSettings.hoursBetweenSpins), PopUpColor.TEAL);

    public static void OnBackButtonPressed() => MenuButton.HideMenu(MenuIds.FortuneWheelMenu);

    public void ShowFortuneWheelMenu()
    {
        RefreshPage();
        MenuButton.ShowMenu(MenuIds.FortuneWheelMenu);
    }

    public void RefreshPage()
    {
        RefreshButtons();
        fortuneWheel.InitializeWheel(Prizes);
        ShowNavigation(true);
    }

    public void OnClaimButtonPressed()
    {
        if (!IsFree || fortuneWheel.IsSpinning)
            return;
        Player.SaveFortuneWheelEvent(ServerTime.Instance.now);
        Spin(leavesExtraSpin: true);
    }

    // The video covers the page, so the navigation hides only once the wheel turns.
    public void OnAdButtonPressed() =>
        AdMobManager.TryShow(OnVideoEnded, result => OnVideoEnded(result == ShowResult.Finished));

    public void RewardPlayer(int rewardIndex)
    {
        RewardManager.Instance.Give([Prizes.rewards[rewardIndex]], Rarity.RARE);
        RewardVariationIndex = RandomizeRewardVariationIndex();
        RefreshPage();
    }

    protected override void OnActivate()
    {
        InitializeWheelManager();
        Listen(fortuneWheel.OnEndedSpin, RewardPlayer);
        Listen(World.Quitting, PayUnfinishedSpin);
        Every(1, 1, RefreshButtons);
    }

    static void InitializeWheelManager()
    {
        if (!Preferences.HasKey(rewardVariationIndexKey))
            RewardVariationIndex = RandomizeRewardVariationIndex();
    }

    void OnVideoEnded(bool watched)
    {
        if (watched && Player.GetFortuneWheelFreeSpinActive() && !fortuneWheel.IsSpinning)
            Spin(leavesExtraSpin: false);
    }

    void Spin(bool leavesExtraSpin)
    {
        Player.SaveFortuneWheelFreeSpinActive(leavesExtraSpin);
        ShowNavigation(false);
        fortuneWheel.SpinWheel();
    }

    void PayUnfinishedSpin()
    {
        if (fortuneWheel.CutShort() is { } segment)
            RewardRules.Grant(Prizes.rewards[segment]);
    }

    void ShowNavigation(bool shown) => (navigationRoot.Active, inputLock.Active) = (shown, !shown);

    void RefreshButtons()
    {
        claimButton.Enabled = IsFree;
        claimButtonText.Text = IsFree ? Countdowns.ClaimNow
            : HasServerTime ? Countdowns.Clock(TimeLeft).PadLeft("00:00:00".Length, '0')
            : UIDB.rowIds.InternetOffline.Text();
        adButton.Active = !IsFree && AdMobManager.HasVideo && Player.GetFortuneWheelFreeSpinActive();
    }
}
