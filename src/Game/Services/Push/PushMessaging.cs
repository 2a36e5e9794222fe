/*
 * Derives this device's push token from the data folder, announces it, then polls the backend on a
 * repeating timer. Each message in an answer is raised separately through MessageReceived, in the
 * order received.
 */
using Quillocks.Core.Account;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;

namespace Quillocks.Game.Services.Push;

/// <summary>Gives this device a push token, and fetches what was pushed to it while the game runs.</summary>
sealed class PushMessaging : Component
{
    const float PollSeconds = 30;

    string token = "";

    public Signal<string> TokenReceived { get; } = new();
    public Signal<PushMessage> MessageReceived { get; } = new();

    public void Poll()
    {
        // Offline, the tick is skipped and nothing is queued; a later tick asks again.
        if (AccountManager.IsOnline)
            AccountManager.Backend.Send(new PollPushMessages(token), Deliver);
    }

    protected override void OnStart()
    {
        // The token is set before the timer starts, because Poll sends this field.
        token = DeviceSecret.Digest(World.DataFolder, "push");
        TokenReceived.Raise(token);
        EveryReal(PollSeconds, PollSeconds, Poll);
    }

    void Deliver(PushMessages pushed)
    {
        foreach (var message in pushed.Messages)
            MessageReceived.Raise(message);
    }
}
