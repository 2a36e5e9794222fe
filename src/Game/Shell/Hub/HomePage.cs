/*
 * Composes the hub's middle page from entries its caller supplies and parts built here. Build
 * reads the current chapter once, evens out the button sizes across the three groups and lays
 * everything over the scenery. The team's node refreshes itself: it listens for player actions,
 * and Muster refills it when the line-up has changed. The large buttons at the bottom share Entry,
 * which opens a menu by its id.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Party;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Seasonal;
using Quillocks.Game.Heroes.Missions;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Shell.Hub;

/// <summary>Builds the hub's middle page: the team in orbit, the way into battle, and the other features' entries.</summary>
static class HomePage
{
    /// <summary>From the screen's edge to a rail, so that the captions that reach past their plates stay on the screen.</summary>
    const float RailMargin = HubButton.Overhang + 8;

    /// <summary>Each rail holds five <see cref="HubButton"/>s from the top down; the corner between them holds three.</summary>
    public static Node Build(IEnumerable<Node> leftRail, IEnumerable<Node> rightRail, IEnumerable<Node> corner)
    {
        int chapter = ChapterManager.Instance.CurrentChapterIndex;
        // Each group is walked twice, once for its sizes and once as children. A lazy sequence
        // would build its nodes anew the second time, and those on the page would not be the ones
        // that were sized.
        var (left, right, between) = (leftRail.ToList(), rightRail.ToList(), corner.ToList());
        HubButton.ShareSizes([.. left, .. right, .. between]);
        return new Node("Home",
            Scenery.Rays(1200, Blue).At(0, -230),
            Image($"Planets/Chapter{chapter}", 560).At(0, -270).Bobbing(12, 6),
            SeasonalView.Decorations(),
            Team().At(0, 130).Scaled(0.92f),
            new Column(left) { Gap = 18 }.Dock(Align.TopLeft, RailMargin, 24),
            new Column(right) { Gap = 18 }.Dock(Align.TopRight, -RailMargin, 24),
            new Row(between) { Gap = 2 * HubButton.Overhang }.Dock(Align.TopRight, -HubButton.Width - RailMargin, 24),
            new Column(BattleButton(), MissionsButton()) { Gap = 24 }.Dock(Align.Bottom, 0, -60));
    }

    static Node Team()
    {
        var team = new Node("Team");
        return team.With(new Hooks
        {
            Activated = hooks =>
            {
                // Draws the first team, and catches a change made before the listeners below were
                // in place.
                Muster();
                hooks.Listen(PlayerAction.OnAssignedHero, Muster);
                hooks.Listen(PlayerAction.OnViewMainHub, Muster);
            },
        });

        // The tag holds the line-up last drawn, as in "3,7,1", so a report that changes nothing
        // leaves the nodes alone. The same heroes in another order make another string and are
        // drawn again.
        void Muster()
        {
            var heroes = PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList();
            string lineUp = string.Join(',', heroes);
            if (lineUp == team.Tag)
                return;
            team.Tagged(lineUp).DestroyChildren();
            team.AddAll(Scenery.Formation(heroes));
        }
    }

    static Node BattleButton() =>
        Entry("BattleButton", MenuIds.GameModeSelectionMenu, Yellow, Art.Icons.Battle, OwnText.Of(OwnKeys.Shell.Battle), 1.4f)
        .Reporting(PlayerAction.OnViewGameModeSelectionMenu);

    static Node MissionsButton() =>
        Entry("MissionsButton", MenuIds.MissionMenu, Blue, Art.Icons.Mission, UIDB.RowIds.Mission.Text(), 1)
        .Holding(HubButton.NewBadge().As(out var badge))
        .Reporting(PlayerAction.OnViewMissionMenu)
        .Noticing(badge, PlayerAction.OnUnlockMission, PlayerAction.OnViewMissionMenu)
            .With(new MissionNotifier());

    /// <summary>
    /// Every measure but the corner grows with size: at 1.4 the button is 644 by 196. The caption's
    /// left margin of 136 clears the icon, which ends at 30 + 96 = 126.
    /// </summary>
    static Button Entry(string name, string menuId, Color color, string icon, string caption, float size) =>
        Clickable(name, () => MenuButton.ShowMenu(menuId),
            Face(color, 40),
            Image(icon, 96 * size).Dock(Align.Left, 30 * size, -6),
            Words(caption, 54 * size).Fill().Margins(new Insets(136 * size, 14, 30 * size, 26))).Sized(460 * size, 140 * size);
}
