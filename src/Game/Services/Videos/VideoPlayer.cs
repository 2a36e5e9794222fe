using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Services.Videos;

/// <summary>Plays the short in-game film that both video networks serve. It runs in real time, over everything else.</summary>
sealed class VideoPlayer(Node screen, Action<float> showProgress) : Manager<VideoPlayer>
{
    public const float Seconds = 5;

    Action<bool>? onEnded;

    public bool IsPlaying => onEnded is not null;

    /// <param name="ended">Told whether the film was watched to its end.</param>
    public void Play(Action<bool> ended)
    {
        onEnded = ended;
        screen.Active = true;
        Run(PlayRoutine());
    }

    public void CloseEarly() => End(watched: false);

    IEnumerator<Wait> PlayRoutine()
    {
        for (float time = 0; time < Seconds; time += Clock.RealDeltaTime)
        {
            // A stray back key must neither forfeit the reward nor close the menu that waits for it.
            World.Input.Consume(Key.Escape);
            showProgress(time / Seconds);
            yield return Wait.Frame;
        }

        End(watched: true);
    }

    void End(bool watched)
    {
        var ended = onEnded;
        onEnded = null;
        StopRoutines();
        screen.Active = false;
        ended?.Invoke(watched);
    }
}
