using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit;

// Menus, which the hub shows and hides by id. A menu's own node stays active; what it holds is active only while it shows.
static partial class Ui
{
    /// <summary>A bare menu as large as the screen.</summary>
    public static Node Menu(string menuId, params IEnumerable<Node?> content) =>
        Listening(menuId, new Node("Content", content).Fill());

    /// <summary>
    /// A panel over a shade, 800 wide inside, with a close button (and the back key) if it is given a way to close.
    /// </summary>
    public static Node Window(string menuId, Node tab, Action? onClose, params IEnumerable<Node?> content)
    {
        var close = onClose is null ? null : CloseButton($"{menuId}Close", Art.Icons.Close, onClose).Pin(Align.TopRight, -30, 10);
        var panel = Column(36, [Face(Theme.Navy, 48), .. content, tab.Pin(Align.Top), close])
            .Sized(900, 0).Padded(new Insets(50, 110, 50, 70));
        return Listening(menuId, new Node("Content", Shade(), panel).Fill(), panel);
    }

    /// <summary>
    /// A whole screen under the resource bar: a sky, a back button and a title, then 1080 by 1620 for the content.
    /// </summary>
    /// <summary>The height of a screen's header, which holds its title tab and its back button.</summary>
    public const float ScreenHeader = 170;

    /// <summary>
    /// A band behind a screen's header, for a screen whose list scrolls up to it: the list then passes under a bar, as
    /// under a footer, and is not sliced in mid-air.
    /// </summary>
    public static Node HeaderBand() => new Node("HeaderBand",
            new Box(Theme.Deep).Fill(), new Box(Theme.Ink).Sized(World.ScreenSize.X, 6).Dock(Align.Bottom))
        .Sized(World.ScreenSize.X, ScreenHeader).Dock(Align.Top, 0, -ScreenHeader);

    public static Node Screen(string menuId, Node tab, Action onBack, params IEnumerable<Node?> content)
    {
        const float Header = ScreenHeader;
        return Menu(menuId,
            new Picture(Art.Backgrounds.Menu) { Fit = PictureFit.Stretch }.Fill().Blocking(),
            new Node("Body", content).Fill().Margins(new Insets(0, HubPages.ResourceBarHeight + Header, 0, 0)),
            new Node("Header", tab, CloseButton($"{menuId}Back", Art.Icons.Back, onBack).Dock(Align.Left, 30))
                .Sized(World.ScreenSize.X, Header).Dock(Align.Top, 0, HubPages.ResourceBarHeight));
    }

    /// <summary>
    /// Gives a layer the states "ShowMenu" and "HideMenu", in which it fades and its panel pops. It starts hidden.
    /// </summary>
    public static Animator Showing(Node layer, Node? panel = null)
    {
        layer.Active = false;
        return new Animator
        {
            [MenuEventListener.ShowState] = new Clip(0.25f, t => Pose(t, Ease.OutBack(t), open: true)),
            [MenuEventListener.HideState] = new Clip(0.15f, t => Pose(1 - t, 1 - t, open: false)),
        };

        void Pose(float alpha, float size, bool open)
        {
            (layer.Alpha, layer.Interactable, layer.Active) = (alpha * 2, open, open || alpha > 0);
            panel?.Scale = new Vector2(float.Lerp(0.7f, 1, size));
        }
    }

    public static Button CloseButton(string name, string icon, Action onClick) =>
        IconButton(name, icon, Theme.Red, onClick, 112).Sounding(UiSounds.Back).OnBackKey();

    static Node Listening(string menuId, Node layer, Node? panel = null)
    {
        var animator = Showing(layer, panel);
        return new Node(menuId, layer).Fill().With(animator, new MenuEventListener(menuId, animator));
    }
}
