using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.UiKit.BackKey;

/// <summary>Decides what the back key means at this moment.</summary>
/// <param name="pauseBattle">Opens or closes the battle's pause menu; false, doing nothing, once the battle has ended.</param>
sealed partial class BackKeyManager(Func<bool> pauseBattle) : Manager<BackKeyManager>
{
    /// <summary>The newest last. A scene's handlers leave it as the scene ends.</summary>
    readonly List<BackKeyHandler> handlerList = [];

    public bool PausedByInhibitor { get; private set; }

    public void AddHandlerToStack(BackKeyHandler h)
    {
        Log.Info("Adding to Android Stack: " + h.Node.Name);
        handlerList.Add(h);
    }

    public void RemoveHandlerFromStack(BackKeyHandler h) => handlerList.Remove(h);

    public void PauseBackButton() => PausedByInhibitor = true;

    public void UnpauseBackButton() => PausedByInhibitor = false;

    protected override void OnActivate() => Listen(World.Scenes.Loaded, _ => UnpauseBackButton());

    /// <summary>Late, so that anything with a better claim to the key can consume it first.</summary>
    protected override void LateUpdate()
    {
        if (World.Input.Consume(Key.Escape) && !TransitionManager.Instance.IsCovering)
            GoBack();
    }

    void GoBack()
    {
        var handler = handlerList.FindLast(handler => handler.IsAvailable);
        var prompt = GenericPromptManager.Instance;
        bool busy = BusyScreen.Instance.IsShown;
        if (prompt.IsShown && !busy)
            prompt.Dismiss();
        else if (handler?.Node.IsWithin(World.Persistent) == true)
            handler.InvokeBackCommand(); // A service's sheet, which lies over the busy screen.
        else if (!busy)
            GoBackInScene(handler);
    }

    void GoBackInScene(BackKeyHandler? handler)
    {
        bool free = !PausedByInhibitor && !DialogPlayer.IsRunning;
        if (free && handler is not null)
        {
            handler.InvokeBackCommand();
        }
        else if (free && SceneNames.InMenu)
        {
            GoHomeOrQuit();
        }
        else if (!SceneNames.InGame || !pauseBattle())
        {
            AudioManager.Play(UiSounds.Error);
            if (SceneNames.InMenu && DialogPlayer.IsRunning)
                Prompt.Toast(UIDB.RowIds.CannotGoBackTutorial.Text().ToUpperInvariant());
        }
    }

    void GoHomeOrQuit()
    {
        if (ScrollSwipeManager.Instance.GetCurrentPanel() == HubPages.Home)
        {
            ShowQuitPrompt();
            return;
        }

        AudioManager.Play(UiSounds.Back);
        ScrollSwipeManager.Instance.FocusPanel(HubPages.Home);
    }
}
