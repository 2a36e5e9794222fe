namespace Quillocks.Engine.Audio;

/// <summary>Rendered sound: left and right samples in turn.</summary>
public sealed record SoundClip(short[] Samples, bool Loops)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    public int Frames => Samples.Length / Channels;
}
