/*
 * Opens the starter pack's lesson in the hub and checks that its bubble overlaps neither the buy
 * button nor the reward tiles.
 */
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Shell.Dialog;
using Quillocks.UiKit;

namespace Quillocks.Game.Tests.Dialog;

public sealed class LessonPlacementTests
{
    [Fact]
    public void TheStarterPacksLessonLeavesThePacksContentsAndPriceInSight()
    {
        using var game = GameDriver.InHub(8);
        DialogMenu.Instance.StartDialog("StarterPackIntro", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        game.Until(() => DialogMenu.IsRunning && game.Shows("Bubble") && game.Shows("StarterPackBuy"), "the starter pack's lesson");
        game.Wait(3);

        var bubble = game.Find("Bubble")!.ScreenRect;
        var buy = game.Find("StarterPackBuy")!;
        // The tiles are gathered from beneath the buy button's parent. The count check then stops
        // the test from passing with the button alone.
        Node[] offer = [buy, .. buy.Parent!.Subtree().OfType<RewardTile>()];
        Assert.True(offer.Length > 1);
        Assert.All(offer, shown => Assert.True(shown.ScreenRect.Intersect(bubble).IsEmpty, $"The lesson covers {shown.Name}."));
    }
}
