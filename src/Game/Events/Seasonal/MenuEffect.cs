/*
 * Shows effectRoot when the season's folder equals effectName, asking on activation for a season
 * already on and listening for one enabled later.
 */
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>A decoration that the seasonal event of its name switches on.</summary>
sealed class MenuEffect(string effectName, Node effectRoot) : Component
{
    public void CheckEvent()
    {
        if (SeasonalEventManager.Running is { } season)
            HandleEvent([season.EventFolder]);
    }

    public void HandleEvent(string[] param)
    {
        // An empty array fails the pattern and is ignored.
        if (param is [var folder, ..] && folder == effectName)
            effectRoot.Active = true;
    }

    protected override void OnActivate()
    {
        Listen(SeasonalEventManager.OnEnableEvent, HandleEvent);
        CheckEvent();
    }
}
