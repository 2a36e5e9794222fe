/*
 * Serves the game's video buttons from whichever network is in use. Start-up prepares both
 * networks, but the plug-in's first load waits until consent is settled. The backend's setting,
 * fetched after login, picks the network, and AdsButton may switch it when no video is ready.
 * Callers go through TryShow with one handler for each network, and just one of the two is passed
 * on. The plug-in's events then drive the rest: a reward calls back, and a close loads the next
 * video.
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
    /// Keep the order: the backend sends 0 for EngineAds, 1 for AdMob and 2 for Pangolin, and the
    /// number is cast without a lookup.
    /// </summary>
    EngineAds,
    AdMob,
    Pangolin,
}

/// <summary>Starts both video networks, keeps the plug-in's next video loaded, and knows which network is in use.</summary>
sealed class RewardedVideoManager : Manager<RewardedVideoManager>
{
    const string MediationKey = "AdMediation-Android", TestId = "test";
    const string GameId = "quillocks", ChinaGameId = "quillocks-china";
    const float ConsentCheckSeconds = 1;

    public string AppId = "", AdUnitId = "";

    /// <summary>
    /// Its default is the enum's zero, EngineAds, which holds until something sets another.
    /// </summary>
    Mediation current;
    /// <summary>
    /// Created in OnStart; until then IsAdReady is false, and Load and Show are skipped.
    /// </summary>
    RewardBasedVideo? rewardBasedVideo;
    Action<bool>? OnFinishedWatchingAd;

    public static Mediation Mediation { get => Instance.current; set => Instance.current = value; }

    public static bool IsAdReady => InstanceOrNull?.rewardBasedVideo?.IsLoaded == true;

    /// <summary>Whether the network in use has a video to show.</summary>
    /// <remarks>The backend's settings may name a network by a number that this version does not know: it has none.</remarks>
    public static bool HasVideo => Enum.IsDefined(Mediation) && Mediation switch
    {
        Mediation.AdMob => IsAdReady,
        Mediation.EngineAds => Instance.EngineAds.IsReady(),
        Mediation.Pangolin => false,
    };

    public EngineAdsService EngineAds { get; } = new();

    /// <summary>
    /// Does not test the number: a 5 is kept, and HasVideo's check for defined values then makes it
    /// count as having no video.
    /// </summary>
    public static void ChangeMediation(int index) => Mediation = (Mediation)index;

    /// <summary>Plays a video of the network in use, which answers through its own handler; false if it has none.</summary>
    public static bool TryShow(Action<bool> onPlugInResult, Action<ShowResult> onEngineResult)
    {
        // Past this point the network is AdMob or EngineAds, because Pangolin and unknown numbers
        // never have a video.
        if (!HasVideo)
            return false;
        if (Mediation == Mediation.AdMob)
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
        // Replaces the previous caller's callback before the video starts, so that a reward goes
        // to the one who asked for it.
        OnFinishedWatchingAd = onFinishedWatchingAd;
        Log.Info("Showing a rewarded video");
        rewardBasedVideo?.Show();
    }

    /// <summary>
    /// Each load reads the stored consent anew. A player who declined gets npa = 1 in the request,
    /// and one who accepted gets no extras.
    /// </summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(
        GameSettings.UseTestAds ? TestId : AdUnitId,
        PlayerDataManager.Instance.HasPersonalizedAds ? [] : new Dictionary<string, string> { ["npa"] = "1" });

    public void OnBackendLogin() => GetMediationSettingsOnServer();

    public void GetMediationSettingsOnServer() => AccountManager.Instance.Send(
        new GetTitleData([MediationKey]),
        answer =>
        {
            // An absent or non-numeric setting leaves the current network alone; "1" would switch
            // to AdMob.
            if (!int.TryParse(answer.Data.GetValueOrDefault(MediationKey), CultureInfo.InvariantCulture, out int index))
                return;
            ChangeMediation(index);
            Log.Info($"Mediation Changed to {Mediation}");
        },
        _ => Log.Warning("Mediation Change Failed"));

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, (action, _) =>
    {
        if (action == PlayerAction.OnPlayerLoggedInToPlayFab)
            OnBackendLogin();
    });

    protected override void OnStart()
    {
        InitializeVideos();
        InitializeEngineAds();
    }

    void InitializeVideos()
    {
        rewardBasedVideo = new RewardBasedVideo(GameSettings.UseTestAds ? TestId : AppId);
        // Events are wired before consent is sought, because an answer already on record leads to
        // a load straight away.
        HandleEvents(rewardBasedVideo);
        RequestConsentWhenDue();
    }

    /// <summary>The question waits for the menus: by then a returning player's cloud record has brought their answer.</summary>
    void RequestConsentWhenDue()
    {
        // Checks again after a second as long as there is no answer and no menu. Once either is
        // there, the polling ends for good, whether the handler is found or only an error is
        // logged.
        if (!PlayerDataManager.Instance.HasAskedForConsent && !SceneNames.InMenu)
            After(ConsentCheckSeconds, RequestConsentWhenDue);
        else if (ConsentHandler.InstanceOrNull is { } consent)
            consent.RequestConsent(RequestRewardBasedVideo);
        else
            Log.Error("Player Data Required Here");
    }

    void InitializeEngineAds() => EngineAds.Initialize(GameSettings.ChinaLocalization ? ChinaGameId : GameId);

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
        // Passes on true alone; the other events leave the callback untouched.
        OnFinishedWatchingAd?.Invoke(true);
    }

    void HandleRewardBasedVideoClosed()
    {
        // A load is needed after each showing, or IsAdReady would have no new video to report.
        RequestRewardBasedVideo();
        Log.Info("Video closed");
        AudioManager.ResumeBGM();
    }
}
