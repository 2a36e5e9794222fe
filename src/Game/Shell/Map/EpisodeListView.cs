/*
 * Lays out the level list's screen and the stops of its trail. Build hands the parts that change
 * to an EpisodeSelectManager, while Stop makes one level's button, details and dots and gives them
 * to an EpisodeNode. TrailAt is the one source of the curve: stops, boss and dots all take their
 * sideways place from it, so they stay in line when the sway is changed.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Shell.Map;

/// <summary>Builds the level list: a trail that winds up from a chapter's first level to its boss.</summary>
static class EpisodeListView
{
    // A stop is as tall as lets the first chapter's six levels, its boss at the top, stand whole in the first view.
    const float FooterHeight = 210, StopHeight = 220, Sway = 270, SwayPerLevel = 1.05f;
    const float BossSide = 180;
    /// <summary>
    /// Counts the steps between two stops, not the dots: both ends are left to the buttons, so five
    /// dots are drawn, at 1/6 to 5/6 of the way down. For index 2 the third lies at TrailAt(1.5),
    /// about 270, and 110 below the stop's centre.
    /// </summary>
    const int DotsPerStep = 6;

    /// <summary>
    /// The list's column has no gap because the dots reckon with stops exactly StopHeight apart.
    /// The claim button reaches the manager through Instance at the click, as the manager is made
    /// only after the whole tree.
    /// </summary>
    public static Node Build() =>
        Ui.Screen(MenuIds.EpisodeSelectMenu, Ui.Tab(Ui.Words("", 56).As(out var name), Theme.Purple, 740), Leave,
            Scenery.ChapterSky().As(out var sky),
            Ui.List(Ui.Column(0)).Margins(new Insets(0, 70, 0, FooterHeight)).As(out var list),
            Ui.Row(40, Ui.Words("").As(out var count), Ui.Amount(Art.Icons.Star, Ui.Words("").As(out var stars))).Dock(Align.Top),
            new Box(Theme.Deep).Sized(World.ScreenSize.X, FooterHeight).Dock(Align.Bottom),
            Ui.Clickable("ClaimStarReward", () => EpisodeSelectManager.Instance.ClaimStarProgressReward(),
                Ui.Glow(Theme.Yellow, 360).At(-410, 0).Pulsing().As(out var glow),
                Ui.Row(20,
                    Ui.Image(Art.Chests.EPIC, 170),
                    Ui.Bar(Theme.Yellow, 480, 76).As(out var bar),
                    Ui.Row(0,
                        Ui.Column(0, Ui.Image(Art.Icons.Crystal, 72), Ui.Image(Art.Loot.Medal, 72)),
                        Ui.Tile(new Picture().As(out var hero), Theme.Purple, side: 160))))
                .Silent().Sized(1000, FooterHeight).Dock(Align.Bottom).As(out var claim))
        .With(new EpisodeSelectManager(list)
        {
            Sky = sky,
            ChapterNameLabel = name,
            ChapterCountLabel = count,
            StarCountLabel = stars,
            ClaimStarRewardButton = claim,
            StarRewardProgressBar = bar,
            BarGlow = glow,
            HeroIcon = hero,
        });

    /// <summary>
    /// The index counts from 0 and must be valid in both the chapter's LevelDatas and its
    /// MinProgress. The first stop has no dots, as no level lies below it, and only the last one
    /// gets the boss.
    /// </summary>
    public static EpisodeNode Stop(Chapter chapter, int index)
    {
        var level = chapter.LevelDatas[index];
        // Points back towards the middle, where there is room for the details: at index 1 x is
        // about 234, so they stand at 24. A stop at exactly 0 puts them on the right.
        float x = TrailAt(index), inwards = x > 0 ? -1 : 1;
        var stop = new Node($"Stop{index}",
        [
            .. index > 0 ? Dots(index) : [],
            Ui.Glow(Theme.Yellow, 380).At(x, 0).Pulsing().As(out var glow),
            index == chapter.Levels - 1 ? Ui.Image(chapter.BossSprite, BossSide).At(BossAt(x, inwards), 0).Bobbing(6) : null,
            Ui.Clickable($"Episode{index}", () => { },
                Ui.Face(Theme.Blue, 48).As(out var face),
                Ui.Words($"{index + 1}", 76).At(0, -18),
                new StarRow(62).At(0, 64).As(out var stars)).Sized(170, 160).At(x, 0).As(out var button),
            Ui.Row(10,
                new Box(Theme.Ink.WithAlpha(0.7f), 40).Float().Fill(),
                Ui.Amount(Art.Icons.Stamina, Ui.Words(LocalForms.EnergyCost(level.StaminaCost), 38)),
                Ui.Image(null, 84).As(out var reward),
                Ui.Image(Art.Icons.Clock, 50).Pin(Align.TopRight).As(out var cooldown))
                .Padded(new Insets(16, 6)).At(x + inwards * 210, -10).As(out var details),
        ]).Sized(1040, StopHeight);
        var node = stop.AddComponent(new EpisodeNode(level, chapter.MinProgress[index])
        {
            Button = button,
            Face = face,
            Details = details,
            NewestGlow = glow,
            CooldownIcon = cooldown,
            RewardIcon = reward,
            Stars = stars,
        });
        // Attached once the node exists, since the node itself requires the button.
        button.Clicked += node.SelectLevel;
        return node;
    }

    /// <summary>
    /// Takes fractions so that dots can lie between levels. A full wave lasts about six levels:
    /// places 0 to 5 give roughly 0, 234, 233, -2, -235 and -232.
    /// </summary>
    static float TrailAt(float place) => Sway * MathF.Sin(place * SwayPerLevel);

    /// <summary>The boss stands beside its stop, on the outer side, clear of the button and within the screen.</summary>
    static float BossAt(float x, float inwards)
    {
        const float Gap = 190;
        // Half the picture is kept inside each edge. For a sixth and last level x is about -232,
        // which puts the boss at -422; on a screen 1000 wide the margin is 410, so it moves in to
        // -410.
        float margin = (World.ScreenSize.X - BossSide) / 2;
        return Math.Clamp(x - inwards * Gap, -margin, margin);
    }

    // The trail down to the level before, which is drawn later and so covers its end.
    static IEnumerable<Node> Dots(int index) => Enumerable.Range(1, DotsPerStep - 1).Select(dot => (float)dot / DotsPerStep)
        .Select(way => new Box(Theme.Pale.WithAlpha(0.6f), 9).Sized(18).At(TrailAt(index - way), way * StopHeight));

    /// <summary>
    /// Showing the chapter list also refreshes its entries, and the report follows once that menu
    /// has been asked for.
    /// </summary>
    static void Leave()
    {
        MenuButton.HideMenu(MenuIds.EpisodeSelectMenu);
        MenuButton.ShowMenu(MenuIds.LevelSelectMenu);
        PlayerAction.OnViewChapterSelectMenu.Report();
    }
}
