/*
 * Lays out the campaign and the event set-up screens as node trees, and hands their changing parts
 * to the manager of each. Campaign and Event build a header of Fact boxes and their Action
 * buttons, then pass these to Frame, which sets them around the space for the hero panel. Labels
 * and pictures that depend on the level start out empty and are captured by As on the way, so that
 * the manager attached at the end can fill them in.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Battle.Setup;

/// <summary>Builds the two set-up screens: what the battle holds on top, the hero panel, and the buttons at the foot.</summary>
static class SetupViews
{
    /// <summary>
    /// Frame keeps these two heights free above and below the hero panel, and Fact takes its own
    /// height from the first.
    /// </summary>
    const float HeaderHeight = 230, FooterHeight = 180;
    /// <summary>
    /// Four pictures of 112 with gaps of 6 take 466 of the 500 that Campaign gives the enemies'
    /// box.
    /// </summary>
    const int EnemiesShown = 4;

    /// <param name="onDismissed">Runs as the screen is dismissed, as <see cref="CombatSetupManager.OnDismissed"/>.</param>
    public static Node Campaign(Action onDismissed)
    {
        var header = Ui.Row(16,
            Fact(Ui.Words("").As(out var difficulty), 250, new StarRow(72, difficulty: true).As(out var stars)),
            Fact(Ui.Words(OwnText.Of(OwnKeys.Map.Enemies)), 500, Ui.Row(6).As(out var enemies)),
            Fact(Ui.Words(UIDB.RowIds.Reward.Text()), 220, Ui.Image(null, 116).As(out var reward)),
            Ui.Words("", 36).Colored(Theme.Yellow).Pin(Align.Bottom).As(out var rule));
        // The manager is only made at the end of this method, so the click looks up Instance when
        // it comes.
        var quickLoot = Action("QuickLootButton", Ui.Words(UIDB.RowIds.QuickLoot.Text().ToUpperInvariant()), Theme.Teal,
            Ui.Amount(Art.Icons.Stamina, Ui.Words("").As(out var lootPrice)), () => CombatSetupManager.Instance.QuickLoot());
        var deploy = Action("DeployButton", Ui.Words(OwnText.Of(OwnKeys.Battle.Deploy).ToUpperInvariant()), Theme.Green,
            Ui.Amount(Art.Icons.Stamina, Ui.Words("").As(out var price)).As(out var stamina),
            () => CombatSetupManager.Instance.LoadLevel());
        // The cooldown is docked at the right end of the button, where the price is too, so the
        // two would overlap if both were shown. The manager gets hold of each.
        var cooldown = deploy.Add(Ui.Words("", 36).Dock(Align.Right, -24, -6));
        // The stamina node also becomes the frame's StaminaRoot, which SetupScreen.Open hides for
        // a level that costs nothing.
        var (body, frame) = Frame(header, Ui.Row(24, quickLoot, deploy), stamina, price);
        var tab = Ui.Tab(Ui.Words("", 56).As(out var title), Theme.Purple);
        return Ui.Screen(MenuIds.CombatSetupMenu, tab, () => CombatSetupManager.Instance.Close(), body)
            .With(new CombatSetupManager
            {
                Frame = frame,
                Title = title,
                DifficultyLabel = difficulty,
                RuleLabel = rule,
                Stars = stars,
                OnDismissed = onDismissed,
                EnemiesRoot = enemies,
                RewardIcon = reward,
                QuickLootDetailsRoot = quickLoot,
                QuickLootStaminaCostLabel = lootPrice,
                DeployButton = deploy,
                DeployDetails = stamina,
                DeployCooldownLabel = cooldown,
            });
    }

    public static Node Event()
    {
        // Each bonus takes 96 + 8 + 170 = 274, so two with a gap of 16 fill 564 of the 600. The
        // rule's whole box is captured as well as its label, so that the manager can reach the
        // caption with it.
        var header = Ui.Row(16,
            Fact(Ui.Words(UIDB.RowIds.PowerBonus.Text()), 600,
                Ui.Row(16, Bonus(out var colorIcon, out var colorLabel), Bonus(out var raceIcon, out var raceLabel))),
            Fact(Ui.Words(UIDB.RowIds.DominationRule.Text()), 400,
                Ui.Words("").Colored(Theme.Yellow).Sized(360, 110).As(out var rule)).As(out var ruleRoot));
        var play = Action("EventPlayButton", Ui.Words("").As(out var playText), Theme.Green,
            Ui.Amount(Art.Icons.EventStamina, Ui.Words("").As(out var price)).As(out var stamina),
            () => EventCombatSetupManager.Instance.LoadLevel());
        var (body, frame) = Frame(header, play, stamina, price);
        var tab = Ui.Tab(UIDB.RowIds.Setup.Text().ToUpperInvariant(), Theme.Orange);
        return Ui.Screen(MenuIds.EventCombatSetupMenu, tab,
                () => EventCombatSetupManager.Instance.CloseEventCombatSetupMenu(), body)
            .With(new EventCombatSetupManager
            {
                Frame = frame,
                ColorBonusIcon = colorIcon,
                RaceBonusIcon = raceIcon,
                ColorBonusLabel = colorLabel,
                RaceBonusLabel = raceLabel,
                DominationRuleRoot = ruleRoot,
                DominationRuleLabel = rule,
                PlayButton = play,
                PlayButtonText = playText,
            });
    }

    /// <summary>The level's enemies, from the last wave's leader down, each over the sign of its colour.</summary>
    public static IEnumerable<Node> Enemies(LevelData level) => level.SpawnDatas
        .Where(entry => entry.BlockType == BlockType.ENEMY).OrderByDescending(entry => entry.Wave)
        .Select(entry => entry.Spawn).Distinct().Take(EnemiesShown)
        .Select(enemy => Ui.Image($"Enemies/{enemy}", 112)
            .Holding(Ui.Image($"Colors/{UnitKind.Of(enemy).Stats.ColorType}", 42).Dock(Align.BottomRight)));

    /// <summary>
    /// Returns the screen's nodes with the sky first, behind the rest, and the record through which
    /// SetupScreen reaches them. Header and footer are one node each, so Relayout can put both away
    /// at once.
    /// </summary>
    static (Node[] Body, SetupFrame Frame) Frame(Node header, Node buttons, Node stamina, Label price)
    {
        var footer = new Node("Navigation", new Box(Theme.Deep).Fill().Blocking(), buttons)
            .Sized(World.ScreenSize.X, FooterHeight).Dock(Align.Bottom);
        // HeroRoot is left empty here: Open moves the shared hero panel into it.
        var heroes = new Node("HeroRoot").Fill().Margins(new Insets(0, HeaderHeight, 0, FooterHeight));
        var sky = Scenery.ChapterSky();
        return ([sky, heroes, header.Dock(Align.Top), footer], new SetupFrame(sky, header, heroes, footer, stamina, price));
    }

    /// <summary>
    /// The box is 230 - 20 = 210 high. The caption hangs from its top, and the content sits 18
    /// below the middle to make room for it.
    /// </summary>
    static Node Fact(Label caption, float width, Node content) => new Node("Fact",
        Ui.Face(Theme.Navy),
        caption.Sized(width - 30, 46).Dock(Align.Top, 0, 18),
        content.At(0, 18)).Sized(width, HeaderHeight - 20);

    static Node Bonus(out Picture icon, out Label label) =>
        Ui.Row(8, Ui.Image(null, 96).Pulsing().As(out icon), Ui.Words("", 36).Sized(170, 90).As(out label));

    /// <summary>
    /// Of the 500 across, the caption takes 30 to 310, which leaves 190 on the right for the price.
    /// </summary>
    static Button Action(string name, Label caption, Color color, Node price, Action onClick) => Ui.Clickable(name, onClick,
        Ui.Face(color),
        caption.Sized(280, 100).Dock(Align.Left, 30, -6),
        price.Dock(Align.Right, -36, -6)).Sized(500, 140);
}
