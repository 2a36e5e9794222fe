namespace Quillocks.Engine.Animation;

/// <summary>One named state of an animator: a pose for each time from 0 to 1, and events on the way.</summary>
public sealed class Clip(float seconds, Action<float>? pose = null)
{
    readonly List<(float Time, Action Action)> events = [];

    internal float Seconds => seconds;
    internal Action<float>? Pose => pose;
    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>Adds an event at a time from 0 to 1; give them in order.</summary>
    public Clip At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    public Clip Then(Action action) => At(1, action);
}

/// <summary>Plays one named clip at a time and rests in its last pose. Its clock is that of a <see cref="Tween"/>.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> clips = [];
    Tween? playing;

    /// <summary>The state played last, also after its end.</summary>
    public string Current { get; private set; } = "";

    public bool IsPlaying => playing?.IsRunning == true;

    public Clip this[string state]
    {
        get => clips[state];
        set => clips[state] = value;
    }

    /// <summary>Starts a state from its beginning. The events of the one it interrupts are dropped.</summary>
    public void Play(string state)
    {
        var clip = clips[state];
        Stop();
        Current = state;
        int nextEvent = 0;
        Tween? tween = null;
        playing = tween = Node.Animate(clip.Seconds, time =>
        {
            clip.Pose?.Invoke(time);
            while (tween is not null && playing == tween && Node.IsActiveInWorld
                && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            {
                clip.Events[nextEvent++].Action();
            }
        });
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
    }
}
