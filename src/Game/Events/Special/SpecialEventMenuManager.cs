/*
 * Fills and opens the episode menu from content that SpecialEventManager already holds, so
 * GetAllEventContent has to succeed first or the list comes up empty. SpecialEventViews supplies
 * the widgets and has StartCountdown run when the screen is shown.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Stamina;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Schedule;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.Special;

/// <summary>The story event's list of episodes, the last one on top. They stay playable after the end.</summary>
sealed class SpecialEventMenuManager(Label titleLabel, ScrollView list, EventCountdown countdown)
    : Manager<SpecialEventMenuManager>
{
    static SpecialEventManager Event => SpecialEventManager.Instance;

    public void InitializeMenu()
    {
        PlayerAction.OnViewSpecialEventMenu.Report();
        StaminaManager.Instance.RefreshRender();
        titleLabel.Text = Event.EventData.ShownName.ToUpperInvariant();
        var nodesList = Event.EventLevelDatas.ConvertAll(SpecialEventEpisodeNode.RenderNode);
        list.Content.DestroyChildren();
        // Only the display is reversed; nodesList stays in episode order so that the progress can
        // index it below.
        list.Content.Holding([.. Enumerable.Reverse(nodesList)]);
        EventViews.Switch(MenuIds.GameModeSelectionMenu, MenuIds.EventMenu);
        World.LayOut();
        // With 10 episodes all won, progress 10 is past the end, the lookup gives null and the
        // list is not scrolled.
        if (nodesList.ElementAtOrDefault(PlayerDataManager.Instance.GetEventProgress()) is { } next)
            list.ScrollTo(next);
    }

    public void StartCountdown() => countdown.CountTo(Event.EventData.EndsAt());

    public void HideSpecialEventMenu() => EventViews.Switch(MenuIds.EventMenu, MenuIds.GameModeSelectionMenu);
}
