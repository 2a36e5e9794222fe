/*
 * Eases the shop's list towards a requested section over about a second, frame by frame, with a
 * new request replacing the running one.
 */
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Economy.Shop;

/// <summary>Scrolls the shop to a section. Positions count from below the special offer, if there is one.</summary>
sealed class ShopScroller(ScrollView rect, Node specialOffer) : Manager<ShopScroller>
{
    const float Seconds = 1, Eagerness = 2;

    float targetPos;

    public void ScrollTo(float pos)
    {
        targetPos = pos;
        StopRoutines();
        Run(ScrollRoutine());
    }

    IEnumerator<Wait> ScrollRoutine()
    {
        rect.StopMovement();
        for (float time = 0; time < Seconds; time += Clock.RealDeltaTime)
        {
            yield return Wait.Frame;
            // Worked out anew each frame, since the offer may appear or vanish during the scroll;
            // the clamp keeps the target within the list.
            float target = Math.Clamp(targetPos + (specialOffer.Active ? specialOffer.ActualSize.Y : 0), 0, rect.MaxOffset);
            rect.Offset = Blend.Lerp(rect.Offset, target, Eagerness * time);
        }
    }
}
