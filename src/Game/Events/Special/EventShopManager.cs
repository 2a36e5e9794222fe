using Quillocks.Game.Economy.Shop;

namespace Quillocks.Game.Events.Special;

/// <summary>The story event's shop, which stays open for a while after the event.</summary>
sealed class EventShopManager(ScrollView list) : Manager<EventShopManager>
{
    static SpecialEventManager Event => SpecialEventManager.Instance;

    public void InitializeShopItems()
    {
        list.Content.DestroyChildren();
        list.Content.Holding([.. Event.eventItemsList.Select(ShopCard.ForEvent)]);
        list.ScrollTo(0);
    }

    public void CloseEventShop()
    {
        if (Event.State == SpecialEventStatus.Active)
            PlayerAction.OnViewSpecialEventMenu.Report();
        EventViews.Switch(
            MenuIds.EventShopMenu, Event.State == SpecialEventStatus.Active ? MenuIds.EventMenu : MenuIds.GameModeSelectionMenu);
    }
}
