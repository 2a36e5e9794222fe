/*
 * Drives the hub through GameDriver and checks that a navigation tab holds a "!" label until the
 * lesson of its page has been clicked through.
 */
using Quillocks.Core.Player;
using Quillocks.Game.Shell.Dialog.Triggers;

namespace Quillocks.Game.Tests.Shell;

public sealed class TabBadgeTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Theory]
    [InlineData(4, "Vault", 18)]
    [InlineData(5, "Tech", 19)]
    // The win that opens a page lights its tab, which keeps the badge until the page's first lesson has been told.
    public void ATabThatOpensWearsItsBadgeUntilItsLessonIsTold(int progress, string tab, int lesson)
    {
        using var game = GameDriver.InHub(progress);
        Player.ResetTrigger();
        int count = DialogTriggerManager.Instance.MainCampaignTriggerData.DialogTriggerEntries.Count;
        // Leaves a single main trigger untold, index 18 for Vault or 19 for Tech, so that the
        // badge can be put down to that lesson and no other entry.
        foreach (int told in Enumerable.Range(0, count).Where(index => index != lesson))
            Player.SaveMainTrigger(told);
        var button = game.Find("Nav" + tab)!;
        bool Badged() => game.ShownLabels().Any(label => label.Text == "!" && button.Subtree().Contains(label));
        game.Wait(1.1f);
        Assert.True(Badged());

        game.Click("Nav" + tab);
        game.Wait(1);
        game.ClickThroughDialog();
        game.Wait(1.1f);
        Assert.True(Player.GetMainTriggerProgress(lesson));
        Assert.False(Badged());
    }
}
