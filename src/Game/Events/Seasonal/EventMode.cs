namespace Quillocks.Game.Events.Seasonal;

/// <summary>What a seasonal event consists of.</summary>
enum EventMode
{
    None,
    HiddenStuff,
    FortuneWheel,
}
