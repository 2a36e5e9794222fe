using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Seasonal;
using Quillocks.Game.Heroes.Levelling;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Shell.Hub;

/// <summary>Builds the hub's row of pages and its navigation bar.</summary>
static class HubView
{
    /// <summary>A mouse flicks more gently than a thumb.</summary>
    const float SwipeThreshold = 16;
    const float RaisedScale = 1.25f;

    static readonly Tab[] Tabs =
    [
        new("Shop", () => UIDB.RowIds.Shop.Text(), Art.Icons.Shop, PlayerAction.OnViewShopMenu, Feature.ShopPage),
        new("Heroes", () => OwnText.Of(OwnKeys.Shell.Heroes), Art.Icons.Cards, PlayerAction.OnViewPartyMenu, Feature.HeroPage,
            ReadyToLevel.Any),
        new("Home", () => UIDB.RowIds.MainHub.Text(), Art.Icons.Hub, PlayerAction.OnViewMainHub, null),
        new("Tech", () => UIDB.RowIds.Tech.Text(), Art.Icons.Tech, PlayerAction.OnViewTechMenu, Feature.TechPage),
        new("Vault", () => UIDB.RowIds.Vault.Text(), Art.Icons.Vault, PlayerAction.OnViewLootMenu, Feature.LootPage),
    ];

    /// <summary>Where each page hides its item during a hunt: at the screen's edge, so that it covers no card.</summary>
    static readonly Vector2[] HidingPoints =
        [new(0.012f, 0.86f), new(0.988f, 0.86f), new(0.7f, 0.26f), new(0.012f, 0.86f), new(0.988f, 0.86f)];

    static float TabWidth => World.ScreenSize.X / Tabs.Length;

    /// <summary>Each page is given the room between the two bars.</summary>
    public static Node Build(Node shop, Node heroes, Node home, Node tech, Node vault)
    {
        var content = new Node("Pages", new[] { shop, heroes, home, tech, vault }.Select(Page)) { Overhangs = true }.Fill();
        var pager = new ScrollSwipeManager(content, HubPages.Home, [.. Tabs.Select(tab => tab.Arrival)])
        {
            SwipeThreshold = SwipeThreshold,
        };
        return new Node("Hub",
            Scenery.Sky(),
            Menu(MenuIds.MainHubMenu, new Node("Pager", content).Fill().With(pager, new ScrollHandler(pager))).StartingShown(),
            Menu(MenuIds.NavigationMenu, NavigationBar(pager)).StartingShown()).Fill();
    }

    static Node Page(Node view, int index)
    {
        var tab = Tabs[index];
        var page = new Node(tab.Id + "Page", view.Fill(), SeasonalView.Spot((HidingPlace)index, HidingPoints[index]))
            .Fill().At((index - HubPages.Home) * World.ScreenSize.X, 0)
            .Padded(new Insets(0, HubPages.ResourceBarHeight, 0, HubPages.NavigationBarHeight));
        return tab.Feature is { } feature ? page.Locking(view, FeatureLockData.Shared.For(feature), LockedPage) : page;

        Node LockedPage(FeatureLock featureLock) => new Column(
            Image(tab.Icon, 340).Also(icon => icon.Grey = true)
                .Holding(Image(Art.Icons.Lock, 170).Pin(Align.BottomRight, -30, -30)),
            Words(tab.Caption(), 72),
            Words(featureLock.Explanation, 44).Sized(800, 0))
        { Gap = 40 };
    }

    static Node NavigationBar(ScrollSwipeManager pager)
    {
        var plate = new Node("Selection", Face(Blue)).Sized(TabWidth, HubPages.NavigationBarHeight + 60).At(0, 4);
        pager.Moved.Add(page => plate.Position = plate.Position with { X = (page - HubPages.Home) * TabWidth });
        return new Box(Color.Hex(0x231a58)).Fill(Axes.X).Sized(0, HubPages.NavigationBarHeight).Dock(Align.Bottom).Blocking()
            .Holding(
            new Box(Ink).Fill(Axes.X).Sized(0, 6).Dock(Align.Top),
            plate,
            new Row(Tabs.Select((tab, page) => TabButton(tab, () => pager.FocusPanel(page)))));
    }

    static Node TabButton(Tab tab, Action focus)
    {
        var button = Clickable("Nav" + tab.Id, focus, TabFace(tab).As(out var face))
            .Sized(TabWidth, HubPages.NavigationBarHeight)
            .With(new NavButtonRaiser(tab.Id, tab.Arrival, face.Children[0], RaisedScale));
        var slot = new Node(tab.Id + "Tab", button);
        return tab.Feature is not { } feature ? slot : slot.Locking(button, FeatureLockData.Shared.For(feature), _ =>
            new Node("", TabFace(tab, locked: true).Faded(0.45f), Image(Art.Icons.Lock, 64).At(44, 0))
                .Sized(TabWidth, HubPages.NavigationBarHeight));
    }

    /// <param name="locked">The face of the padlocked stand-in, which has nothing to tell.</param>
    static Node TabFace(Tab tab, bool locked = false)
    {
        var icon = Image(tab.Icon, 108).At(0, -26);
        // A page newly opened also wears the badge until its first lesson, which its opening starts, has been told.
        Func<bool>? due = locked ? null
            : tab.Feature is null ? tab.Badge
            : () => tab.Badge?.Invoke() == true || LessonWaits(tab.Arrival);
        if (due is not null)
        {
            var badge = HubButton.NewBadge();
            icon.Holding(badge).With(new BadgeLight(badge, due));
        }

        return new Node("", icon, Words(tab.Caption(), 32).Sized(TabWidth - 24, 44).At(0, 60)).Fill();
    }

    static bool LessonWaits(PlayerAction arrival) => DialogTriggerManager.InstanceOrNull?.Awaits(arrival) == true;

    /// <summary>A tab whose <paramref name="Badge"/> says when its page has something the player can do now.</summary>
    sealed record Tab(string Id, Func<string> Caption, string Icon, PlayerAction Arrival, Feature? Feature,
        Func<bool>? Badge = null);

    /// <summary>Lights a tab's badge while its page has something to do, looking again every second.</summary>
    sealed class BadgeLight(Node badge, Func<bool> due) : Component
    {
        protected override void OnAwake() => Every(0, 1, () => badge.Active = due());
    }
}
