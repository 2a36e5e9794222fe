using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.BackKey;

/// <summary>Keeps the back key from leaving the screen while its node is active.</summary>
sealed class AndroidBackButtonInhibitor : Component
{
    protected override void OnActivate()
    {
        Log.Info(Node.Name + " inhibited Android Back button");
        AndroidBackButtonManager.InstanceOrNull?.PauseBackButton();
    }

    protected override void OnDeactivate() => AndroidBackButtonManager.InstanceOrNull?.UnpauseBackButton();
}
