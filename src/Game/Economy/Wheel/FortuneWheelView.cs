/*
 * Assembles the node tree of the prize wheel's page and joins it to the two components that run
 * it. Build makes one renderer per segment, hangs them on the disc, and captures the parts that
 * the components need through As while the tree is put together. FortuneWheel is attached first,
 * because the Also step then looks it up on the page to hand it to FortuneWheelManager; swapping
 * the two would leave nothing to find.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>Builds the wheel's page.</summary>
static class FortuneWheelView
{
    /// <summary>
    /// Sets the pointer's place as well as the disc's size: it sits at -940 / 2 = -470 from the
    /// wheel's centre, on the rim.
    /// </summary>
    const float Diameter = 940;

    /// <summary>
    /// Looked up on each use, since Build creates the page's manager last: the button lambdas read
    /// it only when pressed.
    /// </summary>
    static FortuneWheelManager Page => FortuneWheelManager.Instance;

    public static Node Build()
    {
        // Segments is 8, so the renderers are numbered 0 to 7. The same array goes to the disc and
        // to FortuneWheel, which therefore works on the very nodes that are shown.
        FortuneWheelItemRenderer[] items =
            [.. Enumerable.Range(0, WheelSpin.Segments).Select(segment => new FortuneWheelItemRenderer(segment))];
        var tab = Ui.Tab(OwnText.Of(OwnKeys.Rewards.Wheel).ToUpperInvariant(), Theme.Purple);
        return Ui.Screen(MenuIds.FortuneWheelMenu, tab, FortuneWheelManager.OnBackButtonPressed,
                new Box(Theme.Ink).Sized(World.ScreenSize.X, World.ScreenSize.Y).Dock(Align.Bottom).Faded(0).As(out var bg),
                new Node("Wheel",
                    Scenery.Rays(1500, Theme.Yellow),
                    Ui.Image(Art.Wheel.Disc, Diameter).Holding(items).As(out var disc),
                    Ui.Image(Art.Heroes.Portraits.Buddy, 170).As(out var host),
                    Ui.Image(Art.Wheel.Pointer, 150).At(0, -Diameter / 2).As(out var pointer)).At(0, -230),
                Ui.Words("", 52).Colored(Theme.Yellow).Sized(1000, 80).At(0, 330).As(out var resultLine),
                Ui.Column(24,
                    Ui.Row(24,
                        Ui.TextButton("SpinWheel", Ui.Words("", 56).As(out var claimText), Theme.Green,
                            () => Page.OnClaimButtonPressed()).Sized(560, 150).As(out var claim),
                        Ui.IconButton("WheelInfo", Art.Icons.Info, Theme.Blue, FortuneWheelManager.OnInfoButtonPressed)),
                    Ui.PriceButton("SpinAgain", Art.Icons.Video, Ui.Words(OwnText.Of(OwnKeys.Rewards.SpinAgain), 50), Theme.Purple,
                        () => Page.OnAdButtonPressed()).Sized(724, 140).As(out var again)).At(0, 530).As(out var navigation))
            .Holding(new Node("Spinning").Fill().Blocking().Inactive().With(new BackKeyInhibitor())
                .As(out var inputLock))
            .With(new FortuneWheel
            {
                ItemRenderers = items,
                Disc = disc,
                Pointer = pointer,
                Host = host,
                Bg = bg,
                ResultLine = resultLine,
            })
            .Also(page => page.With(new FortuneWheelManager
            {
                FortuneWheel = page.Get<FortuneWheel>()!,
                ClaimButton = claim,
                ClaimButtonText = claimText,
                AdButton = again,
                NavigationRoot = navigation,
                InputLock = inputLock,
            }));
    }
}
