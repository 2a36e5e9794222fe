using Quillocks.UiKit.Menus;

namespace Quillocks.UiKit.Buttons;

/// <summary>A button that opens or closes menus. Its operations need no button, so any view may wire them.</summary>
class MenuButton : ButtonBehaviour
{
    public static void ShowMenu(string menuID) => MenuEventManager.Instance.ShowMenu(menuID);

    public static void ShowMenuAndStack(string menuID) => MenuEventManager.Instance.ShowMenuAndStack(menuID);

    public static void HideMenu(string menuID) => MenuEventManager.Instance.HideMenu(menuID);

    public static void HideAllMenusInStack(string exception) => MenuEventManager.Instance.HideAllMenusInStack(exception);

    public static void HideCurrentMenu() => MenuEventManager.Instance.HideCurrentMenu();
}
