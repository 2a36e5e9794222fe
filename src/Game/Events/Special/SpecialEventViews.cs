/*
 * Builds the event's two screens and ties each to the component that runs it. The widgets are made
 * blank and passed to SpecialEventMenuManager or EventShopManager, which is then attached to its
 * screen; showing the screen starts the countdown or stocks the shop.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.Special;

/// <summary>The story event's episode list and shop.</summary>
static class SpecialEventViews
{
    const float HeadingRoom = 340;

    /// <summary>An event's name runs longer than a menu's in some languages; the tab still clears the back button.</summary>
    const float NameTabWidth = 780;

    public static Node Episodes()
    {
        var title = Ui.Words("", Theme.TitleText);
        // The top margin is 340 + 50 = 390, which leaves a strip for the timer docked at 340; the
        // bottom margin of 170 keeps the rows clear of the shop button, 130 high.
        var list = Ui.List(Ui.Column(12)).Margins(new Insets(0, HeadingRoom + 50, 0, 170));
        var timer = EventViews.Timer(out var countdown);
        var menu = new SpecialEventMenuManager(title, list, countdown);
        return Ui.Screen(MenuIds.EventMenu, Ui.Tab(title, Theme.Teal, NameTabWidth), menu.HideSpecialEventMenu,
                Heading(),
                timer.Dock(Align.Top, 0, HeadingRoom),
                list,
                Ui.TextButton("EventShopButton", OwnText.Of(OwnKeys.Events.Shop), Theme.Yellow,
                    () => EventViews.Switch(MenuIds.EventMenu, MenuIds.EventShopMenu)).Sized(560, 130).Dock(Align.Bottom, 0, -30))
            .With(menu).WhenShown(menu.StartCountdown);
    }

    public static Node Shop()
    {
        // With no timer on this screen, the list starts right at HeadingRoom.
        var list = Ui.List(Ui.Grid(3, 20)).Margins(new Insets(0, HeadingRoom, 0, 0));
        var shop = new EventShopManager(list);
        return Ui.Screen(MenuIds.EventShopMenu, Ui.Tab(OwnText.Of(OwnKeys.Events.Shop), Theme.Yellow), shop.CloseEventShop,
            Heading(), list)
            .With(shop).WhenShown(shop.InitializeShopItems);
    }

    /// <summary>
    /// Each call builds a separate heading, one per screen. The picture, icon and count start blank
    /// and are handed to EventHeading through the variables that As captures.
    /// </summary>
    static Node Heading() => new Node("Heading",
            new Node("Picture").Sized(1000, 320).As(out var picture),
            Ui.Panel(Theme.Navy,
                Ui.Row(12, Ui.Image(null, 110).As(out var icon), Ui.Words("", Theme.TitleText).As(out var count)))
                .Dock(Align.Right, -40).As(out var counter))
        .Dock(Align.Top, 0, 10)
        .With(new EventHeading { Art = picture, Counter = counter, LootIcon = icon, LootCountLabel = count });
}
