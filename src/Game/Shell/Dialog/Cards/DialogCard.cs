/*
 * Builds the tappable card that the dialog renderers fill with their own content; the card is one
 * button, and a tap on it goes to DialogMenu's NextResponse.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>What bubbles, statements and notices share: they sound as they appear, and a tap on them goes on.</summary>
static class DialogCard
{
    public const string PopSound = Sounds.Dialog.Pop;

    public static Node Build(string sound, Vector2 size, params IEnumerable<Node?> content)
    {
        AudioManager.Play(sound);
        // Starts hidden; the TapHint component added below holds this same node and switches it on
        // or off through Show.
        var arrow = new Node("TapHint", Ui.Image(Art.Icons.ArrowDown, 64).Tinted(Theme.Yellow).Bobbing(8, 0.8f))
            .Pin(Align.Bottom, 0, -6).Inactive();
        return new Button("DialogCard", () => DialogMenu.Instance.NextResponse(), [.. content, arrow]) { Feedback = false }
            .Sized(size.X, size.Y).With(new TapHint(arrow)).With(new NoTapOnDrag());
    }
}
