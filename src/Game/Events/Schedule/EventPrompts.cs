using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Events.Schedule;

/// <summary>What the events say when they cannot go on.</summary>
static class EventPrompts
{
    /// <summary>Takes down the busy screen and the menu, if one is named, and tells why.</summary>
    public static void ShowErrorAndQuit(string message, string? menuId = null)
    {
        BusyScreen.Instance.Hide();
        if (menuId is not null)
            MenuEventManager.Instance.HideMenu(menuId);
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public static void ShowUpdatePrompt()
    {
        AudioManager.Play(UiSounds.Error);
        Prompt.Ask(Prompt.UhOhTitle, PromptsDB.RowIds.UpdateApp.Text(), OpenStorePage, PopUpColor.TEAL);
    }

    static void OpenStorePage(bool accepted)
    {
        PlayerAction.OnViewMainHub.Report();
        if (accepted)
            World.Current.OpenLink(GameSettings.StorePage);
    }
}
