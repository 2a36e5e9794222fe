namespace Quillocks.UiKit.Prompts;

/// <summary>A video that a prompt may offer to watch for coins: the ads feature gives it.</summary>
interface ICoinVideo
{
    bool IsReady { get; }

    /// <summary>Plays the video, which grants the coins if it is watched to the end. False if none could be shown.</summary>
    bool TryShow();
}
