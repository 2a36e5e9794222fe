/*
 * Lays out the boss screen as one node tree, then attaches a new MobBossMenu that holds the nodes
 * it must change later. The `out var` names catch those nodes while the tree is being built, so
 * the hand-over in `With` has to come last. Portrait, total and strip start out empty:
 * RenderMobBossMenu and RefreshPrizeTiers fill them on each showing.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>Builds the boss's screen.</summary>
static class MobBossView
{
    /// <summary>
    /// The strip's padding at rest. RepositionContent returns to it before measuring and then
    /// widens only Right, so the extra room of one showing does not add to that of the next.
    /// </summary>
    public static readonly Insets StripPadding = new(20, 10);

    /// <summary>
    /// Looked up at each press, since the handlers below are made before this tree's MobBossMenu
    /// exists.
    /// </summary>
    static MobBossMenu Menu => MobBossMenu.Instance;

    /// <summary>
    /// The play button and the row for after a battle are both built here; RenderMobBossMenu
    /// activates one and hides the other.
    /// </summary>
    public static Node Build() => Ui.Screen(MenuIds.MobBossMenu,
            Ui.Tab(OwnText.Of(OwnKeys.Events.Boss), Theme.Red), () => Menu.CloseMenu(),
            Ui.Column(22,
                new Node("Portrait").Sized(1000, 540).As(out var portrait),
                EventViews.Timer(out var countdown),
                new Node("Total",
                    Ui.Face(Theme.Navy),
                    Ui.IconButton("BossDamageInfo", Art.Icons.Info, Theme.Blue, () => Menu.ShowDamageInfo(), 112)
                        .Dock(Align.Left, 34, -6),
                    Ui.Column(0,
                        Ui.Words(UIDB.RowIds.TotalDamage.Upper(), 36).Colored(Theme.Pale).Sized(660, 48),
                        Ui.Words("", 84).Sized(660, 104).As(out var total)).At(0, -6),
                    Ui.IconButton("BossRefresh", Art.Icons.Refresh, Theme.Teal, () => Menu.RetrieveNewMobTotalScore(), 112)
                        .Dock(Align.Right, -34, -6)).Sized(1000, 210),
                // The strip scrolls inside a frame of its own, so that the tier it cuts is seen to go on, not to be lost.
                new Node("Prizes",
                    Ui.Face(Theme.Deep, 40),
                    new ScrollView(Axes.X, Ui.Row(PrizeTier.Gap).Padded(StripPadding)).Sized(980, 470).As(out var strip))
                    .Sized(1000, 490),
                Ui.TextButton("BossPlay", OwnText.Of(OwnKeys.Events.Play), Theme.Green, () => Menu.PlayLevel())
                    .Sized(480, 150).As(out var play),
                Ui.Row(40,
                        Ui.TextButton("BossRetry", UIDB.RowIds.TryAgain.Upper(), Theme.Purple, () => Menu.RetryLevel())
                            .Sized(440, 150),
                        Ui.TextButton("BossToMenu", UIDB.RowIds.Menu.Upper(), Theme.Blue, () => Menu.ReturnToMenu())
                            .Sized(440, 150))
                    .As(out var afterBattle))
                .Dock(Align.Top, 0, 20))
        .With(new MobBossMenu
        {
            BossImage = portrait,
            TotalDamageLabel = total,
            Strip = strip,
            PlayButton = play,
            PostCombatRow = afterBattle,
            Countdown = countdown,
        });
}
