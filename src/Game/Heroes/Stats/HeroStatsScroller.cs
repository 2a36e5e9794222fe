/*
 * Moves the page's content with the finger and turns to a neighbouring hero once the drag passes
 * the threshold; a shorter drag slides back on release. OnBeginDrag stops a slide still running
 * and clears isRerendering, which then makes the rest of a swipe do nothing after its one turn.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>Lets the stats page be swiped sideways to the neighbouring hero.</summary>
sealed class HeroStatsScroller(Node contentRoot) : Component, IDragHandler
{
    const float scrollThreshold = 200, ReturnSeconds = 0.2f;

    /// <summary>One swipe turns one page, however far it goes on.</summary>
    bool isRerendering;

    public bool WantsDrag(Vector2 movement) => Math.Abs(movement.X) > Math.Abs(movement.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        contentRoot.StopTweens();
        isRerendering = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isRerendering)
        {
            return;
        }

        float scrollingDelta = pointer.Position.X - pointer.PressPosition.X;
        Shift(scrollingDelta);
        if (Math.Abs(scrollingDelta) > scrollThreshold)
        {
            isRerendering = true;
            // The sign is reversed: a drag to the left, say -201, gives Turn(1), the next hero.
            Turn(-Math.Sign(scrollingDelta));
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isRerendering)
        {
            SlideHome(contentRoot.Position.X);
        }
    }

    public void Turn(int direction)
    {
        HeroStatsManager.Instance.ShowNeighbour(direction);
        // The new hero enters from the side it lies on: Turn(1) starts at +200, fully transparent,
        // and slides to 0.
        SlideHome(direction * scrollThreshold);
    }

    void SlideHome(float from) => contentRoot.Animate(ReturnSeconds, t => Shift(from * (1 - t)), Ease.Out);

    /// <summary>
    /// Opacity falls with distance: at 50 it is 1 - 50 / 200 = 0.75.
    /// </summary>
    void Shift(float x) => (contentRoot.Position, contentRoot.Alpha) = (new(x, 0), 1 - Math.Abs(x) / scrollThreshold);
}
