using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>Shows the title on arrival in the menus, except to a player who comes back from a battle.</summary>
sealed class TitleScreen : Component
{
    // A first start comes after the scene's listeners are active and the hub has shown its stacked menus again.
    protected override void OnStart()
    {
        if (TransitionManager.Instance.LastLoadedScene == SceneNames.Game)
        {
            MenuEventManager.Instance.HideMenu(MenuIds.TitleMenu);
            PlayerAction.OnViewMainHub.Report();
        }
        else
        {
            MenuEventManager.Instance.ShowMenu(MenuIds.TitleMenu);
            PlayerAction.OnViewTitleScreen.Report();
        }
    }
}
