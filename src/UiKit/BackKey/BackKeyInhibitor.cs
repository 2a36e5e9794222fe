using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.BackKey;

/// <summary>Keeps the back key from leaving the screen while its node is active.</summary>
sealed class BackKeyInhibitor : Component
{
    protected override void OnActivate()
    {
        Log.Info(Node.Name + " inhibited Android Back button");
        BackKeyManager.InstanceOrNull?.PauseBackButton();
    }

    protected override void OnDeactivate() => BackKeyManager.InstanceOrNull?.UnpauseBackButton();
}
