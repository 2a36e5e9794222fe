namespace Quillocks.Game.Shell.BackKey;

/// <summary>Decides what the back key means at this moment.</summary>
sealed partial class AndroidBackButtonManager : Manager<AndroidBackButtonManager>
{
    /// <summary>The newest last. A scene's handlers leave it as the scene ends.</summary>
    readonly List<AndroidBackButtonHandler> handlerList = [];

    public bool pausedByInhibitor { get; private set; }

    public void AddHandlerToStack(AndroidBackButtonHandler h)
    {
        Log.Info("Adding to Android Stack: " + h.Node.Name);
        handlerList.Add(h);
    }

    public void RemoveHandlerFromStack(AndroidBackButtonHandler h) => handlerList.Remove(h);

    public void PauseBackButton() => pausedByInhibitor = true;

    public void UnpauseBackButton() => pausedByInhibitor = false;

    protected override void OnActivate() => Listen(World.Scenes.Loaded, _ => UnpauseBackButton());
}
