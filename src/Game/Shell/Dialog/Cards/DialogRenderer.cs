using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>A speech bubble, with its speaker beside it and a name tag on top.</summary>
static class DialogRenderer
{
    const float PortraitSide = 280, WobbleDegrees = 1.2f;

    static readonly Vector2 Size = new(1040, 340), BubbleSize = new(750, 290);

    public static Node Render(string content, DialogStyle dialogStyle, bool showSkipTutorial = false)
    {
        var (near, far, inward) = dialogStyle.DialogOrientation == DialogOrientation.Left
            ? (Align.BottomLeft, Align.BottomRight, 1)
            : (Align.BottomRight, Align.BottomLeft, -1);
        var color = dialogStyle.TagColor == ColorType.None ? Theme.Navy : UnitColors.Main(dialogStyle.TagColor);
        var words = Words(content, dialogStyle);
        var tag = Ui.Words(dialogStyle.SpeakerName?.ToUpperInvariant() ?? "", 38).Fill().Margins(new Insets(20, 6, 20, 14));
        // Over the card's right corner whichever side the speaker is on, so that it stays put as the speakers change.
        var skip = !showSkipTutorial ? null
            : Ui.TextButton("SkipTutorial", Ui.Words(UIDB.RowIds.Skip.Upper(), Theme.SmallText), Theme.Blue,
                () => DialogMenu.Instance.EndTutorial()).Sized(240, 84).Pin(Align.TopRight, -130, -6);
        var bubble = new Node("Bubble",
            Shape(dialogStyle.BubbleEffect, near with { Y = 0.6f }),
            words,
            new Node("NameTag", Ui.Face(color, 24), tag).Sized(400, 84).Pin(near with { Y = 0 }, 230 * inward, -6))
            .Sized(BubbleSize.X, BubbleSize.Y).Dock(far);
        var portrait = new Node("Portrait", Ui.Glow(color, 440), Ui.Image(dialogStyle.Portrait, PortraitSide).Bobbing(8))
            .Sized(PortraitSide).Dock(near);
        return DialogCard.Build(DialogCard.PopSound, Size, portrait, bubble, skip).With(new TextRenderer(words));
    }

    /// <summary>A style that leaves out its size or colour would be unreadable as it stands.</summary>
    static Label Words(string content, DialogStyle style)
    {
        // From the left, so that a line being typed out grows from the bubble's edge and does not seem to start with blanks.
        var look = new TextStyle(style.TextSize > 0 ? style.TextSize : Theme.BodyText)
        {
            Color = style.TextColor.A > 0 ? style.TextColor : Theme.Ink,
            Align = Align.Left,
        };
        var words = new Label(content, look).Fill().Margins(new Insets(36, 44, 36, 30));
        return style.TextEffect == TextEffect.Wobbly ? Wobbling(words, 0.4f) : words;
    }

    static Node Shape(BubbleEffect effect, Vector2 tailPoint)
    {
        var shape = new Node("Shape",
            effect == BubbleEffect.Chromatic ? new Box(Theme.Red, 44).Fill().At(-12, -10) : null,
            effect == BubbleEffect.Chromatic ? new Box(Theme.Teal, 44).Fill().At(12, 12) : null,
            new Box(Theme.Ink, 8).Sized(62).Rotated(45).Pin(tailPoint),
            new Box(Theme.Ink, 44).Fill(),
            new Box(Theme.Silver, 38).Fill().Margins(7),
            new Box(Color.White, 38).Fill().Margins(new Insets(7, 7, 7, 19)),
            new Box(Color.White, 4).Sized(46).Rotated(45).Pin(tailPoint, tailPoint.X == 0 ? 2 : -2)).Fill();
        return effect == BubbleEffect.Wobbly ? Wobbling(shape, 0.7f) : shape;
    }

    static T Wobbling<T>(T node, float period) where T : Node =>
        node.Looping(period, (node, phase) => node.Rotation = WobbleDegrees * MathF.Sin(phase * MathF.Tau));
}
