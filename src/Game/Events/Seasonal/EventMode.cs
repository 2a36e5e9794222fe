namespace Quillocks.Game.Events.Seasonal;

/// <summary>What a seasonal event consists of.</summary>
enum EventMode
{
    None = 0,
    HiddenStuff = 1,
    FortuneWheel = 2,
}
