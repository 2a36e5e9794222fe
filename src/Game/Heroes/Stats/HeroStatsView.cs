/*
 * Assembles the hero page and wires its parts together. Build creates the header, stat sheet, tabs
 * and scroller first, keeps hold of them in variables, and hands the parts to be filled or
 * switched to a new HeroStatsManager attached to the screen. The button actions reach that manager
 * through Page only when tapped, so they can be written before it exists.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>Builds the stats page.</summary>
static class HeroStatsView
{
    static HeroStatsManager Page => HeroStatsManager.Instance;

    public static Node Build()
    {
        // One sheet fills two places: Main stays in view above the tabs, while Details lies in the
        // panel that the stats tab opens.
        var sheet = new StatSheet();
        var content = Column(24,
            new HeroHeader().As(out var header),
            sheet.Main,
            Row(16,
                TabButton("ProfileTab", UIDB.RowIds.Profile, () => Page.ShowProfileTab()).As(out var profileTab),
                TabButton("StatsTab", UIDB.RowIds.Stats, () => Page.ShowStatsTab()).As(out var statsTab)),
            new Node("Tabs",
                Face(Theme.Navy, 48),
                new HeroProfile().As(out var profile),
                List(sheet.Details).Margins(new Insets(0, 12, 0, 24)).As(out var details)).Sized(1056, 860));
        // The arrows in the title row and the swipe share this scroller, so both turn pages with
        // the same slide.
        var scroller = new HeroStatsScroller(content);

        return Screen(MenuIds.HeroStatsMenu, Turner(scroller), () => Page.OnBackButtonClick(),
                new Node("Swipe", content).Fill().Blocking().With(scroller))
            .With(new HeroStatsManager
            {
                Header = header,
                Sheet = sheet,
                ProfileTabPanel = profile,
                StatsTabPanel = details,
                ProfileTabButton = profileTab,
                StatsTabButton = statsTab,
            });
    }

    static Node Turner(HeroStatsScroller scroller) => Row(16,
        IconButton("PreviousHero", Art.Icons.ArrowLeft, Theme.Navy, () => scroller.Turn(-1), 100).Silent(),
        Tab(OwnText.Of(OwnKeys.Shell.Heroes), Theme.Teal, 460),
        IconButton("NextHero", Art.Icons.ArrowRight, Theme.Navy, () => scroller.Turn(1), 100).Silent());

    /// <summary>
    /// Two of these and the gap of 16 make 492 + 16 + 492 = 1000, the width of the header.
    /// </summary>
    static Button TabButton(string name, UIDB.RowIds text, Action onClick) =>
        TextButton(name, Words(Upper(text)), Theme.Navy, onClick).Sized(492, 104);
}
