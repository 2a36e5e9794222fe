/*
 * Switches the hero panel between its main view, the assignment of one hero, and being lent to
 * another screen. SetAssigning toggles the first two, while MoveTo does the shared work of lending
 * and returning. ReparentMenuRoutine and ResetParent belong together: the first moves the scroll
 * view into the borrower's node and picks the visible blocks, the second takes it home and shows
 * the normal blocks again.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Heroes.Panel;

// Which blocks the panel shows, and on whose screen.
sealed partial class HeroPanelManager
{
    /// <summary>
    /// The scroll to the top comes after SetAssigning, which turns scrolling off; the player could
    /// not get back up to the team by hand.
    /// </summary>
    public void ShowMainTeamAssignmentMenu(HeroCard card)
    {
        PlayerAction.OnViewHeroAssignPage.Report();
        MenuButton.HideMenu(MenuIds.NavigationMenu);
        SetAssigning(true);
        AssignmentCard.Initialize(card);
        ScrollToTop();
    }

    /// <summary>
    /// Also turns the team and the collection on and sets InteractMode to EXAMINE, so a caller that
    /// wants other values must set them afterwards.
    /// </summary>
    public void ShowMainView()
    {
        SetAssigning(false);
        PlayerAction.OnDismissAssignHeroPage.Report();
        MenuButton.ShowMenu(MenuIds.NavigationMenu);
    }

    /// <summary>Moves the panel into <paramref name="parent"/>, which it fills, until <see cref="ResetParent"/>.</summary>
    public IEnumerator<Wait> ReparentMenuRoutine(
        Node parent, SortMode sort, InteractMode interact, bool showTeam, bool showCollection, bool showCollectionBar,
        bool showHost, HeroPanelMode mode)
    {
        // Comes before the visibility flags, because ending an open assignment inside MoveTo shows
        // blocks that the borrower may want hidden.
        MoveTo(parent, sort, interact, mode);
        (TeamBlock.Active, CollectionBlock.Active) = (showTeam, showCollection);
        (CollectionBar.Active, HostGroup.Active) = (showCollectionBar, showHost);
        FadeInCanvasGroup();
        // Being an iterator, the method does nothing until its enumerator is first advanced, and
        // then finishes in that one step without waiting.
        yield break;
    }

    public void ResetParent()
    {
        MoveTo(Home, SortMode.LEVEL, InteractMode.EXAMINE, HeroPanelMode.NORMAL);
        TeamBlock.Active = CollectionBlock.Active = CollectionBar.Active = HostGroup.Active = true;
    }

    public void EnableLeftHeroAssignTutorial() => ShowHints(left: true, right: false);

    public void EnableRightHeroAssignTutorial() => ShowHints(left: false, right: true);

    public void DisableHeroAssignTutorial() => ShowHints(left: false, right: false);

    void ShowHints(bool left, bool right) => (LeftHeroAssignTutorial.Active, RightHeroAssignTutorial.Active) = (left, right);

    void MoveTo(Node parent, SortMode sort, InteractMode interact, HeroPanelMode mode)
    {
        // The borrower's own back button can be pressed in the middle of an assignment.
        if (AssignmentBlock.Active)
        {
            ShowMainView();
        }

        ChildScrollRect.Reparent(parent);
        (ChildScrollRect.Position, ChildScrollRect.Scale) = (Vector2.Zero, Vector2.One);
        (SortMode, InteractMode, PanelMode) = (sort, interact, mode);
        // Follows the assignment of the modes, since Refresh sorts by SortMode and marks cards
        // according to PanelMode.
        Refresh();
        ScrollToTop();
    }

    void SetAssigning(bool assigning)
    {
        FadeInCanvasGroup();
        MenuButton.HideMenu(MenuIds.HeroStatsMenu);
        InteractMode = assigning ? InteractMode.REMOVE : InteractMode.EXAMINE;
        (TeamBlock.Active, CollectionBlock.Active, AssignmentBlock.Active) = (true, !assigning, assigning);
        // The craft row comes back only on the home page; after an assignment on a borrower's
        // screen it stays off.
        HostGroup.Active = IsAtOriginPoint;
        // The list and the swiping between pages are both held still, so that dragging the card
        // moves nothing else.
        ChildScrollRect.Scrollable = !assigning;
        ScrollSwipeManager.Instance.SetScrollActive(!assigning);
    }

    void ScrollToTop()
    {
        // Stopped first, so that leftover momentum does not carry the list away from the top.
        ChildScrollRect.StopMovement();
        ChildScrollRect.ScrollTo(0);
    }
}
