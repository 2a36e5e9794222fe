using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Menus;

/// <summary>
/// Pages through the hub: a swipe turns one page, a slow drag settles on the nearest, and each arrival is reported.
/// </summary>
/// <param name="content">
/// Holds the pages side by side, and lies at 0 while the page <paramref name="initPanel"/> is in view.
/// </param>
/// <param name="playerActionsMenuView">What to report for each page.</param>
sealed class ScrollSwipeManager(Node content, int initPanel, IReadOnlyList<PlayerAction> playerActionsMenuView)
    : Manager<ScrollSwipeManager>, IDragHandler
{
    const string Filler = "NullSpace";
    const float GlideSpeed = 10;
    const float ArrivalDistance = 2;

    /// <summary>How much of a drag the content follows beyond the first and last pages.</summary>
    const float OverdragShare = 0.25f;

    readonly List<Node> panels = [.. content.Children.Where(child => child.Name != Filler)];
    readonly int firstPanel = initPanel;
    int curPanel = initPanel;
    Vector2 dragDelta;
    bool dragging;

    /// <summary>How far the last step of a drag must go to count as a swipe.</summary>
    public float SwipeThreshold { get; init; } = 100;

    public bool ScrollEnabled { get; private set; } = true;
    public bool IsTransitioning { get; private set; }

    /// <summary>Raised with the page in view whenever the content moves; between two pages it is a fraction.</summary>
    public Signal<float> Moved { get; } = new();

    bool FollowsPointer => ScrollEnabled && Enabled;

    /// <summary>A glide stands still under a finger, but only while the finger has a say.</summary>
    float lerpDampener => FollowsPointer && World.Input.IsTouching ? 0 : 1;

    float distanceBetweenPanels => panels[1].Position.X - panels[0].Position.X;

    float PanelInView => firstPanel - content.Position.X / distanceBetweenPanels;

    public int GetCurrentPanel() => curPanel;

    public void FocusPanel(int panelID)
    {
        curPanel = panelID;
        MoveToCurrentPanel();
    }

    public void SetScrollActive(bool active)
    {
        ScrollEnabled = active;
        if (!active)
            AbandonDrag();
    }

    /// <summary>Spares the drawing of the pages that are out of view. They stay active.</summary>
    public void ManualCull()
    {
        for (int i = 0; i < panels.Count; i++)
            panels[i].Visible = Math.Abs(i - PanelInView) < 1;
    }

    public bool WantsDrag(Vector2 movement) => FollowsPointer;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopRoutines();
        (dragging, IsTransitioning) = (true, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        dragDelta = pointer.Delta;
        bool beyondTheEnds = PanelInView < 0 || PanelInView > panels.Count - 1;
        MoveContent(content.Position.X + dragDelta.X * (beyondTheEnds ? OverdragShare : 1));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        if (!DetectSwipe())
            UpdateNearestPanel();
        MoveToCurrentPanel();
    }

    protected override void OnStart() => MoveContent(content.Position.X);

    protected override void Update()
    {
        if (World.Input.Touch == TouchPhase.Stationary)
            dragDelta = Vector2.Zero;
    }

    protected override void OnDeactivate() => AbandonDrag();

    void AbandonDrag()
    {
        if (dragging)
            MoveToCurrentPanel();
    }

    bool DetectSwipe()
    {
        bool swiped = Math.Abs(dragDelta.X) > SwipeThreshold;
        if (swiped)
            ChangePanel();
        return swiped;
    }

    void ChangePanel() => curPanel = Math.Clamp(curPanel - Math.Sign(dragDelta.X), 0, panels.Count - 1);

    void UpdateNearestPanel() => curPanel = Enumerable.Range(0, panels.Count).MinBy(page => Math.Abs(page - PanelInView));

    void MoveToCurrentPanel()
    {
        (dragging, dragDelta) = (false, Vector2.Zero);
        StopRoutines();
        Run(MoveToCurrentPanelRoutine());
    }

    IEnumerator<Wait> MoveToCurrentPanelRoutine()
    {
        IsTransitioning = true;
        float target = distanceBetweenPanels * (firstPanel - curPanel);
        yield return Wait.Frame;
        while (Math.Abs(content.Position.X - target) > ArrivalDistance)
        {
            MoveContent(Blend.Lerp(content.Position.X, target, Clock.RealDeltaTime * GlideSpeed * lerpDampener));
            yield return Wait.Frame;
        }

        MoveContent(target);
        IsTransitioning = false;
        ReportMenus();
    }

    void MoveContent(float x)
    {
        content.Position = new Vector2(x, 0);
        ManualCull();
        Moved.Raise(PanelInView);
    }

    void ReportMenus() => playerActionsMenuView.ElementAtOrDefault(curPanel).Report();
}
