namespace Quillocks.Core.Tuning;

/// <summary>What a seasonal event consists of.</summary>
enum EventMode
{
    None = 0,
    HiddenStuff = 1,
    FortuneWheel = 2,
}
