namespace Quillocks.Game.Core.Startup;

/// <summary>Shows the title on arrival in the menus, except to a player who comes back from a battle.</summary>
sealed class TitleScreen : Component
{
    protected override void OnActivate() => Run(Arrive(TransitionManager.Instance.lastLoadedScene));

    static IEnumerator<Wait> Arrive(string from)
    {
        yield return Wait.Seconds(MenuEventListener.SubscribeDelay);
        if (from == SceneNames.Game)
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
