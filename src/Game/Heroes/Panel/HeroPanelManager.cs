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
    public required Node home { get; init; }
    public required ScrollView childScrollRect { get; init; }
    public required Dropdown sortingDropdown { get; init; }
    public required Label collectionLabel { get; init; }
    public required Node hostGroup { get; init; }
    public required Node teamBlock { get; init; }
    public required Node collectionBlock { get; init; }
    public required Node collectionBar { get; init; }
    public required Node assignmentBlock { get; init; }
    public required Node leftHeroAssignTutorial { get; init; }
    public required Node rightHeroAssignTutorial { get; init; }
    public required AssignmentCard assignmentCard { get; init; }
    public required HeroZarnVisualizer visualizer { get; init; }
    public required List<HeroCard> teamCardList { get; init; }

    /// <summary>The collection, in the order shown.</summary>
    public required List<HeroCard> heroCardList { get; init; }

    public InteractMode interactMode { get; private set; }
    public HeroPanelMode panelMode { get; private set; }
    public SortMode sortMode { get; private set; }
    public bool isAtOriginPoint => childScrollRect.Parent == home;

    /// <summary>The action that tells of a return to the screen that shows the panel.</summary>
    public PlayerAction ReturnAction => panelMode switch
    {
        HeroPanelMode.COMBAT_SETUP => PlayerAction.OnViewCombatSetup,
        HeroPanelMode.EVENT_COMBAT_SETUP => PlayerAction.OnViewEventCombatSetup,
        HeroPanelMode.NORMAL => PlayerAction.OnViewPartyMenu,
    };

    static CharacterDataManager Roster => CharacterDataManager.Instance;
    IEnumerable<HeroCard> AllCards => heroCardList.Concat(teamCardList);

    public void Refresh(RefreshMode mode = RefreshMode.ALL)
    {
        RefreshTeam(mode);
        RefreshCollection(mode);
        CheckBonuses();
        CheckDominationLock();
    }

    public void RefreshTeam(RefreshMode mode)
    {
        var team = PartyDataManager.Instance.GetActivePartyData().party0;
        foreach (var (slot, card) in teamCardList.Index())
        {
            if (PartyData.IsEmptySlot(team[slot]))
            {
                card.SetNull(slot);
            }
            else if (mode == RefreshMode.ALL || card.characterData.level != Roster.GetCharacterLevel(team[slot]))
            {
                card.Show(Roster.GetCharacterData(team[slot]), isOwned: true, CardListType.Team);
            }
        }

        visualizer.InitializeVisualizer();
    }

    /// <summary>Redraws every card, whatever the mode.</summary>
    public void RefreshCollection(RefreshMode mode)
    {
        foreach (var card in heroCardList)
        {
            string hero = card.characterData.name;
            card.Show(Roster.GetCharacterData(hero), Roster.IsUnlocked(hero), CardListType.Collection);
        }

        SortCollection(sortMode);
        collectionLabel.Text = $"{UIDB.rowIds.Collection.Text()} {heroCardList.Count(card => card.owned)}/{heroCardList.Count}";
    }

    public void SortCollection(SortMode mode)
    {
        sortMode = mode;
        sortingDropdown.Value = (int)mode;

        // A stable sort, so that equal cards do not trade places at each refresh.
        var sorted = heroCardList.Order().ToList();
        heroCardList.Clear();
        heroCardList.AddRange(sorted);
        foreach (var card in heroCardList)
        {
            card.Face.MoveToFront();
            card.ToggleDisplayBasedOnSort();
        }
    }

    public void CheckBonuses()
    {
        foreach (var card in AllCards)
        {
            (panelMode == HeroPanelMode.EVENT_COMBAT_SETUP ? (Action)card.CheckBonus : card.HideBonus)();
        }
    }

    public void CheckDominationLock()
    {
        HideDominationLock();
        if (panelMode == HeroPanelMode.EVENT_COMBAT_SETUP
            && EventCombatSetupManager.Instance.currentLevelData.gamePlayType == GamePlayType.DominationEndless)
            AllCards.ToList().ForEach(card => card.CheckDominationState());
    }

    public void HideDominationLock() => AllCards.ToList().ForEach(card => card.HideDominationState());

    protected override void OnAwake()
    {
        sortingDropdown.Opened += OnSortDropdown;
        sortingDropdown.Changed += OnSortSelect;
        foreach (var (card, hero) in heroCardList.Zip(CharacterDataUtility.Instance.roster))
        {
            card.SetCharacterData(Roster.GetCharacterData(hero));
        }
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewPartyMenu, () => Refresh());
        Listen(CharacterDataManager.CollectionChanged, () => RefreshCollection(RefreshMode.ALL));
    }

    protected override void OnStart() => Refresh();

    protected override void Update()
    {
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
