/*
 * Builds the reward screen's node tree and attaches the RewardManager that runs it. Build names
 * the parts it needs with out variables while the tree is put together, then hands them to the
 * manager in one initializer at the end. The buttons look up RewardManager.Instance only when
 * pressed, because the manager does not exist yet when they are made. Slot stands apart from the
 * tree: it only works out where a card rests, as an offset from the centre of the group.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>Builds the reward screen.</summary>
static class RewardView
{
    /// <summary>
    /// The distance between the centres of neighbouring cards, across and down; Slot counts in
    /// whole and half steps of it.
    /// </summary>
    static readonly Vector2 SlotPitch = new(262, 372);

    static readonly ParticleStyle Sparks = new(Art.Fx.Star)
    {
        Life = 1.1f,
        Speed = 1500,
        Spread = 150,
        Gravity = new(0, 900),
        StartSize = 70,
        Colors = [Theme.Yellow, Color.White, Theme.Teal],
    };

    /// <summary>Where a card comes to rest: in one centred row, or in two.</summary>
    public static Vector2 Slot(int index, int count)
    {
        // One row holds up to half of MaxCards. In two rows perRow rounds up, so the first row
        // takes the odd card: 7 cards make 4 and 3. The count must be at least 1, or the division
        // by perRow fails.
        int rows = count > RewardManager.MaxCards / 2 ? 2 : 1, perRow = (count + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, perRow);
        // The last row may be short and is centred on its own number of cards, not on perRow.
        int inRow = Math.Min(perRow, count - row * perRow);
        // With 7 cards in two rows, index 5 is column 1 of the 3 in row 1, which gives (0, 0.5)
        // steps, or (0, 186).
        return new Vector2(column - (inRow - 1) / 2f, row - (rows - 1) / 2f) * SlotPitch;
    }

    public static Node Build()
    {
        // The same array becomes the children of the Cards node and the manager's RewardCards, so
        // both have the same cards in the same order.
        RewardCard[] cards = [.. Enumerable.Range(0, RewardManager.MaxCards).Select(_ => new RewardCard())];
        // This button holds the sky and fills the screen, so a tap on the backdrop speeds up the
        // reveal.
        var speedUp = new Button("SpeedUpReward", () => RewardManager.Instance.SpeedUpReward()) { Feedback = false };
        return Ui.Menu(MenuIds.RewardManager,
                speedUp.Fill().Holding(Scenery.Sky()),
                // A level-up's reward says so, and names the new level, even to a player who tapped past the level-up.
                Ui.Words("", 64).Colored(Theme.Yellow).Sized(1000, 100).Dock(Align.Top, 0, 60).As(out var levelUp),
                new Node("Chest",
                    Scenery.Rays(1300, Theme.Yellow),
                    Ui.Image(Art.Chests.COMMON, 480).As(out var chest),
                    new Particles(Sparks).As(out var sparks)).At(0, 330).As(out var chestCanvas),
                Ui.Words("", 64).Colored(Theme.Yellow).Sized(1000, 100).Dock(Align.Top, 0, 60).As(out var heading),
                new Node("Cards", cards) { PeersShareSizes = true }.At(0, -380),
                OpenButton().As(out var open),
                Ui.Panel(Theme.Navy,
                    Ui.Words(OwnText.Of(OwnKeys.Rewards.Double), 54).Sized(700, 80),
                    Ui.Column(14,
                        Ui.PriceButton("DoubleRewards", Art.Icons.Video, Ui.Words(LocalForms.Badge(2), 64), Theme.Purple,
                            () => RewardManager.Instance.OnWatchRewardDoublerAd()).Sized(440, 140),
                        Ui.Words("", 36).Sized(700, 50).As(out var usage)).As(out var offer),
                    Ui.Amount(Art.Icons.Clock, Ui.Words("", 64).As(out var wait)).As(out var waiting))
                    .At(0, 360).Inactive().As(out var doubler),
                Ui.TextButton("RewardContinue", Ui.Words("", Theme.ButtonText).As(out var next), Theme.Green,
                    () => RewardManager.Instance.CloseMenu()).Sized(560, 150).Dock(Align.Bottom, 0, -130).OnBackKey()
                    .As(out var navigation),
                Ui.Words("", 40).Sized(1000, 110).Dock(Align.Bottom, 0, -290).As(out var notes),
                new Node("Revealing").With(new BackKeyInhibitor()).As(out var inhibitor))
            .With(new RewardManager
            {
                RewardCards = cards,
                LevelUpLabel = levelUp,
                Chest = chest,
                ChestCanvas = chestCanvas,
                Sparks = sparks,
                OpenButtonRoot = open,
                NavigationBar = navigation,
                BackKeyInhibitor = inhibitor,
                ContinueLabel = next,
                HeadingLabel = heading,
                NotesLabel = notes,
                RewardDoublerRoot = doubler,
                AdButton = offer,
                AdDoublerUsageLabel = usage,
                AdDoublerWaitRoot = waiting,
                AdDoublerWaitLabel = wait,
            });
    }

    /// <summary>
    /// The clickable node fills its parent, so a tap beside the pulsing words opens the chest too.
    /// </summary>
    static Node OpenButton() => Ui.Clickable("OpenChest", () => RewardManager.Instance.OpenChest(),
            Ui.Words(UIDB.RowIds.TapToOpen.Text().ToUpperInvariant(), 84).Sized(900, 130).At(0, -160).Pulsing())
        .Fill().Also(button => button.Feedback = false);
}
