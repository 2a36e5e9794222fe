using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Menus;

/// <summary>
/// Animates one menu in and out when the hub names its id. Its node stays active while the menu is hidden. It hears the hub
/// from its activation on, so it hears whatever a scene's loaded notice or first starts ask of it.
/// </summary>
sealed class MenuEventListener(string menuID, Animator anim) : Component
{
    public const string ShowState = "ShowMenu";
    public const string HideState = "HideMenu";

    const float DebugShowDelay = 0.5f;

    static readonly WorldLocal<HashSet<string>> openMenus = new(() => []);

    public string MenuID => menuID;

    /// <summary>If set, the menu vanishes at once by this node's alpha instead of animating out.</summary>
    public Node? CanvasGroup { get; set; }

    /// <summary>Shows the menu by itself shortly after the scene starts, to work on its looks.</summary>
    public bool DebugOnStart { get; set; }

    public bool StartsShown { get; set; }

    /// <summary>True from the request to show until the request to hide, whatever the animation is doing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Raised on every request to show this menu.</summary>
    public Signal Shown { get; } = new();

    /// <summary>Raised when the open menu is told to hide.</summary>
    public Signal Hidden { get; } = new();

    public static bool IsMenuOpen(string menuID) => openMenus.Value.Contains(menuID);

    public void SubscribeToManager()
    {
        UnsubscribeToManager();
        MenuEventManager.EventShowMenu.Add(ShowMenu);
        MenuEventManager.EventHideMenu.Add(HideMenu);
    }

    public void UnsubscribeToManager()
    {
        MenuEventManager.EventShowMenu.Remove(ShowMenu);
        MenuEventManager.EventHideMenu.Remove(HideMenu);
    }

    public void ShowMenu(string id)
    {
        if (id == menuID)
            ForceShowMenu();
    }

    public void HideMenu(string id, bool force = false)
    {
        if (!IsOpen || (id != menuID && !force))
            return;
        Log.Info("Hiding " + menuID);
        SetOpen(false);
        Hidden.Raise();
    }

    public void ForceShowMenu()
    {
        SetOpen(true);
        Shown.Raise();
    }

    protected override void OnActivate() => SubscribeToManager();

    protected override void OnStart()
    {
        if (StartsShown)
            ForceShowMenu();
        else if (DebugOnStart)
            After(DebugShowDelay, ForceShowMenu);
    }

    protected override void OnDeactivate() => UnsubscribeToManager();

    protected override void OnDestroy() => openMenus.Value.Remove(menuID);

    void SetOpen(bool open)
    {
        IsOpen = open;
        if (open)
            openMenus.Value.Add(menuID);
        else
            openMenus.Value.Remove(menuID);
        string state = open || CanvasGroup is not null ? ShowState : HideState;
        if (anim.Current != state)
            anim.Play(state);
        if (CanvasGroup is { } group)
            (group.Alpha, group.Interactable, group.PassThrough) = (open ? 1 : 0, open, !open);
    }
}
