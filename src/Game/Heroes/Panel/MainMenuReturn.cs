using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>The way back to the hub from wherever the player is in the menus.</summary>
static class MainMenuReturn
{
    extension(MenuEventManager menus)
    {
        /// <summary>Leaves only the hub and its two bars on the screen, at once, with the team panel in its place.</summary>
        public void ForceShowMainMenu()
        {
            if (SceneNames.InMenu)
            {
                HeroPanelManager.Instance.ShowMainView();
                menus.HideMenu(MenuIds.RankUpDialogMenu);
                menus.HideMenu(MenuIds.TechMaxLevelFeedback);
                menus.HideMenu(MenuIds.MissionDetailsMenu);
                HeroPanelManager.Instance.ResetParent();
            }

            menus.ShowOnlyMainMenus();
        }
    }
}
