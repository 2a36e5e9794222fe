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
    public void ShowMainTeamAssignmentMenu(HeroCard card)
    {
        PlayerAction.OnViewHeroAssignPage.Report();
        MenuButton.HideMenu(MenuIds.NavigationMenu);
        SetAssigning(true);
        assignmentCard.Initialize(card);
        ScrollToTop();
    }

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
        MoveTo(parent, sort, interact, mode);
        (teamBlock.Active, collectionBlock.Active) = (showTeam, showCollection);
        (collectionBar.Active, hostGroup.Active) = (showCollectionBar, showHost);
        FadeInCanvasGroup();
        yield break;
    }

    public void ResetParent()
    {
        MoveTo(home, SortMode.LEVEL, InteractMode.EXAMINE, HeroPanelMode.NORMAL);
        teamBlock.Active = collectionBlock.Active = collectionBar.Active = hostGroup.Active = true;
    }

    public void EnableLeftHeroAssignTutorial() => ShowHints(left: true, right: false);

    public void EnableRightHeroAssignTutorial() => ShowHints(left: false, right: true);

    public void DisableHeroAssignTutorial() => ShowHints(left: false, right: false);

    void ShowHints(bool left, bool right) => (leftHeroAssignTutorial.Active, rightHeroAssignTutorial.Active) = (left, right);

    void MoveTo(Node parent, SortMode sort, InteractMode interact, HeroPanelMode mode)
    {
        // The borrower's own back button can be pressed in the middle of an assignment.
        if (assignmentBlock.Active)
        {
            ShowMainView();
        }

        childScrollRect.Reparent(parent);
        (childScrollRect.Position, childScrollRect.Scale) = (Vector2.Zero, Vector2.One);
        (sortMode, interactMode, panelMode) = (sort, interact, mode);
        Refresh();
        ScrollToTop();
    }

    void SetAssigning(bool assigning)
    {
        FadeInCanvasGroup();
        MenuButton.HideMenu(MenuIds.HeroStatsMenu);
        interactMode = assigning ? InteractMode.REMOVE : InteractMode.EXAMINE;
        (teamBlock.Active, collectionBlock.Active, assignmentBlock.Active) = (true, !assigning, assigning);
        hostGroup.Active = isAtOriginPoint;
        childScrollRect.Scrollable = !assigning;
        ScrollSwipeManager.Instance.SetScrollActive(!assigning);
    }

    void ScrollToTop()
    {
        childScrollRect.StopMovement();
        childScrollRect.ScrollTo(0);
    }
}
