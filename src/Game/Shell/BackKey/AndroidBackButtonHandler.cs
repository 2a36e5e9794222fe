namespace Quillocks.Game.Shell.BackKey;

/// <summary>Offers its button to the back key.</summary>
sealed class AndroidBackButtonHandler : Component
{
    /// <summary>A menu that is hidden, or on its way out, no longer answers the key.</summary>
    public bool IsAvailable => Node.IsShown && Node.GetInParents<MenuEventListener>()?.IsOpen != false;

    public void InvokeBackCommand()
    {
        Node.Get<ButtonBehaviour>()?.OnPointerClick(default);
        (Node as IClickHandler)?.OnPointerClick(default);
    }

    protected override void OnActivate() => AndroidBackButtonManager.InstanceOrNull?.AddHandlerToStack(this);

    protected override void OnDeactivate() => AndroidBackButtonManager.InstanceOrNull?.RemoveHandlerFromStack(this);
}
