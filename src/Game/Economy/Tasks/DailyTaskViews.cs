/*
 * Builds two node trees and joins them to the code that drives them. Window hands its cards and
 * its countdown label to a new DailyTaskMenu, which fills them from then on. Banner carries a
 * DailyTaskObserver, which turns the player's actions into progress; when a task reaches its
 * target, DailyTaskManager raises OnTaskDone, and Show sets the words and plays the clip that
 * Slide draws.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>Builds the window of the daily tasks, and the banner that announces a finished one in any scene.</summary>
static class DailyTaskViews
{
    const string BannerState = "ShowDailyTaskComplete";
    /// <summary>
    /// SlideShare is a part of the clip, not a time: 0.1 of 3 seconds gives 0.3 seconds to slide in
    /// and as long to slide out.
    /// </summary>
    const float BannerSeconds = 3, SlideShare = 0.1f, BannerHeight = 170, DuckSeconds = 1;

    public static Node Window()
    {
        // One card for each slot, in order, since a card's index is also its place in the
        // manager's lists.
        DailyTaskCard[] cards = [.. Enumerable.Range(0, DailyTaskRules.Slots).Select(slot => new DailyTaskCard(slot))];
        return Ui.Window(MenuIds.DailyTaskMenu, Ui.Tab(UIDB.RowIds.DailyTask.Text().ToUpperInvariant(), Theme.Blue),
                () => DailyTaskMenu.Instance.CloseDailyTaskMenu(),
                Ui.Column(18, cards),
                Ui.Row(16,
                    Ui.Amount(Art.Icons.Clock, Ui.Words("").As(out var timer)),
                    Ui.Words(UIDB.RowIds.TaskRefresh.Text(), Theme.SmallText).Colored(Theme.Pale)))
            .With(new DailyTaskMenu(cards, timer));
    }

    public static Node Banner()
    {
        var banner = new Node("Banner",
            Ui.Face(Theme.Green),
            Ui.Image(Art.Icons.Tasks, 110).Dock(Align.Left, 30, -6),
            Ui.Column(0,
                Ui.Words("", 44).Sized(720, 56).As(out var title),
                Ui.Words("", 34).Sized(720, 64).As(out var notificationLabel)).At(60, -6))
            .Sized(920, BannerHeight).Dock(Align.Top).Inactive();
        var anim = new Animator { [BannerState] = new Clip(BannerSeconds, Slide) };
        // The observer lives on this node, so removing the banner from a scene also removes this
        // count of the player's actions.
        return new Node("DailyTaskBanner", banner).Fill().With(anim, new DailyTaskObserver(),
            new Hooks { Activated = hooks => hooks.Listen(DailyTaskManager.OnTaskDone, Show) });

        void Show(string task)
        {
            (title.Text, notificationLabel.Text) = (UIDB.RowIds.TaskCompleted.Text(), task);
            AudioManager.Play(UiSounds.Notice, DuckSeconds);
            anim.Play(BannerState);
        }

        void Slide(float t)
        {
            // Rises from 0 to 1 over the first tenth of the clip and falls back over the last. At
            // t = 0.05 and at 0.95 it is 0.5, and in the middle the quotient of 5 is held to 1. At
            // t = 1 the banner is switched off.
            float shown = Blend.Clamp01(Math.Min(t, 1 - t) / SlideShare);
            (banner.Active, banner.Position) = (t < 1, new Vector2(0, float.Lerp(-BannerHeight, 20, Ease.OutBack(shown))));
        }
    }
}
