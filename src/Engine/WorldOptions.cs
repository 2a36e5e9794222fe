namespace Quillocks.Engine;

/// <summary>What a host gives a world. With the same seed, clock and input a run repeats exactly.</summary>
public sealed record WorldOptions(ContentIndex Content, DataFolder DataFolder)
{
    public IPlatform Platform { get; init; } = new HeadlessPlatform();
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
}

/// <summary>A service that delivers its answers at the start of each frame, whatever the time scale.</summary>
public interface IFrameService
{
    void BeginFrame();
}
