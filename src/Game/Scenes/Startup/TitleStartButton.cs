/*
 * Takes the player from the title to the hub in one static call: a due level up, the report of the
 * view, then the change of menus.
 */
using Quillocks.Core.Actions;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>The way from the title into the hub.</summary>
sealed class TitleStartButton : ButtonBehaviour
{
    public static void StartGame()
    {
        LevelUpManager.Instance.ShowIfDue();
        PlayerAction.OnViewMainHub.Report();
        var menus = MenuEventManager.Instance;
        menus.ShowMenuAndStack(MenuIds.MainHubMenu);
        menus.ShowMenuAndStack(MenuIds.NavigationMenu);
        // Hidden last, so the two stacked menus are already up when the title goes.
        menus.HideMenu(MenuIds.TitleMenu);
    }
}
