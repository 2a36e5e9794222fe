using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Shop;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.Special;

/// <summary>The story event's shop, which stays open for a while after the event.</summary>
sealed class EventShopManager(ScrollView list) : Manager<EventShopManager>
{
    static SpecialEventManager Event => SpecialEventManager.Instance;

    public void InitializeShopItems()
    {
        list.Content.DestroyChildren();
        list.Content.Holding([.. Event.EventItemsList.Select(ShopCard.ForEvent)]);
        list.ScrollTo(0);
    }

    /// <summary>Back to the episodes while the event runs, to the game modes after it, and nowhere in between.</summary>
    public void CloseEventShop()
    {
        Action close = Event.State switch
        {
            SpecialEventStatus.Active => BackToEpisodes,
            SpecialEventStatus.PostGame => () => EventViews.Switch(MenuIds.EventShopMenu, MenuIds.GameModeSelectionMenu),
            SpecialEventStatus.Inactive or SpecialEventStatus.Outdated or SpecialEventStatus.Offline =>
                () => Log.Error("Event shop error"),
        };
        close();
    }

    static void BackToEpisodes()
    {
        PlayerAction.OnViewSpecialEventMenu.Report();
        EventViews.Switch(MenuIds.EventShopMenu, MenuIds.EventMenu);
    }
}
