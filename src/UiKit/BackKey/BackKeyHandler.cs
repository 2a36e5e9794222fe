using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.UiKit.BackKey;

/// <summary>Offers its button to the back key.</summary>
sealed class BackKeyHandler : Component
{
    /// <summary>A menu that is hidden, or on its way out, no longer answers the key.</summary>
    public bool IsAvailable => Node.IsShown && Node.GetInParents<MenuEventListener>()?.IsOpen != false;

    /// <summary>Does all that a click on the button would: its sound and report first, then its action.</summary>
    public static void Click(Node button)
    {
        button.Get<ButtonBehaviour>()?.OnPointerClick(default);
        (button as IClickHandler)?.OnPointerClick(default);
    }

    public void InvokeBackCommand() => Click(Node);

    protected override void OnActivate() => BackKeyManager.InstanceOrNull?.AddHandlerToStack(this);

    protected override void OnDeactivate() => BackKeyManager.InstanceOrNull?.RemoveHandlerFromStack(this);
}
