using Quillocks.UiKit.Menus;

namespace Quillocks.UiKit.Buttons;

/// <summary>A button that opens or closes menus. Its operations need no button, so any view may wire them.</summary>
class MenuButton : ButtonBehaviour
{
    public static void ShowMenu(string menuID) => MenuEventManager.Instance.ShowMenu(menuID);

    public static void HideMenu(string menuID) => MenuEventManager.Instance.HideMenu(menuID);
}
