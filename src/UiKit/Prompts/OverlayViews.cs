/*
 * Builds four overlays as node trees and gives each the manager that drives it. Widgets that a
 * manager changes later are caught with As(out ...) while the tree is built and then passed to it.
 * The toast, the busy screen and the banner start inactive inside an outer node that carries the
 * manager, so showing and hiding switches only the inner node. The prompt's buttons call back into
 * its manager, which closes the prompt and then answers the caller.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.UiKit.Prompts;

/// <summary>Builds the prompt, the toast, the busy screen and the banner.</summary>
static class OverlayViews
{
    /// <summary>
    /// The travel exceeds the banner's height of 200 + 50, so a hidden banner lies wholly above the
    /// screen. The overhang also leaves room for the overshoot of Ease.OutBack.
    /// </summary>
    const float BannerSeconds = 3.5f, BannerTravel = 300, BannerOverhang = 50;

    /// <summary>In the order of <see cref="PopUpColor"/>.</summary>
    static readonly Color[] PromptColors = [Red, Green, Blue, Yellow, Purple, Color.Hex(0x7458f0), Teal, Color.Hex(0xff6fb5)];

    /// <summary>
    /// Looked up at each use, because the button handlers are written before PromptBox creates the
    /// manager.
    /// </summary>
    static GenericPromptManager Manager => GenericPromptManager.Instance;

    /// <param name="coinVideo">The video that a prompt may offer for coins.</param>
    public static Node PromptBox(ICoinVideo coinVideo)
    {
        // The manager lights the tab whose index equals the colour's number: BLUE is 2 and shows
        // the third. A new PopUpColor therefore needs its entry at the same place in PromptColors,
        // or no tab shows.
        Node[] tabs = [.. PromptColors.Select(color => Face(color).Inactive())];
        // OK answers through RespondYes, so a single-button prompt calls back with true. The
        // manager recolours Yes and No by casting their first child to Plate, so that child must
        // stay one.
        var panel = new Node("Panel",
            Face(Navy, 48),
            new Column(
                Image(Art.Icons.Info, 240).As(out var image),
                Words("", 44).Fill(Axes.X).As(out var body),
                new Row(
                    TextButton("PromptNo", "", Red, () => Manager.RespondNo()).Sounding(UiSounds.Back).As(out var no),
                    TextButton("PromptYes", "", Green, () => Manager.RespondYes()).As(out var yes),
                    TextButton("PromptOk", "", Green, () => Manager.RespondYes()).As(out var ok)).Also(row => row.Gap = 50),
                TextButton("PromptAd", "", Purple, () => Manager.ShowRewardedVideo()).Sized(600, 130).As(out var ad))
            { Gap = 44 }.Fill(Axes.X).Padded(new Insets(60, 110, 60, 60)),
            new Node("Tab", [.. tabs, Words("", 54).Fill().Margins(new Insets(30, 12, 30, 22)).As(out var title)])
                .Sized(620, 124).Pin(Align.Top)).Sized(880, 0);
        var layer = new Node("Prompt", Shade(), panel).Fill().With(new Hooks { Activated = _ => Caption() });
        var mark = title.Parent!.Add(Image(Art.Icons.Alert, 84).At(0, -6));
        // Checked each frame because the manager rewrites the title at every prompt; a null title
        // arrives as "" and brings up the alert mark.
        layer.With(new EachFrame(() => mark.Visible = title.Text == ""));
        var anim = Showing(layer, panel);
        return new Node("GenericPrompt", layer).Fill().With(anim, new GenericPromptManager
        {
            CoinVideo = coinVideo,
            Anim = anim,
            TitleText = title,
            BodyText = body,
            PromptImage = image,
            Backgrounds = tabs,
            OkButton = ok,
            YesButton = yes,
            NoButton = no,
            AdButton = ad,
        });

        // The prompt outlives a change of language.
        void Caption()
        {
            SetCaption(ok, UIDB.RowIds.Ok.Text());
            // The manager stores PromptData before it plays the show state, so this reads the new
            // prompt's caption.
            SetCaption(yes, Manager.PromptData.YesCaption);
            SetCaption(no, UIDB.RowIds.No.Text());
            SetCaption(ad, UIDB.RowIds.FreeCoins.Text());
        }
    }

    public static Node Toast()
    {
        var toast = new Box(Ink.WithAlpha(0.92f), 44) { BorderColor = Purple, BorderWidth = 5 }.Padded(new Insets(50, 28))
            .Holding(Words("", 42).Also(label => label.MaxWidth = 860).As(out var label)).At(0, -620).Inactive();
        // Scale reaches full size at t = 1/7, about 0.2 seconds in. Alpha starts at 15 and falls
        // below 1 only after t = 14/15.
        var anim = toast.AddComponent(new Animator
        {
            // Fully readable until a tenth of a second before it goes.
            [QuickPrompter.ShowState] = new Clip(QuickPrompter.Seconds, t =>
                (toast.Scale, toast.Alpha) = (new Vector2(Ease.OutBack(Math.Min(1, t * 7))), (1 - t) * QuickPrompter.Seconds * 10)),
        });
        return new Node("Toast", toast).Fill().With(new QuickPrompter(label, anim));
    }

    public static Node Busy()
    {
        // On a plate of its own, the spinner is not read as a face on whatever lies behind the shade.
        var screen = Shade().Holding(new Box(Navy, 64) { BorderColor = Ink, BorderWidth = 6 }.Sized(300, 300)
            .Holding(Image(Art.Icons.Spinner, 200).Spinning(1.2f))).Inactive();
        return new Node("BusyScreen", screen).Fill().With(new BusyScreen(screen));
    }

    public static Node Banner()
    {
        // As wide as the screen and reaching above its top, so that no corner of the bar beneath peeks out.
        var banner = new Node("Banner",
            Face(Blue),
            new Node("Inside",
                Image(Art.Icons.Chat, 96).Dock(Align.Left, 34, -6),
                Words("", 42).Fill().Margins(new Insets(150, 20, 40, 30)).As(out var label))
                .Fill().Margins(new Insets(0, BannerOverhang, 0, 0))).Sized(World.ScreenSize.X, 200 + BannerOverhang)
            .Dock(Align.Top).Inactive();
        // The slide in takes the first tenth of the clip, 0.35 seconds; the banner then rests
        // until the clip ends and starts the hiding one.
        var anim = new Animator
        {
            [PushNotificationRenderer.ShowState] = new Clip(BannerSeconds, t => Slide(Ease.OutBack(Math.Min(1, t * 10))))
                .Then(() => PushNotificationRenderer.Instance.HideNotification()),
            [PushNotificationRenderer.HideState] = new Clip(0.25f, t => Slide(1 - Ease.In(t))),
        };
        return new Node("Notification", banner).Fill().With(anim, new PushNotificationRenderer(anim, label));

        // At 0 the banner sits at -350 and is inactive; at 1 it rests at -50, with just the
        // overhang off the screen.
        void Slide(float shown) =>
            (banner.Position, banner.Active) = (new Vector2(0, -BannerOverhang + BannerTravel * (shown - 1)), shown > 0);
    }

    /// <summary>
    /// Writes to the first label found under the button, and throws if there is none.
    /// </summary>
    static void SetCaption(Node button, string caption) => button.Subtree().OfType<Label>().First().Text = caption;
}
