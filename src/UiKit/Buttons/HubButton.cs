using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.UiKit.Buttons;

/// <summary>
/// An entry on the home page's rails: a picture over a caption, with a badge and a countdown that start hidden.
/// </summary>
sealed class HubButton : Button
{
    public const float Width = 180, Height = 214;

    /// <summary>How far a caption reaches past the plate on either side; it takes two lines where it needs them.</summary>
    public const float Overhang = 30;

    const float CaptionWidth = Width + 2 * Overhang, CaptionSize = 28;

    readonly Label countdown = Words("", CaptionSize).Sized(CaptionWidth, 38).Tinted(Yellow).Dock(Align.Bottom);

    public HubButton(string name, string picture, string caption, Action onClick) : base(name, onClick)
    {
        Icon = Image(picture, 104).At(0, -8);
        Caption = Words(caption, CaptionSize).Sized(CaptionWidth, 68).Dock(Align.Top, 0, 112);
        this.Sized(Width, Height).With(new ButtonBehaviour())
            .AddAll(new Node("Plate", Face(Navy), Icon, Badge).Sized(136).Dock(Align.Top), Caption, countdown);
    }

    public Picture Icon { get; }
    public Label Caption { get; }

    /// <summary>Switch it with <see cref="Node.Active"/>, or hand it to <c>Noticing</c>.</summary>
    public Node Badge { get; } = NewBadge();

    /// <summary>The line under the caption, in capitals or figures; empty for none.</summary>
    public string Countdown { get => countdown.Text; set => countdown.Text = value; }

    /// <summary>The label of that line, for a component that writes it.</summary>
    public Label CountdownLabel => countdown;

    /// <summary>Gives the captions of these buttons one size, and their lines under the captions another.</summary>
    public static void ShareSizes(IEnumerable<Node> rails)
    {
        var buttons = rails.SelectMany(rail => rail.Subtree()).OfType<HubButton>().ToList();
        new SizeGroup().With(buttons.Select(button => button.Caption));
        new SizeGroup().With(buttons.Select(button => button.countdown));
    }

    /// <summary>The red mark for a corner of anything that has news.</summary>
    public static Node NewBadge() => new Box(Red, 26) { BorderColor = Ink, BorderWidth = 5 }.Named("Badge").Sized(52)
        .Pin(Align.TopRight, -8, 8).Holding(Words("!", 36)).Pulsing(0.1f).Inactive();

    /// <summary>Redraws this button now and every second, also while it has switched itself off.</summary>
    public HubButton Refreshing(Action<HubButton> redraw) => this.With(new Refresher(() => redraw(this)));

    sealed class Refresher(Action redraw) : Component
    {
        protected override void OnAwake() => Every(0, 1, redraw);
    }
}
