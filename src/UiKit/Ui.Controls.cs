/*
 * Builds the kit's buttons, dropdowns and text fields from plates, labels and pictures. The button
 * helpers all go through Clickable, which attaches the ButtonBehaviour, and differ in the face and
 * content they pass to it. A dropdown makes its options from TextButton, so they behave like other
 * buttons.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Buttons;

namespace Quillocks.UiKit;

// What the player clicks and types in. A control's name is how dialogs, notices and playtests find it.
static partial class Ui
{
    /// <summary>
    /// The bottom margin is 10 larger than the top one, which lifts a centred caption by 5, the
    /// same as the -5 offset in PriceButton.
    /// </summary>
    static readonly Insets faceMargin = new(24, 14, 24, 24);

    /// <summary>Anything that can be clicked, with the usual sound.</summary>
    public static Button Clickable(string name, Action onClick, params IEnumerable<Node?> content) =>
        new Button(name, onClick, content).With(new ButtonBehaviour());

    /// <summary>
    /// Uses the label as it is given, without capitals. The size is a default that a caller can
    /// replace, as the dropdown's options do.
    /// </summary>
    public static Button TextButton(string name, Label text, Color color, Action onClick) =>
        Clickable(name, onClick, Face(color), text.Fill().Margins(faceMargin)).Sized(340, 130);

    /// <summary>A chunky button whose caption is in capitals wherever the script has them.</summary>
    public static Button TextButton(string name, string text, Color color, Action onClick) =>
        TextButton(name, Words(text.ToUpperInvariant(), Theme.ButtonText), color, onClick);

    public static Button PriceButton(string name, string icon, Label price, Color color, Action onClick) =>
        Clickable(name, onClick, Face(color), Amount(icon, price).At(0, -5)).Sized(340, 130);

    /// <summary>
    /// Corner radius and icon scale with the side: 140 gives a radius of 35 and an icon of 84,
    /// while the 112 of CloseButton gives 28 and 67.2.
    /// </summary>
    public static Button IconButton(string name, string icon, Color color, Action onClick, float side = 140) =>
        Clickable(name, onClick, Face(color, side / 4), Image(icon, side * 0.6f).At(0, -4)).Sized(side);

    public static Dropdown Dropdown(string name, float width = 420)
    {
        // The right margin of 70 keeps the caption clear of the arrow, which takes 44 plus its
        // distance of 20 from the edge, so 64.
        var caption = Words("", 36).Fill().Margins(new Insets(20, 8, 70, 16));
        return new Dropdown(name, caption, Face(Theme.Blue, 24), caption, Image(Art.Icons.ArrowDown, 44).Dock(Align.Right, -20, -4))
        {
            BuildList = (options, chosen, pick) => Column(6, [
                Face(Theme.Navy),
                .. options.Select((option, index) =>
                    TextButton($"{name}{index}", Words(option, 36), index == chosen ? Theme.Green : Theme.Blue, () => pick(index))
                        .Sized(width, 92)),
            ]).Padded(new Insets(16, 16, 16, 28)),
        }.Sized(width, 90);
    }

    public static InputField Field(string name, string hint, float width = 700) => Field(name, Body(hint), width);

    public static InputField Field(string name, Label hint, float width = 700)
    {
        var hintLabel = hint.Aligned(Align.Left).Fill().Faded(0.45f);
        var field = new InputField(name, new TextStyle(Theme.BodyText), hintLabel).Sized(width, 104).Padded(new Insets(28, 8));
        // The box joins after the field has its own children, so it needs the order -1 to lie
        // behind the hint and the typed text.
        field.Add(new Box(Theme.Deep, 26) { BorderColor = Theme.Ink, BorderWidth = 5 }.Float().Fill().Ordered(-1));
        return field;
    }
}
