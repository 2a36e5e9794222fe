/*
 * Builds the dialog layer's nodes, hands those that change to a DialogScreen, and hangs a
 * DialogMenu holding that screen on the root. From then on the screen shows and hides the nodes,
 * while clicks on the panels and answer buttons go back through DialogMenu.Instance. The clear
 * panel shares the spotlight with the screen, so that it can leave a tap to the button the
 * spotlight leads to.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events;
using Quillocks.Game.Shell.Dialog.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Shell.Dialog;

/// <summary>The dialog's layer, which lies over everything else in its scene.</summary>
static class DialogView
{
    /// <summary>
    /// Spotlight paints its shade in this color too, so a lit screen is as dark as a dimmed one.
    /// </summary>
    public static readonly Color ShadeColor = Theme.Ink.WithAlpha(0.6f);

    /// <summary>
    /// Read at each click, not while building: the buttons exist before Build creates the menu that
    /// they call.
    /// </summary>
    static DialogMenu Menu => DialogMenu.Instance;

    public static Node Build()
    {
        Label first = Ui.Words("", Theme.ButtonText), second = Ui.Words("", Theme.ButtonText);
        // DialogScreen picks a group by the number of its DialogLayout, so this order has to
        // follow that enum. Negative offsets lift a group off the bottom edge.
        Node[] groups =
        [
            Group(Align.Bottom, -300), Group(Align.Top, DialogScreen.TopMargin), Group(Align.Center, 0),
            Group(Align.Bottom, -DialogScreen.BottomMargin),
        ];
        var vignette = new Picture().Fill();
        var spotlight = new Spotlight();
        var screen = new DialogScreen
        {
            Groups = groups,
            SpotlightMask = spotlight,
            OptionsPanel = TapCatcher("DialogPanel", Theme.Ink.WithAlpha(0.8f)),
            DimmedInteractionPanel = TapCatcher("DialogDimmed", ShadeColor),
            ClearInteractionPanel = new ClearPanel(spotlight).Fill().With(new NoTapOnDrag()),
            SingleOption = Option("DialogContinue", Ui.Words(UIDB.RowIds.Continue.Upper(), Theme.ButtonText), Theme.Green, () => Menu.NextResponse())
                .Dock(Align.Bottom, 0, -100),
            DoubleOption = Ui.Row(30,
                Option("DialogFirstAnswer", first, Theme.Green, () => Menu.FirstResponse()),
                Option("DialogSecondAnswer", second, Theme.Blue, () => Menu.SecondResponse())).Dock(Align.Bottom, 0, -100),
            FirstResponseLabel = first,
            SecondResponseLabel = second,
            FadeImage = new Box(Color.Black).Fill(),
            InterstitialImage = vignette,
            InterstitialGroup = new Button("DialogVignette", () => Menu.Screen.DismissInterstitial(), Ui.Shade(), vignette)
            { Feedback = false }.Fill().Inactive(),
        };
        // Without this the opaque black fade box would cover the scene: Reset sets its alpha to 0,
        // and Free leaves the tap panels and the spotlight inactive.
        screen.Reset(DialogInteractionMode.Free);
        return new Node(MenuIds.DialogMenu,
        [
            screen.FadeImage, screen.SpotlightMask, screen.OptionsPanel, screen.DimmedInteractionPanel,
            screen.ClearInteractionPanel, .. groups, screen.SingleOption, screen.DoubleOption, screen.InterstitialGroup,
        ]).Fill().With(new DialogMenu(screen));
    }

    static Node Group(Vector2 side, float y) => Ui.Column(24).Dock(side, 0, y);

    static Node TapCatcher(string name, Color color) =>
        new Button(name, () => Menu.NextResponse(), new Box(color).Fill()) { Feedback = false }.Fill().With(new NoTapOnDrag());

    /// <summary>Takes a tap anywhere but where the lesson leads: the button there takes that one.</summary>
    sealed class ClearPanel : Button
    {
        readonly Spotlight spotlight;

        public ClearPanel(Spotlight spotlight) : base("DialogClear", () => Menu.NextResponse(), new Box(Color.Clear).Fill()) =>
            (this.spotlight, Feedback) = (spotlight, false);

        protected override bool Contains(Vector2 point)
        {
            var (area, local) = (ScreenRect, Bounds);
            // LeadsAt wants screen units, so the point is carried over by its share of the panel:
            // 200 of a local width of 1000 lands 100 into an area 500 wide.
            var onScreen = area.Min + (point - local.Min) * area.Size / local.Size;
            return base.Contains(point) && !spotlight.LeadsAt(onScreen);
        }

        /// <summary>
        /// A tap on the close button of a window under the panel, such as an offer that a lesson shows, moves the talk on
        /// and closes the window too: the player who taps a window's X means to be done with it, not to tap it twice.
        /// </summary>
        public override void OnPointerClick(PointerEvent pointer)
        {
            // Looked up before the base click, which moves the dialog on and may change the tree.
            // Of several matches under the pointer, the last in the tree is taken.
            var close = World.Current.Root.Subtree().OfType<Button>().LastOrDefault(button =>
                button != this && button.Name.EndsWith("Close", StringComparison.Ordinal) && button.IsShown
                && button.Interactable && button.ScreenRect.Contains(pointer.Position));
            base.OnPointerClick(pointer);
            close?.OnPointerClick(pointer);
        }
    }

    /// <summary>
    /// Two of these with the row's gap of 30 take 990 units of width.
    /// </summary>
    static Node Option(string name, Label label, Color color, Action onClick) =>
        Ui.TextButton(name, label, color, onClick).Sized(480, 140);
}
