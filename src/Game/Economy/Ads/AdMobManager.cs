/*
 * Chooses between two video networks and carries the plug-in's videos from consent to reward. On
 * start it creates the plug-in object, wires its events and polls until the consent question may
 * be put; settling that question loads the first video. After a login it asks the backend for a
 * number and keeps it as the network in use. TryShow then plays from the plug-in or from
 * EngineAds, each with its own callback. Closing a plug-in video loads the next one, so the cycle
 * keeps itself going.
 */
using System.Globalization;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Services.Videos;
using Quillocks.Protocol;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Economy.Ads;

/// <summary>Which network serves the videos. The backend names it by number.</summary>
enum Mediation
{
    /// <summary>
    /// The order matters, because the backend's number is cast straight to this enum: 0 is
    /// EngineAds, 1 is AdMob and 2 is Pangolin.
    /// </summary>
    EngineAds,
    AdMob,
    Pangolin,
}

/// <summary>Starts both video networks, keeps the plug-in's next video loaded, and knows which network is in use.</summary>
sealed class AdMobManager : Manager<AdMobManager>
{
    const string MediationKey = "AdMediation-Android", TestId = "test";
    const string GameId = "quillocks", ChinaGameId = "quillocks-china";
    const float ConsentCheckSeconds = 1;

    public string androidAppID = "", androidAdUnitID = "";

    /// <summary>
    /// Starts as EngineAds, the enum's zero, until the backend's number or a caller replaces it.
    /// </summary>
    Mediation current;
    /// <summary>
    /// Null until OnStart has run; loading and showing do nothing before then, and isAdReady is
    /// false.
    /// </summary>
    RewardBasedVideo? rewardBasedVideo;
    Action<bool>? OnFinishedWatchingAd;

    public static Mediation mediation { get => Instance.current; set => Instance.current = value; }

    public static bool isAdReady => InstanceOrNull?.rewardBasedVideo?.IsLoaded == true;

    /// <summary>Whether the network in use has a video to show.</summary>
    /// <remarks>The backend's settings may name a network by a number that this version does not know: it has none.</remarks>
    public static bool HasVideo => Enum.IsDefined(mediation) && mediation switch
    {
        Mediation.AdMob => isAdReady,
        Mediation.EngineAds => Instance.EngineAds.IsReady(),
        Mediation.Pangolin => false,
    };

    public EngineAdsService EngineAds { get; } = new();

    /// <summary>
    /// The cast accepts any number: 7 would be stored as it is, and HasVideo then answers false
    /// before its switch could throw on it.
    /// </summary>
    public static void ChangeMediation(int index) => mediation = (Mediation)index;

    /// <summary>Plays a video of the network in use, which answers through its own handler; false if it has none.</summary>
    public static bool TryShow(Action<bool> onPlugInResult, Action<ShowResult> onEngineResult)
    {
        if (!HasVideo)
            return false;
        // HasVideo has already ruled out Pangolin and unknown numbers, so the else branch can only
        // mean EngineAds.
        if (mediation == Mediation.AdMob)
        {
            Instance.ShowVideo(onPlugInResult);
        }
        else
        {
            AudioManager.Play(UiSounds.Confirm);
            Instance.EngineAds.Show(EngineAdsService.RewardedPlacement, onEngineResult);
        }

        return true;
    }

    public void ShowVideo(Action<bool> onFinishedWatchingAd)
    {
        // Stored before Show, so that the reward event finds this video's callback and not an
        // earlier one.
        OnFinishedWatchingAd = onFinishedWatchingAd;
        Log.Info("Showing a rewarded video");
        rewardBasedVideo?.Show();
    }

    /// <summary>
    /// Consent is read at each load, so a changed answer takes effect with the next request;
    /// without consent the request carries npa = 1.
    /// </summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(
        GameSettings.useTestAds ? TestId : androidAdUnitID,
        PlayerDataManager.Instance.hasPersonalizedAds ? [] : new Dictionary<string, string> { ["npa"] = "1" });

    public void OnPlayFabLogin() => GetMediationSettingsOnServer();

    public void GetMediationSettingsOnServer() => PlayFabManager.Instance.Send(
        new GetTitleData([MediationKey]),
        answer =>
        {
            // A missing key yields null, which fails to parse just as text does, and the network
            // in use stays as it was.
            if (!int.TryParse(answer.Data.GetValueOrDefault(MediationKey), CultureInfo.InvariantCulture, out int index))
                return;
            ChangeMediation(index);
            Log.Info($"Mediation Changed to {mediation}");
        },
        _ => Log.Warning("Mediation Change Failed"));

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, (action, _) =>
    {
        if (action == PlayerAction.OnPlayerLoggedInToPlayFab)
            OnPlayFabLogin();
    });

    protected override void OnStart()
    {
        InitializeAdMob();
        InitializeEngineAds();
    }

    void InitializeAdMob()
    {
        rewardBasedVideo = new RewardBasedVideo(GameSettings.useTestAds ? TestId : androidAppID);
        // The handlers go on before the consent step, since that step can load a video at once and
        // its events need listeners.
        HandleEvents(rewardBasedVideo);
        RequestConsentWhenDue();
    }

    /// <summary>The question waits for the menus: by then a returning player's cloud record has brought their answer.</summary>
    void RequestConsentWhenDue()
    {
        // Tries again each second while the question is unanswered and the player is outside the
        // menus. An answer given earlier passes straight through, and the consent handler then
        // calls back without showing its panel.
        if (!PlayerDataManager.Instance.hasAskedForConsent && !SceneNames.InMenu)
            After(ConsentCheckSeconds, RequestConsentWhenDue);
        else if (GDPRConsentHandler.InstanceOrNull is { } consent)
            consent.RequestConsent(RequestRewardBasedVideo);
        else
            Log.Error("Player Data Required Here");
    }

    void InitializeEngineAds() => EngineAds.Initialize(GameSettings.chinaLocalization ? ChinaGameId : GameId);

    void HandleEvents(RewardBasedVideo video)
    {
        video.Loaded.Add(HandleRewardBasedVideoLoaded);
        video.FailedToLoad.Add(HandleRewardBasedVideoFailedToLoad);
        video.Opened.Add(HandleRewardBasedVideoOpened);
        video.Started.Add(HandleRewardBasedVideoStarted);
        video.Rewarded.Add(HandleRewardBasedVideoRewarded);
        video.Closed.Add(HandleRewardBasedVideoClosed);
        video.LeftApplication.Add(HandleRewardBasedVideoLeftApplication);
    }

    static void HandleRewardBasedVideoLoaded() => Log.Info("Video loaded");

    static void HandleRewardBasedVideoFailedToLoad(string message) => Log.Info("Video failed to load: " + message);

    static void HandleRewardBasedVideoOpened() => Log.Info("Video opened");

    static void HandleRewardBasedVideoStarted() => AudioManager.PauseBGM();

    static void HandleRewardBasedVideoLeftApplication() => Log.Info("Video left the game");

    void HandleRewardBasedVideoRewarded(string type, int amount)
    {
        Log.Info($"Video rewarded {amount} {type}");
        // Only this event reaches the stored callback, and it can only report true.
        OnFinishedWatchingAd?.Invoke(true);
    }

    void HandleRewardBasedVideoClosed()
    {
        RequestRewardBasedVideo();
        Log.Info("Video closed");
        // Undoes the pause made when the video started.
        AudioManager.ResumeBGM();
    }
}
