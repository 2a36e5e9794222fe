namespace Quillocks.Core.Stamina;

/// <summary>What the stamina store needs to know of the events, which stand above it.</summary>
interface IEventStamina
{
    /// <summary>Whether event stamina refills as time passes: in every state of the special event but inactive.</summary>
    bool Refills { get; }

    /// <summary>Whether an event is on that holds a cloud copy's event stamina to its cap.</summary>
    bool InPlay { get; }
}
