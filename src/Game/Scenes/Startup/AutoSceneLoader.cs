using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>Loads a scene after a delay in game time, without a transition.</summary>
sealed class AutoSceneLoader(string sceneName, float loadDelay) : Component
{
    protected override void OnStart() => After(loadDelay, () => World.Scenes.Load(sceneName));
}
