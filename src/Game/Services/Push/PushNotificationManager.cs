using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Services.Push;

/// <summary>Whether the backend pushes to this device.</summary>
enum PushNotificationState
{
    Unregistered,
    Registered,
}

/// <summary>The outcome of this run's last registration.</summary>
sealed class PushNotificationManager : Manager<PushNotificationManager>
{
    public static readonly Signal OnRegistrationEvent = Signal.PerWorld();

    PushNotificationState _state;

    public static PushNotificationState State => Instance._state;

    public static void ReportState(PushNotificationState newState)
    {
        Instance._state = newState;
        OnRegistrationEvent.Raise();
    }
}
