using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Transitions;

namespace Quillocks.UiKit.Menus;

/// <summary>Shows and hides menus by id, and keeps the stack of those that come back whenever the menu scene loads.</summary>
sealed class MenuEventManager : Manager<MenuEventManager>
{
    public static readonly Signal<string> EventShowMenu = Signal<string>.PerWorld();

    /// <summary>Raised with the id, and whether every menu is to hide whatever its id.</summary>
    public static readonly Signal<string, bool> EventHideMenu = Signal<string, bool>.PerWorld();

    static readonly string[] MainMenus = [MenuIds.PlayerResourcesMenu, MenuIds.NavigationMenu, MenuIds.MainHubMenu];

    readonly List<string> stack = [];

    public string? LastMenu { get; private set; }

    public void ShowMenu(string menuID)
    {
        LastMenu = menuID;
        EventShowMenu.Raise(menuID);
    }

    public void ShowMenuAndStack(string menuID)
    {
        EventShowMenu.Raise(menuID);
        AddToMenuStack(menuID);
    }

    public void HideMenu(string menuID, bool force = false)
    {
        EventHideMenu.Raise(menuID, force);
        RemoveFromMenuStack(menuID);
    }

    public void ShowAllMenusInStack()
    {
        foreach (string menuID in stack.ToArray())
            EventShowMenu.Raise(menuID);
    }

    public void AddToMenuStack(string menuStackString) => stack.Add(menuStackString);

    public void RemoveFromMenuStack(string menuStackString) => stack.Remove(menuStackString);

    /// <summary>Hides every menu but the hub and its two bars, at once.</summary>
    public void ShowOnlyMainMenus()
    {
        // Menus are shown and hidden as they are asked, each before the call returns, so the last word is the hub's.
        HideMenu("", force: true);
        Array.ForEach(MainMenus, ShowMenu);
    }

    // The scene-loaded notice comes after every listener of the new scene has woken and become active.
    protected override void OnAwake() => ListenForLife(World.Scenes.Loaded, scene =>
    {
        if (scene == SceneNames.Menu)
            ShowAllMenusInStack();
    });

    /// <summary>The stacked menus are the menu scene's, whose listeners hear the hub whenever that scene is there.</summary>
    protected override void OnActivate() => ShowAllMenusInStack();
}
