namespace Quillocks.Game.Services.Videos;

enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The built-in video network: always stocked once it is initialised, and it tells how each video ended.</summary>
sealed class EngineAdsService
{
    public const string RewardedPlacement = "rewardedVideo";

    string? gameId;

    public bool IsInitialized => gameId is not null;

    public void Initialize(string id) => gameId = id;

    public bool IsReady(string placement = RewardedPlacement) =>
        IsInitialized && placement == RewardedPlacement && !VideoPlayer.Instance.IsPlaying;

    public void Show(string placement, Action<ShowResult> onResult)
    {
        if (IsReady(placement))
            VideoPlayer.Instance.Play(watched => onResult(watched ? ShowResult.Finished : ShowResult.Skipped));
        else
            onResult(ShowResult.Failed);
    }
}
