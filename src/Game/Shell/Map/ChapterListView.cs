/*
 * Lays out the chapter list's screen and the empty entries that go on it. Build hands the list,
 * the star count and the season button to a LevelSelectManager, which refreshes the content
 * whenever the menu is shown. Entry only makes the parts and wires them to a ChapterNode; texts,
 * pictures and state arrive later through that node's InitializeNode.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Shell.Map;

/// <summary>Builds the chapter list and its entries.</summary>
static class ChapterListView
{
    const float FooterHeight = 160;

    public static Node Build() =>
        Ui.Screen(MenuIds.LevelSelectMenu, Ui.Tab(UIDB.RowIds.Chapters.Text().ToUpperInvariant(), Theme.Purple), Leave,
            Ui.List(Ui.Column(24)).Margins(new Insets(0, 0, 0, FooterHeight)).As(out var list),
            Ui.HeaderBand(),
            new Node("Footer",
                new Box(Theme.Deep).Fill(),
                Ui.Amount(Art.Icons.Star, Ui.Words("", Theme.TitleText).As(out var stars)).Dock(Align.Left, 50),
                Ui.TextButton("NextSeason", OwnText.Of(OwnKeys.Map.NextSeason), Theme.Teal, NextSeason)
                    .Sized(480, 120).Dock(Align.Right, -40).As(out var toggler))
                .Sized(World.ScreenSize.X, FooterHeight).Dock(Align.Bottom))
        .With(new LevelSelectManager(list, stars, toggler))
        .WhenShown(() => LevelSelectManager.Instance.RefreshChapterSelectMenu());

    /// <summary>
    /// The place only names the button. The open and locked columns lie over almost the same spot,
    /// so the node must show one at a time, and the star requirement sits inside the locked column,
    /// so it can be seen only while that is shown.
    /// </summary>
    public static ChapterNode Entry(int place)
    {
        var button = Ui.Clickable($"Chapter{place}", () => { },
            Ui.Face(Theme.Blue, 48).As(out var face),
            Ui.Image(null, 250).Dock(Align.Left, 24, -6).As(out var planet),
            Ui.Image(null, 210).Dock(Align.Right, -24, -6).Bobbing(6).As(out var boss),
            Ui.Words("", 38).Colored(Theme.Pale).Sized(460, 50).At(20, -96).As(out var count),
            Ui.Column(12,
                Ui.Words("", 50).Sized(470, 116).As(out var name),
                Ui.Row(8,
                    Ui.Image(Art.Icons.Star, 56),
                    Ui.Bar(Theme.Yellow, 250).Also(bar => bar.Caption.Active = false).As(out var bar),
                    Ui.Words("", 40).As(out var starCount))).At(20, 22).As(out var open),
            Ui.Column(8,
                Ui.Amount(Art.Icons.Lock, Ui.Words("", 46).As(out var lockedLabel)),
                Ui.Amount(Art.Icons.Star, Ui.Words("", 46).As(out var needed)).As(out var requirement))
                .At(20, 16).As(out var locked)).Sized(1000, 300);
        var node = button.AddComponent(new ChapterNode
        {
            Button = button,
            BackgroundImage = face,
            PlanetImage = planet,
            BossImage = boss,
            ChapterCountLabel = count,
            ChapterNameLabel = name,
            LockedLabel = lockedLabel,
            MinStarsCountLabel = needed,
            StarBar = bar,
            StarCountLabel = starCount,
            ChapterNameRoot = open,
            RequirementRoot = requirement,
            LockedRoot = locked,
        });
        // The click is attached last because the node requires the button when it is made, so the
        // button starts with an empty handler.
        button.Clicked += node.OnSelectChapter;
        return node;
    }

    static void NextSeason() => LevelSelectManager.Instance.NextSeason();

    /// <summary>
    /// The report is needed as well as the hiding: the hub's team and its navigation bar listen for
    /// this action, as do the dialog triggers.
    /// </summary>
    static void Leave()
    {
        MenuButton.HideMenu(MenuIds.LevelSelectMenu);
        PlayerAction.OnViewMainHub.Report();
    }
}
