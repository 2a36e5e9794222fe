using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.UiKit;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>A bar for a wait of unknown length: it fills steadily and never quite arrives.</summary>
sealed class FakeLoader(Bar loader) : Component
{
    const float Speed = 0.5f;
    const float Fullest = 0.95f;

    float loadValue = 0.05f;

    protected override void Update() => loader.Value = loadValue = Math.Min(loadValue + Speed * Clock.DeltaTime, Fullest);
}
