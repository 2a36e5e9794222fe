using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Playtest.Gallery;
using Quillocks.UiKit;

namespace Quillocks.Game.Tests.Checks;

/// <summary>Buttons that stand side by side as equals show one size in the kit's rows, and the gallery tells those that do not.</summary>
public sealed class EqualsCheckTests
{
    [Fact]
    public void TheGalleryTellsOnlyARowOfEqualsInTwoSizes()
    {
        using var game = GameDriver.InHub();
        var byHand = game.World.Root.Add(new Row(Buttons()) { Gap = 20 }.At(0, -500));
        game.World.Root.Add(Ui.Row(20, Buttons()));
        game.World.Root.Add(new Column(Buttons()).At(0, 500));
        game.Wait(0.1f);

        var rows = GalleryCommand.UnequalPeers([.. game.ShownLabels()]).Select(pair => pair.First.Parent?.Parent).Distinct();
        Assert.Equal([byHand], rows);

        static Node[] Buttons() =>
        [
            Ui.TextButton("Long", "a caption too long for its button", Theme.Red, () => { }),
            Ui.TextButton("Short", "ok", Theme.Green, () => { }),
        ];
    }
}
