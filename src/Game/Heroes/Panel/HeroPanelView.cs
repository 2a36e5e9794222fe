/*
 * Builds the heroes page and the parts that HeroPanelManager steers. The cards, craft points and
 * dragged card are made first, then laid out in one scroll view: craft row, team, collection and
 * the assignment block. As captures the nodes that must be shown or hidden later, and the
 * manager's initializer receives them. Build returns the page and passes out three managers, which
 * the caller has to attach to a node.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>Builds the hub's heroes page.</summary>
static class HeroPanelView
{
    const float Width = 1048, CardGap = 22;

    /// <param name="managers">For a node that is always active: the panel is borrowed even while its page is locked.</param>
    public static Node Build(out Component[] managers)
    {
        // One card per team slot, with the slot as its index; the assignment hints point to the
        // first and the last of them.
        List<HeroCard> team = [.. Enumerable.Range(0, PartyData.TeamSize).Select(slot => new HeroCard($"TeamCard ({slot})"))];
        // Follows the roster's order and length, because HeroPanelManager.OnAwake pairs the cards
        // with the same roster by position.
        List<HeroCard> heroes = [.. CharacterDataUtility.Instance.Roster.Select((_, i) => new HeroCard($"CollectionCard ({i})"))];
        Node[] heroPoints = [.. team.Select(_ => new Node("HeroPoint").Sized(HeroCardFace.Width, 200))];
        var dragged = new AssignmentCard();
        var visualizer = new HeroZarnVisualizer(heroPoints);
        // Made ahead of the layout, since the localizer, the collection bar and the manager all
        // need this one instance.
        var sorting = Dropdown("SortDropdown", 360);

        // Only the assignment block and its hints start inactive; SetAssigning later shows that
        // block in place of the collection. The dragged card sits in AssignmentOrigin, whose
        // centre is the point it returns to after a missed drop. The back button finds the manager
        // through Instance when pressed, as the manager is created only after this layout.
        var scroll = List(Column(30,
            Row(CardGap, heroPoints).As(out var host),
            Team(team).As(out var teamBlock),
            Column(30,
                new Node("CollectionBar",
                    Face(Theme.Navy),
                    Words("", 46).Aligned(Align.Left).Sized(600, 70).Dock(Align.Left, 36, -5).As(out var count),
                    sorting.With(new DropdownLocalizer(sorting)).Dock(Align.Right, -20, -5)).Sized(Width, 134).As(out var bar),
                Grid(3, CardGap, heroes.Select(card => card.Face))).As(out var collection),
            Column(30,
                Words(OwnText.Of(OwnKeys.Heroes.DragHint), 38).Sized(Width - 60, 100),
                new Node("AssignmentOrigin",
                    IconButton("AssignmentBack", Art.Icons.Back, Theme.Red, () => HeroPanelManager.Instance.ShowMainView())
                        .Sounding(UiSounds.Back).OnBackKey().Dock(Align.Left, 60),
                    Glow(Theme.Teal, 620),
                    dragged.CardTransform,
                    Hint(team[0]).As(out var leftHint),
                    Hint(team[^1]).As(out var rightHint)).Sized(Width, HeroCardFace.Height)).Inactive().As(out var assignment)));

        var page = new Node("Heroes", scroll.Named("HeroPanel"));
        // The scroll view fills two roles: as CanvasGroup it is what gets faded, and as
        // ChildScrollRect it is what moves between screens. Home is the page that already holds
        // it, so IsAtOriginPoint is true from the start.
        var panel = new HeroPanelManager
        {
            Home = page,
            CanvasGroup = scroll,
            ChildScrollRect = scroll,
            SortingDropdown = sorting,
            CollectionLabel = count,
            HostGroup = host,
            TeamBlock = teamBlock,
            CollectionBlock = collection,
            CollectionBar = bar,
            AssignmentBlock = assignment,
            LeftHeroAssignTutorial = leftHint,
            RightHeroAssignTutorial = rightHint,
            AssignmentCard = dragged,
            Visualizer = visualizer,
            TeamCardList = team,
            HeroCardList = heroes,
        };
        // The dragged card and the visualizer are managers too, and must come along with the panel
        // to be attached.
        managers = [panel, dragged, visualizer];
        return page;
    }

    /// <summary>
    /// The block is 170 taller than a card, which makes room for the 104 high title tab above the
    /// row.
    /// </summary>
    static Node Team(List<HeroCard> team) => new Node("TeamBlock",
        Face(Theme.Navy, 48).Margins(new Insets(0, 50, 0, 0)),
        Tab(Words(UIDB.RowIds.CombatTeam.Text(), 52), Theme.Teal, 540).Sized(540, 104).Dock(Align.Top),
        Row(CardGap, team.Select(card => card.Face)).Dock(Align.Bottom, 0, -40)).Sized(Width, HeroCardFace.Height + 170);

    /// <summary>A hand that keeps showing the way from the dragged card's place to a slot.</summary>
    static Node Hint(HeroCard slot) => Image(Art.Icons.Hand, 150).Inactive().Looping(1.6f, (hand, phase) =>
        hand.ScreenPosition = Vector2.Lerp(
            hand.Parent!.ScreenPosition, slot.Face.ScreenPosition, Ease.Out(Blend.Clamp01(phase * 1.6f - 0.2f))));
}
