/*
 * Builds the node trees of the standings, the prize table and the promotion window, along with the
 * smaller pieces that LeaderboardScreen puts among its rows. Each of the three catches the nodes
 * that change later through "As", then hands them to the manager attached by "With". The trees
 * start with empty labels and lists, and those managers fill them when data arrives.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.League;

/// <summary>The league's standings, its prize table and the news of a promotion.</summary>
static class LeagueViews
{
    /// <summary>
    /// LeaderboardEntry and PrizeTableEntry use this width too, and their contents are placed by
    /// fixed offsets within it, so a change here means checking those offsets.
    /// </summary>
    public const float RowWidth = 1000;

    /// <summary>
    /// Looked up at each use, and used only inside button callbacks, so the screens can be built
    /// before the manager exists.
    /// </summary>
    static LeaderboardManager Board => LeaderboardManager.Instance;

    /// <summary>
    /// The heights depend on each other: the heading ends at 10 + 300 = 310, just above the board's
    /// margin of 330, and the play button takes 36 + 150 = 186 at the foot, within the margin of
    /// 220.
    /// </summary>
    public static Node Leaderboard() => Ui.Screen(MenuIds.LeaderboardMenu,
            Ui.Tab(UIDB.RowIds.Leaderboard.Upper(), Theme.Yellow), () => Board.CloseLeaderboard(),
            new Node("Heading",
                    Ui.Face(Theme.Purple, 48),
                    new LeagueEmblem(250).Dock(Align.Left, 30, -6).As(out var emblem),
                    Ui.Column(10,
                            Ui.Words("", 52).Sized(660, 140).As(out var name),
                            EventViews.Timer(out var countdown).Sized(660, 56))
                        .Dock(Align.Right, -36, -6))
                .Sized(RowWidth, 300).Dock(Align.Top, 0, 10),
            // The standings sit on a board of their own, which looks the same with one player as with a hundred.
            new Node("Board", Ui.Face(Theme.Deep, 40), Ui.List(Ui.Column(12)).Margins(new Insets(0, 14)).As(out var list))
                .Sized(RowWidth + 40, 0).Fill(Axes.Y).Margins(new Insets(0, 330, 0, 220)),
            Ui.Row(30,
                    Ui.TextButton("LeaguePrizes", OwnText.Of(OwnKeys.Events.Prizes), Theme.Blue,
                        () => PrizeTableManager.Instance.StartRequestPrizeTable()),
                    Ui.TextButton("LeaguePlay", OwnText.Of(OwnKeys.Events.Play), Theme.Green, () => Board.ShowEventCombatSetup())
                        .Sized(480, 150).As(out var play))
                .Dock(Align.Bottom, 0, -36))
        .With(new LeaderboardScreen
        {
            LeagueEmblem = emblem,
            LeagueLabel = name,
            ListView = list,
            PlayButton = play,
            Countdown = countdown,
        });

    /// <summary>
    /// The list starts empty; PrizeTableManager replaces its children each time a table arrives.
    /// </summary>
    public static Node PrizeTable() => Ui.Screen(MenuIds.PrizeTableMenu,
            Ui.Tab(OwnText.Of(OwnKeys.Events.Prizes), Theme.Yellow), () => PrizeTableManager.Instance.ClosePrizeTableMenu(),
            Ui.List(Ui.Column(14)).As(out var list))
        .With(new PrizeTableManager(list));

    /// <summary>
    /// Null stands where the screens above pass a close action. The button hides the window
    /// instead, and OnBackKey ties the back key to it.
    /// </summary>
    public static Node Advancement() => Ui.Window(MenuIds.LeagueAdvancementPrompt,
            Ui.Tab(UIDB.RowIds.Domination.Upper(), Theme.Yellow), null,
            new LeagueEmblem(400).Bobbing(8).As(out var emblem),
            Ui.Body("").As(out var body),
            Ui.TextButton("LeagueAdvancementOk", PromptsDB.RowIds.Awesome.Text(), Theme.Green,
                () => MenuButton.HideMenu(MenuIds.LeagueAdvancementPrompt)).Sized(440, 130).OnBackKey())
        .With(new LeagueAdvancementPrompt(emblem, body));

    /// <summary>The line that the players above it cross into the next league.</summary>
    public static Node Marker(int advancing) => new Node("LeagueMarker",
        Ui.Face(Theme.Green, 24),
        Ui.Row(12, Ui.Image(Art.Icons.ArrowUp, 48), Ui.Words(UIDB.RowIds.AdvancementCriteria.Text(advancing), 32).Sized(880, 76))
            .At(0, -4))
        .Sized(RowWidth, 104);

    /// <summary>
    /// Stands in the list when the top rows are empty, so the player sees a message instead of a
    /// blank board.
    /// </summary>
    public static Node NoScores() => Ui.Column(20,
        Ui.Image(Art.Icons.Trophy, 240).Bobbing(8),
        Ui.Words(OwnText.Of(OwnKeys.Events.NoScores)).Sized(860, 130)).Padded(new Insets(0, 160));
}
