using Quillocks.Engine.Audio.Synthesis;

namespace Quillocks.Engine.Audio;

/// <summary>A sound that a path such as "event:/UI/Confirm" names. Nothing is rendered until somebody listens.</summary>
public sealed class SoundEvent
{
    readonly Score score;
    readonly Lazy<Task<SoundClip>> kept;

    internal SoundEvent(string path, Score score, float vary = 0)
    {
        Path = path;
        Vary = vary;
        this.score = score;
        kept = new(() => Task.Run(Render));
    }

    public string Path { get; }
    public bool IsMusic => score.LoopLength is not null;

    /// <summary>Semitones by which playings differ at most.</summary>
    internal float Vary { get; }

    public SoundClip Render() => Synthesiser.Render(score);

    /// <summary>Effects are kept once rendered. Music is a hundred times their size, and lives only while it plays.</summary>
    internal Task<SoundClip> RenderInBackground() => IsMusic ? Task.Run(Render) : kept.Value;
}
