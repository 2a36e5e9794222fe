/*
 * Remembers the last position it was sent to, so that TestScroll can repeat that scroll; before
 * any ScrollTo the position is 0.
 */
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>Scrolls the hero panel on a script's behalf.</summary>
sealed class HeroPanelScroller(ScrollView rect) : Manager<HeroPanelScroller>
{
    const float Seconds = 0.5f;

    float targetPos;

    public void ScrollTo(float position) => rect.ScrollTo(targetPos = position, Seconds);

    public void TestScroll() => ScrollTo(targetPos);
}
