/*
 * Keeps the team and collection cards in line with the saved party and roster. OnAwake gives each
 * collection card its hero, and Refresh then redraws the team, redraws and sorts the collection,
 * and updates the event marks. The modes steer this work, so MoveTo sets them before it calls
 * Refresh. Later redraws come from the party-menu action, from a change in the collection and from
 * the methods that move the panel or assign a hero.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>The team and the collection. It lives on the hub's heroes page, and the set-up screens borrow it.</summary>
sealed partial class HeroPanelManager : CanvasRoot<HeroPanelManager>
{
    /// <summary>The page that holds the scroll view while nobody has borrowed it.</summary>
    public required Node Home { get; init; }
    public required ScrollView ChildScrollRect { get; init; }
    public required Dropdown SortingDropdown { get; init; }
    public required Label CollectionLabel { get; init; }
    public required Node HostGroup { get; init; }
    public required Node TeamBlock { get; init; }
    public required Node CollectionBlock { get; init; }
    public required Node CollectionBar { get; init; }
    public required Node AssignmentBlock { get; init; }
    public required Node LeftHeroAssignTutorial { get; init; }
    public required Node RightHeroAssignTutorial { get; init; }
    public required AssignmentCard AssignmentCard { get; init; }
    public required HeroZarnVisualizer Visualizer { get; init; }
    /// <summary>
    /// A card's index is its slot in Party0, so this list must keep its order, unlike HeroCardList,
    /// which each sort rearranges.
    /// </summary>
    public required List<HeroCard> TeamCardList { get; init; }

    /// <summary>The collection, in the order shown.</summary>
    public required List<HeroCard> HeroCardList { get; init; }

    public InteractMode InteractMode { get; private set; }
    public HeroPanelMode PanelMode { get; private set; }
    public SortMode SortMode { get; private set; }
    public bool IsAtOriginPoint => ChildScrollRect.Parent == Home;

    /// <summary>The action that tells of a return to the screen that shows the panel.</summary>
    public PlayerAction ReturnAction => PanelMode switch
    {
        HeroPanelMode.COMBAT_SETUP => PlayerAction.OnViewCombatSetup,
        HeroPanelMode.EVENT_COMBAT_SETUP => PlayerAction.OnViewEventCombatSetup,
        HeroPanelMode.NORMAL => PlayerAction.OnViewPartyMenu,
    };

    static CharacterDataManager Roster => CharacterDataManager.Instance;
    IEnumerable<HeroCard> AllCards => HeroCardList.Concat(TeamCardList);

    /// <summary>
    /// The mode only affects the team cards; the collection, the bonuses and the domination lock
    /// are brought up to date either way.
    /// </summary>
    public void Refresh(RefreshMode mode = RefreshMode.ALL)
    {
        RefreshTeam(mode);
        RefreshCollection(mode);
        CheckBonuses();
        CheckDominationLock();
    }

    public void RefreshTeam(RefreshMode mode)
    {
        var team = PartyDataManager.Instance.GetActivePartyData().Party0;
        foreach (var (slot, card) in TeamCardList.Index())
        {
            // An empty slot is cleared in both modes. With DIFFERENCE_ONLY a filled slot is
            // redrawn only if the levels differ, for example when the card says 4 and the roster
            // 5. Names are not compared, so a change of hero calls for ALL.
            if (PartyData.IsEmptySlot(team[slot]))
            {
                card.SetNull(slot);
            }
            else if (mode == RefreshMode.ALL || card.CharacterData.Level != Roster.GetCharacterLevel(team[slot]))
            {
                card.Show(Roster.GetCharacterData(team[slot]), isOwned: true, CardListType.Team);
            }
        }

        // Cheap to call at each refresh, as the visualizer rebuilds only the points whose hero has
        // changed.
        Visualizer.InitializeVisualizer();
    }

    /// <summary>Redraws every card, whatever the mode.</summary>
    public void RefreshCollection(RefreshMode mode)
    {
        foreach (var card in HeroCardList)
        {
            // The card's own hero name is the key for fresh data, which is why OnAwake must have
            // assigned one before the first refresh.
            string hero = card.CharacterData.Name;
            card.Show(Roster.GetCharacterData(hero), Roster.IsUnlocked(hero), CardListType.Collection);
        }

        // Sorted after the loop, so that the cards are compared on the data they have just
        // received.
        SortCollection(SortMode);
        // With 12 owned cards out of 40, the label ends in "12/40".
        CollectionLabel.Text = $"{UIDB.RowIds.Collection.Text()} {HeroCardList.Count(card => card.Owned)}/{HeroCardList.Count}";
    }

    public void SortCollection(SortMode mode)
    {
        // Stored before the sort, because neither Order nor ToggleDisplayBasedOnSort is given the
        // mode as an argument.
        SortMode = mode;
        // DropdownLocalizer lists the options by the number of their sort mode, so the cast yields
        // the right option.
        SortingDropdown.Value = (int)mode;

        // A stable sort, so that equal cards do not trade places at each refresh.
        var sorted = HeroCardList.Order().ToList();
        // The same list is refilled, so that code holding a reference to it sees the new order
        // too.
        HeroCardList.Clear();
        HeroCardList.AddRange(sorted);
        foreach (var card in HeroCardList)
        {
            // Moving each face to the front in turn leaves the faces in list order: after A, B and
            // C have been moved, C is the last.
            card.Face.MoveToFront();
            card.ToggleDisplayBasedOnSort();
        }
    }

    /// <summary>
    /// Hiding the bonus in the other modes clears what an event screen left on the cards.
    /// </summary>
    public void CheckBonuses()
    {
        foreach (var card in AllCards)
        {
            (PanelMode == HeroPanelMode.EVENT_COMBAT_SETUP ? (Action)card.CheckBonus : card.HideBonus)();
        }
    }

    public void CheckDominationLock()
    {
        // Cleared first, so cards lose their lock state when the panel leaves a domination event.
        // The event manager is consulted only in event mode, thanks to the short-circuiting test.
        HideDominationLock();
        if (PanelMode == HeroPanelMode.EVENT_COMBAT_SETUP
            && EventCombatSetupManager.Instance.CurrentLevelData.GamePlayType == GamePlayType.DominationEndless)
            AllCards.ToList().ForEach(card => card.CheckDominationState());
    }

    public void HideDominationLock() => AllCards.ToList().ForEach(card => card.HideDominationState());

    protected override void OnAwake()
    {
        SortingDropdown.Opened += OnSortDropdown;
        SortingDropdown.Changed += OnSortSelect;
        // Pairs cards and heroes by position. HeroPanelView makes one card per roster entry in the
        // same order, and this has to run before the first sort rearranges the list.
        foreach (var (card, hero) in HeroCardList.Zip(CharacterDataUtility.Instance.Roster))
        {
            card.SetCharacterData(Roster.GetCharacterData(hero));
        }
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewPartyMenu, () => Refresh());
        // Redraws the collection alone; the team cards wait for the next full refresh.
        Listen(CharacterDataManager.CollectionChanged, () => RefreshCollection(RefreshMode.ALL));
    }

    protected override void OnStart() => Refresh();

    protected override void Update()
    {
        // Ignored while something has the input focus, so that typing an M into a field does not
        // scroll the panel.
        if (World.Input.WasPressed(Key.M) && World.Input.Focus is null)
        {
            ScrollToTop();
        }
    }

    void OnSortDropdown() => AudioManager.Play(Sounds.UI.PickUpCard);

    void OnSortSelect(int option)
    {
        SortCollection((SortMode)option);
        AudioManager.Play(Sounds.UI.AssignCard);
    }
}
