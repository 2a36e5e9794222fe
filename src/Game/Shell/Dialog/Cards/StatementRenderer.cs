namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>A card that nobody speaks: narration, or what the player is to do.</summary>
static class StatementRenderer
{
    public static Node Render(string content) => DialogCard.Build(DialogCard.popSound, new(960, 170),
        Ui.Face(Theme.Purple),
        Ui.Words(content).Fill().Margins(new Insets(36, 18, 36, 30)).As(out var words)).With(new TextRenderer(words));
}
