/*
 * Checks each scroll against the current mode and, past the limit, starts one animation that
 * changes the node's height and fades the covered pictures; scrolls are ignored until it ends.
 */
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Economy.News;

enum ContentMode
{
    Collapsed,
    Expanded,
}

/// <summary>Raises a page's text over its pictures once it is scrolled, and lowers it when it is pulled back down.</summary>
sealed class ExpandingPanel(ScrollView scroller, float expandThreshold, Node[] covered) : Component
{
    const float ExpandedFraction = 0.88f, CollapseOffset = -100, Seconds = 0.4f;

    float collapsedHeight;
    ContentMode contentMode;
    bool isExpanding;

    bool IsExpanded => contentMode == ContentMode.Expanded;

    public void OnScroll()
    {
        // Collapsed, it waits for an offset above the threshold; expanded, for one below -100, so
        // -99 changes nothing and -101 collapses. The gap keeps it from flipping back and forth.
        if (isExpanding || (IsExpanded ? scroller.Offset >= CollapseOffset : scroller.Offset <= expandThreshold))
            return;
        (contentMode, isExpanding) = (IsExpanded ? ContentMode.Collapsed : ContentMode.Expanded, true);
        // The mode has already switched, so Pose runs from 0 to 1 when expanding and from 1 to 0
        // when collapsing.
        Node.Animate(Seconds, t => Pose(IsExpanded ? t : 1 - t), Ease.Out).Then(() => isExpanding = false);
    }

    protected override void OnAwake()
    {
        collapsedHeight = Node.Size.Y;
        scroller.Scrolled += OnScroll;
    }

    void Pose(float expansion)
    {
        Node.Size = Node.Size with { Y = float.Lerp(collapsedHeight, ExpandedFraction * World.ScreenSize.Y, expansion) };
        foreach (var picture in covered)
            picture.Alpha = 1 - expansion;
    }
}
