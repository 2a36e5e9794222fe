using Quillocks.Engine;

namespace Quillocks.Game.Services.Videos;

/// <summary>The plug-in video network: each video is loaded first, plays once, and reports through events.</summary>
sealed class RewardBasedVideo(string appId)
{
    bool loaded;

    public Signal Loaded { get; } = new();
    public Signal<string> FailedToLoad { get; } = new();
    public Signal Opened { get; } = new();
    public Signal Started { get; } = new();
    public Signal<string, int> Rewarded { get; } = new();
    public Signal Closed { get; } = new();

    /// <summary>For a video with a link to follow; the in-game films have none.</summary>
    public Signal LeftApplication { get; } = new();

    /// <summary>What the last request carried, such as the wish for non-personalised videos.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; private set; } = new Dictionary<string, string>();

    public bool IsLoaded => loaded && !VideoPlayer.Instance.IsPlaying;

    public void Load(string unitId, IReadOnlyDictionary<string, string> extras)
    {
        Extras = extras;
        loaded = appId != "" && unitId != "";
        if (loaded)
            Loaded.Raise();
        else
            FailedToLoad.Raise("No application or unit id");
    }

    public void Show()
    {
        if (!IsLoaded)
            return;
        loaded = false;
        Opened.Raise();
        Started.Raise();
        VideoPlayer.Instance.Play(watched =>
        {
            if (watched)
                Rewarded.Raise("Reward", 1);
            Closed.Raise();
        });
    }
}
