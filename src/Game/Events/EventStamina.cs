using Quillocks.Core.Stamina;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Special;

namespace Quillocks.Game.Events;

/// <summary>What the special event and the league say of event stamina.</summary>
sealed class EventStamina : IEventStamina
{
    public bool Refills => SpecialEventManager.InstanceOrNull is { State: not SpecialEventStatus.Inactive };

    public bool InPlay => SpecialEventManager.InstanceOrNull?.State == SpecialEventStatus.Active
        || DominationEventManager.InstanceOrNull?.State == DominationStatus.Active;
}
