/*
 * Builds the four windows that can end a battle and hangs them under one node, together with the
 * EndGameManager that holds them. Each builder lays out its window and, on the way, catches with
 * As(out ...) the nodes that change later. It returns these in a screen record, through which the
 * window is altered. The windows are built without results: the stars are inactive, and the scores
 * and prices are blank until the records are used.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Events.MobBoss;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.Game.Battle.BattleWindows;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Ending;

/// <summary>The windows of a victory, a defeat and the endless battles' results.</summary>
static class EndViews
{
    /// <summary>
    /// The order matters: the star at index 0 is Easy, 1 is Normal and 2 is Hard, and
    /// VictoryScreen.ShowStar takes that same index.
    /// </summary>
    static readonly UIDB.RowIds[] Difficulties = [UIDB.RowIds.Easy, UIDB.RowIds.Normal, UIDB.RowIds.Hard];

    public static Node Build()
    {
        // Both results windows come from one builder. The endless one sets the score against the
        // best score, the boss one against the total damage, and each passes in its own extra
        // buttons.
        var end = new EndGameManager
        {
            Victory = Victory(),
            Defeat = Defeat(),
            EndlessResults = Results(MenuIds.EndlessResultsMenu, UIDB.RowIds.BestScore,
                WideButton("Leaderboard", UIDB.RowIds.Leaderboard, Purple, EndGameManager.LoadLeaderboard)),
            MobBossResults = Results(MenuIds.MobBossResultsMenu, UIDB.RowIds.TotalDamage, ScoreDoublerButton.Build(),
                WideButton("BossPrizes", UIDB.RowIds.Prizes, Red, MobBossAccessManager.GetMobBossLevel)),
        };
        // The manager is attached to the parent of the windows, so it is not tied to the one that
        // happens to show.
        return new Node("EndGame", end.Victory.Root, end.Defeat.Root, end.EndlessResults.Root, end.MobBossResults.Root).Fill()
            .With(end);
    }

    static VictoryScreen Victory()
    {
        // Made into an array at once, because the row and the VictoryScreen must share the same
        // nodes. A lazy Select would build new stars each time it was read, and ShowStar would
        // then light ones that are not on screen.
        Node[] stars = [.. Difficulties.Select(Star)];
        // The empty star lies under the full one and stays visible until that is activated. The
        // middle star is set at -24 and its neighbours at 10, which makes a shallow arch 34 high.
        var starRow = new Row(stars.Select((star, i) =>
            new Node("", Image(Art.Icons.StarEmpty, 210), star).Sized(230, 290).At(0, i == 1 ? -24 : 10)));
        var confetti = new Particles(new(Art.Fx.Confetti)
        {
            Life = 3,
            Speed = 700,
            Drag = 1,
            Gravity = new(0, 220),
            Area = new(700, 0),
            StartSize = 44,
            EndSize = 36,
            Colors = [Red, Green, Blue, Yellow, Purple],
        })
        { Rate = 22 };
        // The window holds the buttons of both stages. VictoryScreen.Show then leaves either the
        // claim button alone, or the menu button with whichever of retry and next is allowed.
        var root = Window(MenuIds.VictoryMenu, Caps(UIDB.RowIds.Victory), Yellow,
            confetti.Pin(Align.Top),
            new Node("", Image(Art.Fx.Rays, 560).Tinted(Yellow.WithAlpha(0.6f)).Spinning(16), Image(Art.Icons.Trophy, 260).Bobbing(8))
                .Sized(300, 280),
            starRow,
            Words(OwnText.Of(OwnKeys.Battle.StarsRule), 32).Sized(760, 90).Named("StarsRule"),
            WideButton("ClaimRewards", UIDB.RowIds.ClaimRewards, Green, () => MenuButton.ShowMenu(MenuIds.RewardManager))
                .As(out var claim),
            Priced(WideButton("NextLevel", UIDB.RowIds.Next, Green, EndGameManager.OnClickNextLevelButton), out var nextPrice)
                .As(out var next),
            Priced(WideButton("RetryLevel", UIDB.RowIds.TryAgain, Purple, EndGameManager.OnClickRetryLevelButton),
                out var retryPrice).As(out var retry),
            WideButton("VictoryToMenu", UIDB.RowIds.Menu, Blue, EndGameManager.OnClickMenuButton).As(out var menu));
        // The last four parameters are all of type Node, so the compiler will not notice if claim,
        // menu, retry and next change places.
        return new VictoryScreen(root, starRow, stars, claim, menu, retry, next) { RetryPrice = retryPrice, NextPrice = nextPrice };
    }

    /// <summary>
    /// Starts inactive, so that setting Active in ShowStar fires the hook and makes the star pop
    /// in.
    /// </summary>
    static Node Star(UIDB.RowIds difficulty) =>
        new Node("Star", Image(Art.Icons.Star, 210), Words(Caps(difficulty), 36).Sized(220, 50).At(0, 126)).Inactive()
            .With(new Hooks { Activated = hooks => hooks.Node.PopIn(0.4f) });

    static DefeatScreen Defeat()
    {
        // Teal, as the offer to revive that comes before it under the same title.
        var root = Window(MenuIds.DefeatMenu, Caps(UIDB.RowIds.Defeated), Teal,
            Image(Art.Icons.Skull, 280).Bobbing(8),
            RetryButton(out var price),
            WideButton("DefeatToMenu", UIDB.RowIds.Retreat, Red, EndGameManager.RetreatToMap).As(out var quit));
        return new DefeatScreen(root, price, quit);
    }

    static ResultsScreen Results(string menuId, UIDB.RowIds otherScore, params Node?[] extra)
    {
        // Held by the second score's label, so it turns where that number will appear.
        // ShowOtherScore writes the text and switches it off in one step.
        var loader = Image(Art.Icons.Spinner, 70).With(new Rotator(360));
        var root = Window(menuId, Caps(UIDB.RowIds.Completed), Teal,
        [
            Figure(UIDB.RowIds.Score, Words("", 110).Tinted(Yellow).As(out var score)),
            Figure(otherScore, Words("", 76).Holding(loader).As(out var other)),
            RetryButton(out var price).As(out var retry),
            .. extra,
            WideButton("ResultsToMenu", UIDB.RowIds.Menu, Blue, EndGameManager.LoadMenu),
        ]);
        return new ResultsScreen(root, score, other, loader, retry, price);
    }

    static Node Figure(UIDB.RowIds caption, Label value) =>
        new Column(new Box(Ink.WithAlpha(0.55f), 30).Float().Fill(), Words(Caps(caption), 40), value.Sized(700, 130)).Padded(20);

    /// <summary>
    /// Shared by the defeat and results windows. The victory window has its own retry button with
    /// another handler.
    /// </summary>
    static Button RetryButton(out StaminaPrice price) =>
        Priced(WideButton("TryAgain", UIDB.RowIds.TryAgain, Green, EndGameManager.RetryLevel), out price);

    /// <summary>Tags a button that starts a battle with the energy that it takes.</summary>
    static Button Priced(Button button, out StaminaPrice price)
    {
        // Icon and amount stay empty here, since the cost depends on the level. StaminaPrice.Show
        // fills them in.
        var tag =
            new Row(new Box(Ink, 34).Float().Fill(), new Picture().Sized(56).As(out var icon), Words("", 42).As(out var amount));
        // The tag is the price's Root, so a level that costs 0 hides the tag alone and leaves the
        // button in place.
        price = new StaminaPrice(tag.Padded(new Insets(18, 6)).Pin(Align.TopRight, -40, 4), icon, amount);
        return button.Holding(tag);
    }
}
