/*
 * Puts the craft of each hero in the active party over the matching slot, or a placeholder node
 * for an empty slot. The point's tag records whose craft it holds, so repeated calls rebuild only
 * the slots whose hero has changed.
 */
using Quillocks.Core.Party;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>Hovers each team member's craft over its card.</summary>
sealed class HeroZarnVisualizer(Node[] heroPoints) : Manager<HeroZarnVisualizer>
{
    const float CraftSide = 190;

    public void InitializeVisualizer()
    {
        foreach (var (point, hero) in heroPoints.Zip(PartyDataManager.Instance.GetActivePartyData().Party0))
        {
            if (point.Tag != hero)
            {
                point.Tagged(hero).DestroyChildren();
                point.Add(PartyData.IsEmptySlot(hero) ? new Node("EMPTYZARN") : Scenery.Craft(hero, CraftSide));
            }
        }
    }
}
