namespace Quillocks.Engine.Audio;

/// <summary>A group of sounds with one volume.</summary>
public sealed class Bus
{
    public const string Music = "bus:/BGM";
    public const string Effects = "bus:/SFX";

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
