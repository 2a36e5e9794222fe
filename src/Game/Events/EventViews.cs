/*
 * Builds the event entries for the choice of game modes, and holds small helpers that event
 * screens share: a countdown line, a switch between menus and upper-case texts. ModeSelection
 * makes the banners first, then the buttons and access managers that write to them, and last the
 * menu that carries them all.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Events.Schedule;
using Quillocks.Game.Events.Special;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events;

/// <summary>The events' entries in the choice of game modes, and what their screens share.</summary>
static class EventViews
{
    public static Node ModeSelection()
    {
        EventBanner storyBanner = new(Theme.Teal), leagueBanner = new(Theme.Yellow), bossBanner = new(Theme.Red);
        var (story, league) = (new SpecialEventButton(storyBanner), new DominationButton(leagueBanner));
        var boss = new MobBossAccessManager(bossBanner);
        var menu = GameModeSelectionView.Build(
            Entry("SpecialEventButton", storyBanner, story.ShowSpecialEventMenu).Behaving(story),
            Entry("DominationButton", leagueBanner, league.ShowSpecialEventMenu).Behaving(league),
            Entry("MobBossButton", bossBanner, MobBossAccessManager.GetMobBossLevel));
        // The story and league managers are given the entries to look after, while the boss's
        // manager holds its banner itself and checks its event each time the menu is shown.
        return menu.With(new SpecialEventAccessManager(story), new DominationAccessManager(league), boss)
            .WhenShown(boss.CheckEvent);
    }

    /// <summary>The line that says when the event ends.</summary>
    public static Label Timer(out EventCountdown countdown)
    {
        var label = Ui.Words("", 38).Colored(Theme.Yellow).Sized(900, 56);
        // The countdown is attached to the label that it writes to, and also handed out so that
        // the caller can set its end.
        return label.With(countdown = new EventCountdown(label, EventCountdown.UntilEnd));
    }

    /// <summary>Moves from one menu to another.</summary>
    public static void Switch(string from, string to)
    {
        MenuEventManager.Instance.HideMenu(from);
        MenuEventManager.Instance.ShowMenu(to);
    }

    /// <summary>
    /// Uses the invariant culture, so the device's regional settings do not change the capitals.
    /// </summary>
    public static string Upper(this UIDB.RowIds row) => row.Text().ToUpperInvariant();

    /// <summary>
    /// Takes the size that GameModeSelectionView.Build expects of its event entries, 960 by 320.
    /// </summary>
    static Button Entry(string name, EventBanner banner, Action onClick) =>
        Ui.Clickable(name, onClick, banner).Sized(GameModeSelectionView.EntrySize.X, GameModeSelectionView.EntrySize.Y);
}
