using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>A card that nobody speaks: narration, or what the player is to do.</summary>
static class StatementRenderer
{
    const int LongestHint = 70;

    /// <summary>A hint fits between the corners of the battle's top bar, where it hides none of the board.</summary>
    static readonly Vector2 HintSize = new(740, 160), NarrationSize = new(960, 260);

    public static Node Render(string content) => DialogCard.Build(
        DialogCard.PopSound, content.Length > LongestHint ? NarrationSize : HintSize,
        Ui.Face(Theme.Purple),
        Ui.Words(content).Fill().Margins(new Insets(36, 18, 36, 30)).As(out var words)).With(new TextRenderer(words));
}
