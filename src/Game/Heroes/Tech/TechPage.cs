/*
 * Builds the tech page and the look of each block on it. Build makes one renderer for each tier,
 * and each renderer calls Block for its three techs; Block returns a button together with the
 * action that redraws it. The labels start out empty, and TechPanelManager, which gets the same
 * renderers, fills them when it is activated and again on each refresh.
 */
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Tech;

/// <summary>The hub's tech page: a row of three blocks for each tier.</summary>
static class TechPage
{
    /// <summary>
    /// Indexed by the number of the TechType, as the power names in TechBlock are.
    /// </summary>
    static readonly Color[] TypeColors = [Green, Orange, Purple];

    public static Node Build()
    {
        // One list serves both the layout and the manager, so the rows that are redrawn are the
        // very ones on screen.
        var techTiers = InitializeTechPanelManager();
        return new Node("Tech",
                List(Column(34, techTiers.Select(tier => tier.Face))).Margins(new Insets(0, 160, 0, 0)),
                Tab(UIDB.RowIds.Tech.Text(), Teal).Dock(Align.Top, 0, 24),
                IconButton("TechInfoButton", Art.Icons.Info, Blue, TechPanelManager.ShowTechInfo, 112)
                    .Dock(Align.TopRight, -40, 30))
            .Fill().With(new TechPanelManager(techTiers));
    }

    /// <summary>One row for each tier. The first type's tiers set the number of rows for all three.</summary>
    static List<TechTierRenderer> InitializeTechPanelManager() =>
        [.. Enumerable.Range(0, TechDataManager.Instance.LifeTechData.Tiers.Count).Select(tier => new TechTierRenderer(tier))];

    /// <summary>The face of one block, and what brings it up to date with the store.</summary>
    public static (Button Face, Action InitializeTechBlock) Block(TechBlock tech)
    {
        // The parts that change are caught in locals by As, and the redraw below closes over them,
        // so a block is built once and then only altered.
        var button = Clickable($"Tech{tech.Type}{tech.Tier}", tech.InspectTech,
            Face(Navy),
            Face(TypeColors[(int)tech.Type]).As(out var known),
            Image(Art.Fx.Rays, 300).Tinted(Yellow).At(0, -36).Spinning(12).As(out var maxed),
            Words("", 38).Sized(220, 52).Dock(Align.Top, 0, 14).As(out var level),
            Image(tech.Icon, 180).At(0, -36).As(out var icon),
            new Box(Deep, 22).Sized(280, 104).Dock(Align.Bottom, 0, -28).Holding(
                Words("", 30).Tinted(Pale).Sized(264, 38).At(0, -28).As(out var powerName),
                Words("", 48).Sized(264, 58).At(0, 20).As(out var power)),
            new Node("Selected", Face(Deep, 40), Image(Art.Icons.Check, 62).At(0, -3)).Sized(88).Dock(Align.TopLeft, -14, -14)
                .As(out var selected),
            Image(Art.Icons.ArrowUp, 76).Tinted(Yellow).Dock(Align.TopRight, 8, -10).Bobbing(6).As(out var arrow)).Sized(316, 390);
        return (button, InitializeTechBlock);

        void InitializeTechBlock()
        {
            // Maxed is asked first, because a maxed tech is known as well and would otherwise show
            // its level number.
            level.Text = tech.IsMaxed ? UIDB.RowIds.Maxed.Text() : tech.IsKnown ? tech.LevelText : UIDB.RowIds.Unknown.Text();
            (known.Active, maxed.Active, icon.Color) = (tech.IsKnown, tech.IsMaxed, tech.IsKnown ? Color.White : Ink);
            // No "+0" is written: a power of 12 with a bonus of 3 reads "12 +3", and with no bonus
            // just "12".
            string bonus = tech.BonusPower > 0 ? $" <color=#00ddff>+{tech.BonusPower}</color>" : "";
            (powerName.Text, power.Text) = tech.IsKnown ? (tech.PowerName, $"{tech.Power}{bonus}") : ("", "-");
            (selected.Active, arrow.Active) = (tech.IsEquipped, tech.CanLevelUp);
        }
    }
}
