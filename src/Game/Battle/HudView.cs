/*
 * Builds the fixed parts of the battle's interface: the bar at the top, the console at the bottom
 * and the counter of the turn's damage. The methods only lay out nodes and start them blank, empty
 * or hidden. The nodes that change are caught with out variables and passed to the components
 * attached at the end of each chain, such as CombatInfoRenderer, ShotVaporizer and
 * HealthMeterManager.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Pausing;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit.Buttons;
using static Quillocks.Game.Battle.BattleWindows;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle;

/// <summary>The battle's interface above the board and below the heroes.</summary>
static class HudView
{
    /// <summary>
    /// The pause button looks up CombatPauseMenu.Instance only when tapped, so the bar can be built
    /// before that menu exists. HeroCorner has to run before the ShotVaporizer is made, as it
    /// supplies both of its arguments.
    /// </summary>
    public static Node Top() => new Node("TopBar",
            IconButton("PauseButton", Art.Icons.Pause, Navy, () => CombatPauseMenu.Instance.PauseGame(), 120).Silent()
                .Dock(Align.Left, 30),
            new Column(
                    Face(Navy, 60),
                    Words("", 30).Sized(520, 40).Tinted(Color.Hex(0xc9c2ff)).As(out var chapter),
                    Words("", 48).Sized(520, 60).As(out var wave),
                    new Row { Gap = 10 }.Named("WavePips").Pin(Align.Bottom, 0, 2).As(out var pips))
                .Padded(new Insets(40, 14, 40, 22)).With(new CombatInfoRenderer(chapter, wave, pips)),
            HeroCorner(out var cards, out var skip).Dock(Align.Right, -30))
        .Sized(1080, 170).Dock(Align.Top)
        .With(new ShotVaporizer(skip, cards));

    /// <summary>
    /// The super buttons sit at the foot of the console and the health bar lies across its top
    /// edge, raised by 8.
    /// </summary>
    public static Node Console() => new Picture(Art.Battle.Console).Sized(1080, 300).Dock(Align.Bottom).Holding(
        SuperViews.Buttons().Dock(Align.Bottom, 0, -10),
        HealthBar().Dock(Align.Top, 0, -8));

    /// <summary>The top of the strip between the board's foot and the heroes, where nothing of the battle lies.</summary>
    public const float BelowTheBoard = 1280;

    /// <summary>The turn's damage, under the board's right half, so that it covers no unit.</summary>
    public static Node TotalDamage() => new Row(
            Words(Caps(UIDB.RowIds.TotalDamage), 30).Sized(250, 40),
            OverlayTemplates.Count(56).Sized(200, 64).Tinted(UnitColors.Bright(ColorType.Yellow)).As(out var total))
    { Gap = 10 }
        .Dock(Align.TopRight, -60, BelowTheBoard).Faded(0).As(out var counter).With(new TotalDamageManager(counter, total));

    /// <summary>
    /// The cards and the skip button share one corner of 190 by 130. The button starts inactive,
    /// and both are handed out so that Top can give them to the ShotVaporizer.
    /// </summary>
    static Node HeroCorner(out Node cards, out Button skip)
    {
        // An array, because the thumbnails and the CombatHeroCardManager must work on the same
        // cards. A lazy sequence would build a second set for the manager. Slots count from 0, so
        // the first is "CombatCard (0)".
        HeroCard[] heroCards = [.. Enumerable.Range(0, PartyData.TeamSize).Select(slot => new HeroCard($"CombatCard ({slot})"))];
        cards = new Node("HeroCards", heroCards.Select(card => card.Face.AsThumbnail(130))).Sized(130).Dock(Align.Right);
        skip = Clickable("SkipTurn", () => ShotVaporizer.Instance.VaporizeShots(),
                Face(Teal, 30), Image(Art.Icons.FastForward, 56).At(0, -26),
                Words(Caps(UIDB.RowIds.SkipTurn), 30).Sized(166, 44).At(0, 22))
            .Sized(190, 130).Silent().Inactive();
        return new Node("HeroCorner", cards, skip).Sized(190, 130).With(new CombatHeroCardManager(heroCards));
    }

    static Node HealthBar()
    {
        // Three bars of one size lie on top of each other, with health added last and so in front.
        // The other two show only where they reach further: with health at 0.6 and lost at 0.8,
        // the stretch between the two is what was lost.
        var (lost, gained, health) = (Bar(), Bar(), Bar());
        (lost.Flash, gained.Flash) = (1, 0.7f);
        // What each hit on the team took, written over the bar's right end as it lands, and what a bonus added to the pool.
        Label[] losses = [.. Enumerable.Range(0, 4).Select(_ => new Label("", new TextStyle(44) { Outline = Ink })
            .Sized(240, 56).At(330, -56).Inactive())];
        // The manager takes health, gained, lost, while the bars are stacked as lost, gained,
        // health. All three are Pictures, so a mix-up would still compile.
        return new Box(Ink, 36).Sized(896, 72)
            .Holding([lost, gained, health, Words("", 46).Sized(600, 64).As(out var amount), .. losses])
            .With(new HealthMeterManager(amount, health, gained, lost, losses));

        // At 880 by 56 in a box of 896 by 72, a bar leaves a rim of 8 on every side. It is empty
        // until the manager fills it.
        static Picture Bar() => new Picture(Art.Battle.HealthBar) { FillAmount = 0 }.Sized(880, 56);
    }
}
